namespace Spruce.Game;

/// <summary>
/// For a tool whose working part stands well away from the finger, and which on its way to the target that the player points at passes
/// over others. While the hand moves, the tool only notes the targets that it touches; a tool that is rubbed on its target takes one that
/// it has stayed on for a while (<see cref="Dwelt"/>). Otherwise it takes one when the hand rests or lets go: the target at the finger, else the one under the
/// working part, and on letting go else the last that it passed over.
/// </summary>
public sealed class WhereTheHandStops
{
    /// <summary>Longer than a quick stroke takes to cross a target on its way to another.</summary>
    const float DwellSeconds = 0.6f;

    /// <summary>The last target at the finger, the last only under the working part, and the last of either.</summary>
    Touch atHand, underHead, passed;

    /// <summary>Longer than the finger takes to cross the edge of a target on its way to another.</summary>
    const float PointSeconds = 0.25f;

    /// <summary>Since which step each target has been touched at every step, by the tool and by the finger itself.</summary>
    readonly Dictionary<Collider, (long Since, long Last)> touching = [], fingered = [];

    /// <param name="holder">Where the finger holds the tool.</param>
    public void Note(Collider target, Vector2 holder)
    {
        var touch = new Touch(target, Time.Frame);
        Count(touching, target);
        if (target.Reaches(holder, Tool.HandReach))
            atHand = touch;
        else
            underHead = touch;
        passed = touch;
    }

    /// <summary>As <see cref="Note"/>, where the finger is on the target or all but on it.</summary>
    public void NoteAtFinger(Collider target, Vector2 holder)
    {
        Note(target, holder);
        Count(fingered, target);
    }

    /// <summary>A target that the moving tool has stayed on for a moment, if any. Once one is given, all are forgotten.</summary>
    public Collider? Dwelt() => HeldOn(touching, DwellSeconds);

    /// <summary>A target that the finger has stayed on for a short moment, if any: more than a graze. Once one is given, all are forgotten.</summary>
    public Collider? PointedAt() => HeldOn(fingered, PointSeconds);

    static void Count(Dictionary<Collider, (long Since, long Last)> touches, Collider target) =>
        touches[target] = touches.TryGetValue(target, out var held) && held.Last >= Time.Frame - 1 ? held with { Last = Time.Frame } : (Time.Frame, Time.Frame);

    Collider? HeldOn(Dictionary<Collider, (long Since, long Last)> touches, float seconds)
    {
        foreach (var (target, (since, last)) in touches)
        {
            if (last >= Time.Frame - 1 && last - since >= seconds * Time.StepsPerSecond && target.Enabled)
                return Given(target);
        }

        return null;
    }

    /// <summary>The target that the resting hand is on, if any. Once one is given, all are forgotten.</summary>
    public Collider? Resting() => (atHand.Now ?? underHead.Now) is { } target ? Given(target) : null;

    /// <summary>The target that the hand lets go on, or the last that it passed over. All are forgotten.</summary>
    public Collider? LetGo() => Given(atHand.Now ?? underHead.Now ?? passed.Still);

    Collider? Given(Collider? target)
    {
        (atHand, underHead, passed) = (default, default, default);
        touching.Clear();
        fingered.Clear();
        return target;
    }

    readonly record struct Touch(Collider? Target, long Frame)
    {
        /// <summary>The target, if it was touched at this step or the one before.</summary>
        public Collider? Now => Target != null && Time.Frame - Frame <= 1 ? Still : null;

        /// <summary>The target, if it is still to be dealt with.</summary>
        public Collider? Still => Target is { Enabled: true } ? Target : null;
    }
}
