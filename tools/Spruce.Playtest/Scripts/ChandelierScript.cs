/*
 * Plays the chandelier level, from hammering off the broken candles to joining the wires. The
 * level controller supplies the tools and most targets, and the gestures query them at each try.
 * Rewire joins one pair of ends per call, so it has to be called again for the next.
 */
namespace Spruce.Playtest;

sealed class ChandelierScript : RoomLevelScript
{
    public override string Scene => SceneNames.Chandelier;

    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var level = LevelController_Chandeleir.Required;
        // Inactive nodes are included since the index would throw if the search came back empty.
        var moss = level.scrapper.animatorOb.GetAllInChildren<ScratchSurface>(includeInactive: true)[0];
        // The bulbs step taps bulbs not yet fixed while the bulb background is hidden, and fixed
        // ones while it shows.
        return
        [
            new("hammer", () => Touch(player, level.hammer, level.brokenCandles), () => level.hammer.animator.IsPlaying ? 0.5f : 0),
            new("leaves", () => Touch(player, level.plucker, level.leaves.Select(leaf => leaf._collider))),
            new("algae", () => Touch(player, level.scrapper, Node.FindAll<Collider>().Where(area => area.Node.Tag == "Stain2")), () => moss.Progress * 0.6f),
            new("rust", () => Rub(player, level.rustRemover, level.ScratchSurface)),
            new("bulbs", () => player.Tap(level.bulbs.FirstOrDefault(bulb => bulb is { isActive: true, _collider.IsRunning: true } && bulb.isFixed == level.bulbBG.IsActive)?.Node)),
            new("wires", () => Rewire(player, level)),
            Menu(player),
        ];
    }

    /// <summary>A sloppy player also tries wrong ends, and starts from either side.</summary>
    static void Rewire(Player player, LevelController_Chandeleir level)
    {
        var game = level.miniGame;
        if (level.wireBox.canDrag && player.Tap(level.wireBox.Node))
            player.Hand.Rest(0.6f);
        // Tested after the tap and rest above, so one try can both open the box and join a wire.
        if (!game.IsRunning || game.leftWires.FirstOrDefault(end => !end.isConnectedCorrectly) is not { } from)
            return;
        var errs = player.Style == Style.Sloppy && player.Random.Next(3) == 0;
        // A random end may still turn out to be the matching one.
        var to = errs ? game.rightWires[player.Random.Next(game.rightWires.Length)] : game.rightWires.First(end => end.color == from.color);
        if (player.Style == Style.Sloppy && player.Random.Next(2) == 0)
            (from, to) = (to, from);
        // After a swap the end in hand is the right-hand one, and its flag is the one watched. A
        // wrong pair ends when Carry's patience runs out.
        player.Carry(from.Node, null, () => to.Node.Position, () => from.isConnectedCorrectly);
    }
}
