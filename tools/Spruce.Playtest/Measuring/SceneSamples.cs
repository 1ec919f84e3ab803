namespace Spruce.Playtest;

/// <param name="Name">The scene's.</param>
/// <param name="BytesPerFrame">The mean, allocated on the game's thread.</param>
/// <param name="LoadMs">Building the scene and drawing its first picture; the slowest time, if it was loaded more than once.</param>
/// <param name="ResidentMb">The most that the whole process held.</param>
public sealed record SceneFigures(string Name, double StepMedianMs, double FrameMedianMs, double FrameP99Ms, long BytesPerFrame, double LoadMs, long ResidentMb);

/// <summary>What has been measured in one scene.</summary>
sealed class SceneSamples(string name)
{
    readonly List<float> steps = [], frames = [];
    long bytes, resident;
    double load;

    /// <summary>Not so for a scene that was merely arrived in.</summary>
    public bool WasPlayed => frames.Count >= Time.StepsPerSecond / 2;

    public void AddLoad(TimeSpan time) => load = Math.Max(load, time.TotalMilliseconds);

    public void AddFrame(TimeSpan step, TimeSpan frame, long allocated)
    {
        if (frames.Count % Time.StepsPerSecond == 0)
            resident = Math.Max(resident, Environment.WorkingSet);
        steps.Add((float)step.TotalMilliseconds);
        frames.Add((float)frame.TotalMilliseconds);
        bytes += allocated;
    }

    public SceneFigures Summarise() =>
        new(name, Percentile(steps, 50), Percentile(frames, 50), Percentile(frames, 99), bytes / frames.Count, Math.Round(load, 1), resident >> 20);

    static double Percentile(List<float> samples, int percent) => Math.Round(samples.Order().ElementAt((samples.Count * percent - 1) / 100), 3);
}
