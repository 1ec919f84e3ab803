/*
 * Plays one level or the whole game with a chosen style of player and returns the verdict as the
 * result. The arguments for scene and style are checked before the session starts; then the
 * optional screenshots, recording and window are attached to it, and the play itself runs inside
 * Verdict.Of.
 */
namespace Spruce.Playtest;

static class PlayVerb
{
    public static int Run(string scene, Options options)
    {
        // From here on, a null level stands for the whole game.
        var level = scene == "all" ? null : Options.KnownScene(scene);
        if (level != null && SceneScript.For(level) is not LevelScript)
            throw new UsageException($"\"{level}\" is not a level.");
        var style = options["--style"] switch
        {
            null or "careful" => Style.Careful,
            "sloppy" => Style.Sloppy,
            "stranger" => Style.Stranger,
            var other => throw new UsageException($"--style cannot be \"{other}\"."),
        };

        // Using declarations are disposed in reverse order, so the window, recording and shots go
        // before the session they were built on.
        using var session = new Session(new SessionOptions { Seed = options.Get("--seed", 1), DataDirectory = options["--data-dir"], Prepare = () => Journey.OpenTheWayTo(level) });
        using var shots = options["--shots"] is { } folder ? new Shots(session, folder) : null;
        using var recording = options["--audio"] is { } file ? new Recording(session, file) : null;
        var player = new Player(session, style) { Shots = shots };
        using var window = options["--window"] != null ? new LiveView(player) : null;
        player.StepPlayed += step => Console.WriteLine($"{step.Scene,-16} {step.Name,-22} {step.Seconds,5:0.0} s");
        var verdict = Verdict.Of(session, level == null ? () => Journey.PlayAll(player) : () => Journey.PlayLevel(player, level), shots);
        // Read after the play, once the verdict is settled, so these lines do not change the
        // result.
        foreach (var (step, place) in player.OutOfReach)
            Console.WriteLine($"Out of reach: {step} at ({place.X:0.00}, {place.Y:0.00})");
        return verdict;
    }
}
