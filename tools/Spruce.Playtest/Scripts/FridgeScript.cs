/*
 * Plays the fridge level, from washing and scraping to putting the food away and choosing magnets.
 * Painting and the food have gestures of their own, which read the state of the scene to decide
 * what to do next, so a repeated try carries on from there.
 */
namespace Spruce.Playtest;

sealed class FridgeScript : KitchenLevelScript
{
    public override string Scene => SceneNames.Fridge;

    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var fridge = LevelController_Fridge.Required;
        var (paint, magnets) = (State<FridgeState_PaintSpray>(), State<FridgeState_MagnetSelection>());
        return
        [
            new("water", () => Rub(player, fridge.stateWaterSpray)),
            new("rust", () => Rub(player, fridge.stateRemoveRust)),
            new("insects", () => Touch<BugsSpray>(player, BugsSpray.BugTag)),
            new("garbage", () => ThrowAway(player)),
            new("ice", () => Sweep<IceScrapper>(player, IceScrapper.ConeTag, speed: 450)),
            new("soap", () => Soap(player, fridge.bubbleSpray)),
            new("sponge", () => Rub(player, fridge.removeSoap)),
            new("paint", () => Paint(player, paint)),
            new("food", () => PutAway(player), () => fridge.dragAndPlace.Count / 8f),
            Choosing(player, "magnets", magnets.magnetsPanel, magnets.NextButton),
        ];
    }

    static void Paint(Player player, FridgeState_PaintSpray state)
    {
        // The panel of skins splits the step in two: the paint is rubbed on until the panel shows,
        // and after that a skin is picked from it.
        if (!state.skinsPanel.IsActive)
        {
            // The click's result is ignored, as the rubbing follows either way.
            if (player.Style == Style.Sloppy)
                player.Click(state.BigNoozlePanel);
            Rub(player, state);
        }
        else if (PickFrom(player, state.skinsPanel))
        {
            player.Hand.Rest(1);
        }
    }

    static void PutAway(Player player)
    {
        // Food goes to the slot with its own id, and without such a slot nothing is picked up. The
        // carry ends early once the food is destroyed; otherwise its patience runs out and a later
        // try can take it up again.
        if (Node.Find<DraggedFridgeItem>() is { } food && Node.FindAll<FridgeItem>().Find(slot => slot.Id == food.id) is { } place)
            player.Carry(food.Node, null, () => place.Node.Position, () => food.IsDestroyed);
    }
}
