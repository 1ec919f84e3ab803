/*
 * Plays the sofa level as an ordered list of steps. The tools and targets come from
 * LevelController_Sofa, and the helpers of RoomLevelScript do the handling, except for the cuts,
 * which Trace follows by dragging the bare hand.
 */
namespace Spruce.Playtest;

sealed class SofaScript : RoomLevelScript
{
    public override string Scene => SceneNames.Sofa;

    /// <summary>
    /// Some steps also measure how far the scene has moved: a hammer turned to 50 gives 0.5, and so
    /// does a second spring stretched to a height of 3.5.
    /// </summary>
    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var sofa = LevelController_Sofa.Required;
        // The search includes inactive nodes because the arm is wanted before its step; with no
        // such tag, First throws.
        var arm = sofa.Node.GetAllInChildren<Collider>(includeInactive: true).First(collider => collider.Node.Tag == "BrokenPart");
        return
        [
            new("gum", () => Touch(player, sofa.gumScrapper, sofa.allGums.Select(gum => gum._renderer.Node.Require<Collider>()))),
            new("dust", () => Rub(player, sofa.dustRemover, sofa.dust_ScratchSurface, sofa.framdust_ScratchSurface, sofa.polish_ScratchSurface)),
            new("arm", () => Touch(player, sofa.hammer, [arm]), () => sofa.hammer.Node.Children[0].LocalRotation / 100),
            new("soap", () => Visit(player, sofa.spongeRug, sofa.allAlgae, patch => !patch.IsSoaped)),
            new("brush", () => Visit(player, sofa.algaeBrushRug, sofa.allAlgae, patch => patch.IsSoaped)),
            new("springs", () => Touch(player, sofa.springRemover, sofa.allSprings.Select(spring => spring._renderer.Node.Require<Collider>())), () => sofa.allSprings[1]._renderer.Node.LocalScale.Y / 7),
            new("cuts", () => Trace(player, sofa.allCuts), () => sofa.allCuts[1]._mask.Position.DistanceTo(sofa.allCuts[1].Node.Position) < 0.1f ? 0.5f : 0),
            new("mud", () => Rub(player, sofa.mudRemover, sofa.mud_ScratchSurface)),
            new("buttons", () => Touch(player, sofa.buttonPresser, sofa.allButtons.Select(button => button._collider))),
            Menu(player),
        ];
    }

    /// <summary>
    /// Works on one cut a call, the first whose collider still runs, and does nothing while
    /// isMatchineBZ is set.
    /// </summary>
    static void Trace(Player player, Sofa_Cut[] cuts)
    {
        if (Sofa_Cut.isMatchineBZ || cuts.FirstOrDefault(cut => cut._collider.IsRunning) is not { } next)
            return;
        Vector2 At(float x) => Player.ToScreen(next._collider.Node.ToWorld(new Vector2(x, 0)));
        // Goes the whole length of the cut and most of the way back.
        player.Hand.Drag(600, At(-0.5f), At(0.5f), At(-0.3f));
    }
}
