/*
 * Plays the sink level as an ordered list of steps, built from the helpers of KitchenLevelScript
 * and the level's own state objects.
 */
namespace Spruce.Playtest;

sealed class SinkScript : KitchenLevelScript
{
    public override string Scene => SceneNames.Sink;

    /// <summary>
    /// The search for a dish taps as it goes and stops at the first dish that takes the tap, so one
    /// call removes one at most. A count of 2 then measures 2 / 3, about 0.67.
    /// </summary>
    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var sink = LevelController_Sink.Required;
        // Inactive nodes are searched too, so these are found before their own steps begin.
        var (net, plunger, rag) = (State<NetDebrisCollector>(), State<Plunger>(), State<Cloth>());
        var (tap, look) = (sink.tapFixedState, sink.skinSelectionState);
        return
        [
            new("insects", () => Touch<BugsSpray>(player, BugsSpray.BugTag)),
            new("debris", () => Touch<NetDebrisCollector>(player, net.debrisTag)),
            new("plunger", () => player.Tap(Node.Find<DrainWater>()?.Node), () => plunger.plungerAnimator!.Node.LocalRotation is < -4 ? 0.5f : 0),
            new("dishes", () => Node.FindAll<Dish>().Find(dish => player.Tap(dish.Node)), () => sink.removeDishesState.Count / 3f),
            new("algae", () => Scrape(player)),
            new("sanding", () => Rub(player, sink.sandPaperState)),
            new("tape", () => player.Tap(rag.Node), () => rag.Tape.IsActive ? 0.5f : 0),
            new("tap", () => player.Click(tap.tapButton.Node), () => tap.TapFixPanel.Opacity == 0 ? 0.5f : 0),
            Choosing(player, "look", look.skinsPanel, look.NextButton),
        ];
    }
}
