namespace Spruce.Desktop;

/// <summary>
/// Ties the game's fixed steps to the clock, which is given in seconds. A picture waits until its steps are due, and an extra step is
/// taken only once the game is a whole step behind: so jitter, or a monitor slightly off sixty hertz, does not make motion stutter.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Time lost beyond this many steps is given up: after a stall the game goes on from where it was.</summary>
    public const int MostCatchUp = 6;

    const double StepLength = 1.0 / Time.StepsPerSecond;

    double steppedUntil;

    /// <summary>Forgets the time that has passed, as after the window was minimised.</summary>
    public void Restart(double now) => steppedUntil = now;

    /// <summary>How long to sleep before the steps of the next picture.</summary>
    public double SecondsToWait(double now, int frameRate) => Math.Max(0, steppedUntil + StepsPerFrame(frameRate) * StepLength - now);

    /// <summary>How many steps to take before the next picture, once the wait is over.</summary>
    public int TakeSteps(double now, int frameRate)
    {
        var usual = StepsPerFrame(frameRate);
        var due = Math.Max(usual, (now - steppedUntil) / StepLength);
        var steps = (int)Math.Min(due, usual + MostCatchUp);
        steppedUntil = due >= steps + 1 ? now : steppedUntil + steps * StepLength;
        return steps;
    }

    static int StepsPerFrame(int frameRate) => frameRate <= 0 ? 1 : (Time.StepsPerSecond - 1) / frameRate + 1;
}
