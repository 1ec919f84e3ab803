/*
 * Plays tweens and calls placed along a timeline. Append, Wait and Call begin at the present end
 * and set lastStart, where Join then puts its tween. Entries stay sorted by start, and Play moves
 * the position along them: forwards it sends tweens to their own time and runs the calls it has
 * just reached, backwards it moves tweens and runs no calls.
 */
namespace Spruce.Engine;

/// <summary>Tweens, pauses and calls along one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastStart;
    /// <summary>
    /// Starts below 0, so that a call at 0 counts as not yet reached.
    /// </summary>
    float position = -1;

    internal Sequence(SceneObject owner) : base(owner) { }

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        return Add(new Entry(at, tween, null), tween.TotalDuration);
    }

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => CallAt(lastStart = Duration, action);

    public Sequence CallAt(float at, Action action) => Add(new Entry(at, null, action), 0);

    private protected override void Play(float time)
    {
        var previous = position;
        position = time;
        if (time < previous)
        {
            // Latest first, so where several tweens write one property the earliest has the last
            // word.
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Start < previous)
                    entries[i].Tween?.GoTo(time - entries[i].Start);
            }

            return;
        }

        // The sort order lets this stop at the first entry still ahead; a call may also kill the
        // sequence midway.
        for (var i = 0; i < entries.Count && !IsKilled && entries[i].Start <= time + Clock.Tolerance; i++)
        {
            var entry = entries[i];
            // The tolerance on both sides makes a call run once: one at 0.5 runs at time 0.49995,
            // and in the next step 0.5 is no longer above 0.49995 + 0.0001.
            if (entry.Tween != null)
                entry.Tween.GoTo(time - entry.Start);
            else if (entry.Start > previous + Clock.Tolerance)
                Guard.Run(entry.Call);
        }
    }

    private protected override void RewindContents()
    {
        position = -1;
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween?.Rewind();
    }

    Sequence Add(Entry entry, float length)
    {
        // Goes in after entries with the same start, so ties play in the order they were added.
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = Math.Max(Duration, entry.Start + length);
        return this;
    }

    readonly record struct Entry(float Start, Tween? Tween, Action? Call);
}
