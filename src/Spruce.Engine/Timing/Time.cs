namespace Spruce.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    /// <summary>This step's length on the scaled clock.</summary>
    public static float Delta => Clock.Delta;

    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static long Frame => Clock.Frame;
    public static bool IsHeld => Clock.IsHeld;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The most pictures a second that the window draws. Steps keep their length whatever it is.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    static Clock Clock => World.Current.Clock;

    /// <summary>
    /// Stops the game and its sound, whatever <see cref="Scale"/> says, until as many <see cref="Release"/>s have come.
    /// Interface input, unscaled tweens and what is marked to run while held go on.
    /// </summary>
    public static void Hold() => Clock.Holds++;

    public static void Release() => Clock.Holds = Math.Max(0, Clock.Holds - 1);
}

sealed class Clock
{
    /// <summary>Slack for the rounding in durations that are a whole number of steps.</summary>
    public const float Tolerance = 1e-4f;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = Time.StepsPerSecond;
    public int Holds { get; set; }
    public bool IsHeld { get; private set; }
    public bool HoldIsPending => Holds > 0 && !IsHeld;
    public float Delta { get; private set; } = Time.Step;
    public double Now { get; private set; }
    public double UnscaledNow => Frame / (double)Time.StepsPerSecond;
    public long Frame { get; private set; }

    public void Advance(bool mayHold)
    {
        IsHeld = Holds > 0 && mayHold;
        Delta = IsHeld ? 0 : Time.Step * Scale;
        Now += Delta;
        Frame++;
    }
}
