/*
 * Plays the window level as an ordered list of steps. RoomLevelScript does most of the handling,
 * while Spray chases the spiders and Vacuum clears two kinds of dirt with one tool. The curtains
 * step has an empty action, so the player does nothing in it.
 */
namespace Spruce.Playtest;

sealed class WindowScript : RoomLevelScript
{
    public override string Scene => SceneNames.Window;

    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var window = LevelController_Window.Required;
        return
        [
            new("spiders", () => Spray(player, window)),
            new("webs", () => Touch(player, window.cobweb, window.allWebs)),
            new("dust", () => Vacuum(player, window)),
            new("sewing", () => Fit(player, window.allCurtains)),
            new("curtains", () => { }),
            new("rod", () => Rub(player, window.rodCleander, window.rodDust_ScratchSurface), () => window.rodDust_ScratchSurface.Progress, Late: 1.8f),
            new("glass", () => Touch(player, window.glassHammer, window.allGlasses.Select(pane => pane._collider))),
            new("old frame", () => Touch(player, window.frameHammer, window.frameHitPoints.Select(point => point.Require<Collider>()))),
            new("new frame", () => Fit(player, window.allFrameParts)),
            new("new glass", () => Fit(player, window.glssesDrags), () => window.glssesDrags.Count(pane => !pane.Node.IsActive) / 2f),
            Menu(player),
        ];
    }

    /// <summary>Follows one spider after another without letting go.</summary>
    static void Spray(Player player, LevelController_Window window)
    {
        if (!TakeUp(player, window.insectSpray))
            return;
        foreach (var spider in window.allInsects.Select(insect => insect._collider!))
        {
            // Ten tries with a rest of 0.1 seconds bound the chase to about a second of resting
            // for each spider, so one that stays out of reach can't hold up the others.
            for (var tries = 0; tries < 10 && spider.IsRunning; tries++)
            {
                // The centre is read again on every try, because the spider may have moved.
                player.SteerOnto(spider.Centre);
                player.Hand.Rest(0.1f);
            }
        }
    }

    static void Vacuum(Player player, LevelController_Window window)
    {
        Rub(player, window.dustRemover, window.curtaindust_ScratchSurface);
        // The query is passed on unevaluated, so each time it is enumerated it leaves out the bits
        // already gone; a list made here would keep them.
        Sweep(player, window.dustRemover, window.allAlgae.Where(bit => bit.IsRunning).Select(bit => bit.Centre));
    }
}
