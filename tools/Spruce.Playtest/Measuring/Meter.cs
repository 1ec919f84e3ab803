using System.Diagnostics;

namespace Spruce.Playtest;

/// <summary>Draws a frame after every step of a session and measures the two. What the player does between steps is left out.</summary>
sealed class Meter(FrameTarget target)
{
    readonly Dictionary<string, SceneSamples> scenes = [];
    long began, allocatedBefore;
    int loadsBefore;

    /// <summary>Of the scenes that have been played, in the game's order.</summary>
    public List<SceneFigures> Figures => [.. SpruceGame.Scenes.Where(scene => HasPlayed(scene.Name)).Select(scene => scenes[scene.Name].Summarise())];

    SceneSamples Present => scenes.GetValueOrDefault(SceneManager.ActiveName) ?? (scenes[SceneManager.ActiveName] = new SceneSamples(SceneManager.ActiveName));

    public bool HasPlayed(string scene) => scenes.GetValueOrDefault(scene) is { WasPlayed: true };

    /// <summary>Starting the game counts as loading its first scene. As on the desktop, that includes one step before the first picture.</summary>
    public Session Start(SessionOptions options)
    {
        var starting = Stopwatch.GetTimestamp();
        ContentStore.Shipped.ReadSoundsAhead();
        var session = new Session(options);
        session.Step();
        target.Draw(session.World);
        Present.AddLoad(Stopwatch.GetElapsedTime(starting));

        // Sound is mixed only while someone listens, and in a real game someone does.
        session.World.Audio.Mixed += static _ => { };
        session.Stepping += BeforeStep;
        session.Stepped += () => AfterStep(session.World);
        return session;
    }

    void BeforeStep() => (loadsBefore, allocatedBefore, began) = (SceneManager.LoadCount, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void AfterStep(World world)
    {
        var step = Stopwatch.GetElapsedTime(began);
        target.Draw(world);
        var (frame, allocated) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        if (SceneManager.LoadCount != loadsBefore)
            Present.AddLoad(frame);
        else
            Present.AddFrame(step, frame, allocated);
    }
}
