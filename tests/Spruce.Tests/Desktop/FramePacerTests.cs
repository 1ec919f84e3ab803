/*
 * Runs the frame pacer against a simulated clock, so a minute of play takes no real waiting.
 */
using Spruce.Desktop;

namespace Spruce.Tests;

public sealed class FramePacerTests
{
    const int Seconds = 60;

    [Theory]
    [InlineData(60, 60, 1)]
    [InlineData(59.94, 60, 1)]
    [InlineData(144, 60, 1)]
    [InlineData(30, 60, 2)]
    [InlineData(60, 30, 2)]
    [InlineData(144, 300, 1)]
    [InlineData(144, -1, 1)]
    public void TheGameKeepsTimeEvenlyOnAnyMonitor(double hertz, int frameRate, int usualSteps)
    {
        // The fixed seed makes each run alike.
        var (pacer, jitter, now) = (new FramePacer(), new Random(1), 0.0);
        List<int> frames = [];
        while (now < Seconds)
        {
            // The sleep ends up to a millisecond late, as a real one may.
            now += pacer.SecondsToWait(now, frameRate) + jitter.NextDouble() * 0.001;
            frames.Add(pacer.TakeSteps(now, frameRate));
            // Three milliseconds of work, then a wait for the monitor's next refresh.
            now = Math.Ceiling((now + 0.003) * hertz) / hertz;
        }

        Assert.InRange(frames.Sum(), Seconds * Time.StepsPerSecond - 4, Seconds * Time.StepsPerSecond + 1);
        Assert.InRange(frames.Count(steps => steps != usualSteps), 0, 5);
    }

    [Fact]
    public void AShortStallIsMadeUpAndALongOneGivenUp()
    {
        var pacer = new FramePacer();
        // 0.07 s holds 4.2 steps of a sixtieth, so four are taken.
        Assert.Equal(4, pacer.TakeSteps(0.07, 60));
        Assert.Equal(1 + FramePacer.MostCatchUp, pacer.TakeSteps(10, 60));
        // The rest of the long stall is forgotten: the next step is due a whole step later.
        Assert.Equal(Time.Step, pacer.SecondsToWait(10, 60), 1e-6);
        Assert.Equal(1, pacer.TakeSteps(10 + Time.Step, 60));
    }
}
