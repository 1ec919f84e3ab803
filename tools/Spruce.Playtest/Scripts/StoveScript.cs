namespace Spruce.Playtest;

sealed class StoveScript : KitchenLevelScript
{
    public override string Scene => SceneNames.Stove;

    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var stove = LevelController_Stove.Required;
        var (pans, looks) = (stove.dishSelectionState, stove.skinSelectionState);
        return
        [
            new("pot", () => player.Tap(Node.Find<DirtyPot>()?.Node), () => stove.removeDirtyPotState.GetDishRemoveCount() / 2f),
            new("grill", () => player.Tap(Node.Find<DirtyGrill>()?.Node), () => stove.removeDirtyGrillState.GetDishRemoveCount() / 2f),
            new("blow", () => Blow(player)),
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

    static void Blow(Player player)
    {
        if (Node.Find<Blower>()?.Node is { } blower)
            player.Sweep(blower, TipOf(blower), () => Targets(BlowerParticleCollider.TrashTag).Select(piece => piece.Centre));
    }

    /// <summary>Keeps hold of the scraper from patch to patch.</summary>
    static void Scrape(Player player)
    {
        if (Node.Find<AlgaeScrapper>() is not { scrapeCollider.Enabled: true } scraper || !player.Grab(scraper.Node, TipOf(scraper.Node)))
            return;
        foreach (var patch in scraper.algaeColliders.Where(patch => patch.IsRunning))
        {
            player.Steer(patch.Centre);
            player.Hand.Rest(0.05f);
            player.Hand.RestUntil(() => scraper.scrapeCollider.Enabled, scraper.animationDelay);
        }
    }
}
