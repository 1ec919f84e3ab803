/*
 * Plays the stove level as an ordered list of steps. Tools are looked up by type when a step runs,
 * while the states for soaping, rubbing and choosing come from LevelController_Stove.
 */
namespace Spruce.Playtest;

sealed class StoveScript : KitchenLevelScript
{
    public override string Scene => SceneNames.Stove;

    /// <summary>
    /// The pluck step picks its tag on every call: the first mat's while pluckState.Count is 0, the
    /// second's after that. For pot and grill, one removal measures 1 / 2, or 0.5.
    /// </summary>
    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var stove = LevelController_Stove.Required;
        // Each choice gets its own panel and button, and Choosing keeps a separate count of tries
        // for each.
        var (pans, looks) = (stove.dishSelectionState, stove.skinSelectionState);
        return
        [
            new("pot", () => player.Tap(Node.Find<DirtyPot>()?.Node), () => stove.removeDirtyPotState.GetDishRemoveCount() / 2f),
            new("grill", () => player.Tap(Node.Find<DirtyGrill>()?.Node), () => stove.removeDirtyGrillState.GetDishRemoveCount() / 2f),
            new("blow", () => Sweep<Blower>(player, BlowerParticleCollider.TrashTag)),
            new("pluck", () => Touch<Plucker>(player, stove.pluckState.Count == 0 ? Plucker.FirstMatTag : Plucker.SecondMatTag)),
            new("scrape", () => Scrape(player)),
            new("soap", () => Soap(player, stove.cleanerBubbleState)),
            new("sponge", () => Rub(player, stove.spungeBubbleState)),
            new("rust", () => Rub(player, stove.rustRemoverState)),
            new("scrub", () => Rub(player, stove.metalScrubState)),
            Choosing(player, "pans", pans.skinsPanel, pans.NextButton),
            Choosing(player, "look", looks.skinsPanel, looks.NextButton),
        ];
    }
}
