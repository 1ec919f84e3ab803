/*
 * Plays the aquarium level as an ordered list of steps, each a gesture and, for some, a measure of
 * how far the work has got. A gesture makes one try at what is left and looks the level's state up
 * anew each time, so it can be broken off and repeated. Steps that need a tool taken to a place go
 * through Bring, which leaves the steering and waiting to the player's Carry.
 */
namespace Spruce.Playtest;

sealed class AquariumScript : RoomLevelScript
{
    public override string Scene => SceneNames.Aquarium;

    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var tank = LevelController_Aquarium.Required;
        var (drain, hose, rod) = (tank.drainingMatchine, tank.waterPipe, tank.fishingTool);
        // The list queries stand inside the lambdas so that each try sees the cracks, tufts and
        // spots as they are by then. The drain's measure rises as the water sinks and the fill's
        // as it climbs: a water scale of 0.25 gives 0.75 for the drain and 0.15 for the fill.
        return
        [
            new("polish", () => Rub(player, tank.woodPolisher, tank.polish_ScratchSurface)),
            new("putty", () => Touch(player, tank.filler, tank.allFillPositions.Select(crack => crack._collider)), () => tank.removeCount * (tank.filler._renderer.IsRunning ? 0 : 0.4f)),
            new("sand", () => Sand(player, tank)),
            new("weeds", () => Bring(player, tank.algaeRemover, tank.allAlgaes.FirstOrDefault() is { } tuft ? (tuft.startPoint, tuft.hightLightAnimator_algae.Node) : null), () => Lifting(tank.algaeRemover)),
            new("fish", () => Bring(player, rod, rod.targetHookPoint.FirstOrDefault() is { } fish ? (fish.startPoint, fish.highlightAnimator.Node) : null), () => rod.allRenderers.Count > 1 ? 0.5f : 0),
            new("soap", () => Sweep(player, tank.spray, tank.allBubbles.Where(spot => !spot.IsSoaped).Select(spot => spot.Node.Position))),
            new("wipe", () => Sweep(player, tank.glassCloth, tank.allBubbles.Where(spot => !spot.IsCleared).Select(spot => spot.Node.Position))),
            new("drain", () => Bring(player, drain, drain.targetPoint0.Node), () => 1 - drain.waterTr.LocalScale.Y),
            new("glass", () => Fit(player, tank.allGlassPieces)),
            new("fill", () => Bring(player, hose, hose.targetPoint.Node), () => hose.waterTr.LocalScale.Y * 0.6f),
            Menu(player),
        ];
    }

    /// <summary>Half done when the stick leans over with its jaws shut.</summary>
    static float Lifting(Aquarium_AlgaeRemover stick) => stick.frontClip.Node.LocalRotation < -10 && Math.Abs(stick.stickRenderer.Node.LocalRotation) > 60 ? 0.5f : 0;

    /// <summary>Takes a tool towards a place until it sets to work by itself.</summary>
    static void Bring(Player player, Tool tool, Node? place)
    {
        // The place is read again at every step, so one that moves is followed. The wait ends once
        // the tool is no longer active, or after half a second spent at the place, 1.5 for a
        // stranger.
        if (IsReady(tool) && place != null)
            player.Carry(tool.Node, null, () => place.Position, () => !tool.isActive);
    }

    /// <summary>As the other, but a stranger takes the pointer to the ring that it sees instead of the place where the tool stands.</summary>
    static void Bring(Player player, Tool tool, (Node Place, Node Ring)? target) =>
        Bring(player, tool, player.Style == Style.Stranger ? target?.Ring : target?.Place);

    static void Sand(Player player, LevelController_Aquarium tank)
    {
        if (!TakeUp(player, tank.sandPaper))
            return;
        foreach (var crack in tank.allFillPositions)
        {
            // Even strokes go to one side of the crack and odd ones to the other, at mid height. A
            // finished crack gets no stroke, and the limit of 12 lets the hand go on to the next
            // if one will not finish.
            for (var stroke = 0; stroke < 12 && !crack.isCompleted; stroke++)
                player.SteerOnto(crack._collider.Bounds.At(stroke % 2, 0.5f));
        }
    }
}
