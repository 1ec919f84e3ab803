/*
 * Holds the tweens in one list: a tween's constructor adds it, and Step advances the running ones
 * by the frame's time, then drops those that have ended or that a sequence has taken in.
 */
namespace Spruce.Engine;

/// <summary>Plays tweens in the order of their making, so that of two that write one property the later wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    public void Kill(Predicate<Tween> which)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && which(tween))
                tween.Kill();
        }
    }

    public void Step(Clock clock)
    {
        // The count is taken before the loop, so a tween that a callback makes during this step
        // waits for the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsUnscaled ? Time.Step : clock.Delta;
            if (seconds == 0 || tween.IsNested || !tween.IsActive)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception e)
            {
                tween.Kill();
                Log.Error(e.ToString());
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
