namespace Spruce.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next step.</summary>
public readonly struct Wait
{
    readonly double until;
    readonly bool unscaled;
    readonly Func<bool>? condition;

    Wait(double until, bool unscaled, Func<bool>? condition) => (this.until, this.unscaled, this.condition) = (until, unscaled, condition);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(World.Current.Clock.Now + seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(World.Current.Clock.UnscaledNow + seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(Clock clock) => condition?.Invoke() ?? (unscaled ? clock.UnscaledNow : clock.Now) >= until - Clock.Tolerance;
}
