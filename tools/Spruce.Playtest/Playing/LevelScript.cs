namespace Spruce.Playtest;

/// <param name="Name">For the report and the screenshots.</param>
/// <param name="Gesture">Repeated until the level moves on; it does nothing when there is nothing to do.</param>
/// <param name="Progress">From 0 to 1, for a step that the step bar does not show.</param>
/// <param name="Late">So many seconds later than other steps is it ready to be looked at.</param>
public sealed record LevelStep(string Name, Action Gesture, Func<float>? Progress = null, float Late = 0);

/// <summary>Plays a level step by step, timing and photographing each.</summary>
public abstract class LevelScript : SceneScript
{
    public abstract string Hub { get; }

    /// <summary>Whether the save says that this level's object is done.</summary>
    public abstract bool IsRestored { get; }

    /// <summary>The level's own index of the step that runs.</summary>
    protected abstract int StepIndex { get; }

    /// <summary>How long a careful player watches a new step before touching anything.</summary>
    protected abstract float SecondsToLook { get; }

    /// <summary>How long after the index has moved on the old step is still clearing up.</summary>
    protected virtual float SecondsToEnd => 0;

    /// <summary>How far the step bar says the present step is.</summary>
    static float BarProgress => ProgressionBarController.Instance?.currentActiveProgressionBarState.progressBar.fillImage?.FillAmount ?? 0;

    public override void Play(Player player, string? goal) => PlayUpTo(player, int.MaxValue);

    /// <summary>Stops as soon as the step of that index has been entered, or the level has been left.</summary>
    public void PlayUpTo(Player player, int stop)
    {
        var loads = SceneManager.LoadCount;
        bool IsHere() => SceneManager.LoadCount == loads;
        player.Session.Step();
        if (!IsHere())
            return;
        var steps = Steps(player);
        while (IsHere() && StepIndex < Math.Min(stop, steps.Count))
        {
            var index = StepIndex;
            PlayStep(player, steps[index], $"{index:00}-{steps[index].Name}", IsHere, () => !IsHere() || StepIndex != index);
        }

        if (IsHere() && StepIndex >= steps.Count)
            player.Leave("the way back to the hub", () => { });
    }

    /// <summary>Works at the present step for a while and breaks off wherever that finds it. False if the level ended meanwhile.</summary>
    public bool Dabble(Player player, float seconds)
    {
        var (loads, until) = (SceneManager.LoadCount, Time.Now + seconds);
        if (SceneManager.ActiveName != Scene || Steps(player).ElementAtOrDefault(StepIndex) is not { } step)
            return false;
        player.Persist(step.Name, () => Time.Now >= until || SceneManager.LoadCount != loads, step.Gesture);
        return SceneManager.LoadCount == loads;
    }

    /// <summary>In the level's order.</summary>
    protected abstract IReadOnlyList<LevelStep> Steps(Player player);

    void PlayStep(Player player, LevelStep step, string label, Func<bool> isHere, Func<bool> isOver)
    {
        var began = Time.Now;
        var lookUntil = began + (player.TakesItsTime ? SecondsToLook + step.Late : 0.2f);
        player.Persist(step.Name, () => (Time.Now >= lookUntil && Obstacle.InTheWay() == null) || isOver(), () => { });
        player.Shots?.Take(label + "-start");

        void ShootMiddle()
        {
            if (isOver() || (step.Progress?.Invoke() ?? BarProgress) is < 0.3f or > 0.99f)
                return;
            player.Shots?.Take(label + "-middle");
            player.Session.Stepped -= ShootMiddle;
        }

        player.Session.Stepped += ShootMiddle;
        try
        {
            player.Persist(step.Name, isOver, step.Gesture, seconds: player.Style == Style.Careful ? 90 : 240);
        }
        finally
        {
            player.Session.Stepped -= ShootMiddle;
        }

        player.Session.Wait(SecondsToEnd);
        if (isHere())
            player.Shots?.Take(label + "-end");
        player.Report(new PlayedStep(Scene, step.Name, Time.Now - began));
    }
}
