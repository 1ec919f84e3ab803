/*
 * Runs the benchmark and reports its figures as a table and, on request, as JSON. One Meter
 * outlives all the sessions, so the samples of the full game and of the single scenes add up in
 * one place. Each Play opens its own session on that meter and returns its faults as text, so a
 * stall in one does not stop the next.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Spruce.Playtest;

/// <summary>Measures a whole game by the careful player, and then, each by itself, any scene that the game did not get to.</summary>
static class BenchVerb
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    /// <summary>Whatever could be measured is reported; the result is 0 only if that was every scene, without a stall or an error.</summary>
    public static int Run(Options options)
    {
        using FrameTarget target = options["--window"] != null ? new WindowTarget() : new BlindTarget();
        Console.WriteLine(target.Description);
        var meter = new Meter(target);
        var faults = Play(meter, null, Journey.PlayAll);
        // The filter runs lazily, just before each scene's turn, so a scene that was played enough
        // during an earlier solo run is skipped.
        foreach (var scene in SpruceGame.Scenes.Select(scene => scene.Name).Where(scene => !meter.HasPlayed(scene)))
            faults.AddRange(SceneScript.For(scene) is { } script ? Play(meter, scene, player => PlayAlone(player, script)) : [$"Not measured: the player has no script for {scene}."]);

        var figures = meter.Figures;
        Print(figures);
        // Shifting by 20 bits divides bytes by 1,048,576.
        Console.WriteLine($"The most that the process ever held: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB.");
        if (options["--json"] is { } file)
        {
            // GetFullPath comes first because a bare file name has no directory part, and
            // CreateDirectory rejects an empty path.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllText(file, JsonSerializer.Serialize(new { Scenes = figures }, Json) + "\n");
        }

        // Several sessions may report the same fault; it is printed once.
        faults.Distinct().ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A null goal leaves the save unprepared. Only a StallException is caught here, and the errors
    /// logged up to then are still collected before the session is disposed.
    /// </summary>
    static List<string> Play(Meter meter, string? goal, Action<Player> play)
    {
        using var session = meter.Start(new SessionOptions { Prepare = () => Journey.OpenTheWayTo(goal) });
        List<string> stalls = [];
        try
        {
            play(new Player(session));
        }
        catch (StallException stall)
        {
            stalls.Add($"Stalled: {stall.Message}");
        }

        return [.. stalls, .. session.Errors.Select(error => $"ERROR {error}")];
    }

    /// <summary>
    /// Skips the journey through the hubs, so Play has to be given this scene as its goal to have
    /// the save prepared for it.
    /// </summary>
    static void PlayAlone(Player player, SceneScript script)
    {
        SceneManager.Load(script.Scene);
        player.Session.Step();
        script.Play(player, goal: null);
    }

    static void Print(List<SceneFigures> figures)
    {
        // The widths here and in the row below must match, column by column.
        Console.WriteLine($"{"scene",-24}{"step ms",9}{"frame ms",10}{"p99 ms",9}{"bytes/frame",13}{"load ms",9}{"resident MB",13}");
        foreach (var scene in figures)
            Console.WriteLine($"{scene.Name,-24}{scene.StepMedianMs,9:0.000}{scene.FrameMedianMs,10:0.00}{scene.FrameP99Ms,9:0.00}{scene.BytesPerFrame,13}{scene.LoadMs,9:0}{scene.ResidentMb,13}");
    }
}
