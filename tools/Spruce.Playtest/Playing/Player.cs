namespace Spruce.Playtest;

/// <summary>
/// Careful aims the tool's working point and knows every gesture. Sloppy also lets go mid-stroke, misses, double-taps and presses
/// during animations. Stranger aims the pointer itself at the rings and targets that it sees, and holds it there.
/// </summary>
public enum Style { Careful, Sloppy, Stranger }

public sealed record PlayedStep(string Scene, string Name, float Seconds);

/// <summary>The automatic player. It reads the scene to decide where to go, and acts through its hand alone.</summary>
public sealed partial class Player(Session session, Style style = Style.Careful)
{
    /// <summary>How long a sloppy hand holds on, on average.</summary>
    const float SecondsBetweenFumbles = 5;

    public Session Session => session;
    public Style Style => style;

    /// <summary>Watches a new step before touching anything, as a player does who is not in a hurry.</summary>
    public bool TakesItsTime => style != Style.Sloppy;
    public Hand Hand { get; } = new(session);
    public Shots? Shots { get; init; }

    /// <summary>The player's own whims, apart from the game's dice.</summary>
    public Random Random { get; } = new(session.Options.Seed);

    /// <summary>Picks one of so many looks. At random, unless a test has a preference.</summary>
    public Func<int, int>? Preference { get; init; }

    public event Action<PlayedStep>? StepPlayed;

    public int Choose(int count) => Preference?.Invoke(count) ?? Random.Next(count);

    /// <summary>
    /// Tries a gesture again and again until something has come about. The gesture is broken off the moment that it has,
    /// or that an advertisement or a panel gets in the way; so it may loop freely, and need not let go.
    /// </summary>
    /// <exception cref="StallException">It has not come about in time.</exception>
    public void Persist(string what, Func<bool> until, Action gesture, float seconds = 90)
    {
        var (scene, end, outer, task) = (SceneManager.ActiveName, Time.UnscaledNow + seconds, Hand.AfterStep, this.task);
        this.task = $"{scene}: {what}";
        try
        {
            while (!until())
            {
                if (Time.UnscaledNow > end)
                    throw new StallException($"{scene}: {what}");
                Hand.AfterStep = null;
                if (Obstacle.InTheWay() is { } obstacle)
                    obstacle.Clear(this);
                else
                    Attempt(gesture, () => until() || Time.UnscaledNow > end || Obstacle.InTheWay() != null);
                Hand.AfterStep = null;
                Hand.Release();
                session.Step();
            }
        }
        finally
        {
            (Hand.AfterStep, this.task) = (outer, task);
        }
    }

    /// <summary>Persists until the present scene has been left.</summary>
    public void Leave(string what, Action gesture, float seconds = 90)
    {
        var loads = SceneManager.LoadCount;
        Persist(what, () => SceneManager.LoadCount != loads, gesture, seconds);
    }

    internal void Report(PlayedStep step) => StepPlayed?.Invoke(step);

    void Attempt(Action gesture, Func<bool> breakOff)
    {
        Hand.AfterStep = () =>
        {
            if (breakOff() || (style == Style.Sloppy && Hand.IsDown && Random.NextSingle() < Time.Step / SecondsBetweenFumbles))
                throw new BrokenOff();
        };
        try
        {
            gesture();
        }
        catch (BrokenOff)
        {
            // The caller looks at the scene afresh.
        }
    }

    sealed class BrokenOff : Exception;
}
