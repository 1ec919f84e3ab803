namespace Spruce.Playtest;

/// <summary>What the kitchen's levels are played by.</summary>
abstract class KitchenLevelScript : LevelScript
{
    public override string Hub => SceneNames.Kitchen;

    public override bool IsRestored => Prefs.GetInt($"Kitcken{Scene}Unclock") > 0;

    protected override int StepIndex => KitchenDriver.Running!.currentStateIndex;
    protected override float SecondsToLook => 1.4f;

    protected static T State<T>() where T : class => Node.Find<T>(includeInactive: true)!;

    protected static Node TipOf(Node tool) => tool.Children.First(child => child.Name == "tip");

    /// <summary>The colliders with a tag that are still on.</summary>
    protected static List<Collider> Targets(string tag) => [.. Node.FindAll<Collider>().Where(collider => collider.IsRunning && collider.Node.Tag == tag)];

    protected static void Rub(Player player, ScratchState state)
    {
        if (!state.isAlreadyTransitioning)
            player.Rub(state.tool, state.progressBar.progress);
    }

    /// <summary>Takes the step's tool of this kind to the first target left.</summary>
    protected static void Touch<TTool>(Player player, string tag) where TTool : Component
    {
        if (Node.Find<TTool>()?.Node is { } tool)
            player.Carry(tool, TipOf(tool), Targets(tag).FirstOrDefault());
    }

    /// <summary>Takes the step's tool of this kind over all the targets left, without letting go.</summary>
    protected static void Sweep<TTool>(Player player, string tag, float speed = 700) where TTool : Component
    {
        if (Node.Find<TTool>()?.Node is { } tool)
            player.Sweep(tool, TipOf(tool), () => Targets(tag).Select(target => target.Centre), speed);
    }

    protected static void ThrowAway(Player player)
    {
        var item = Node.FindAll<CabinetTrash>().Select(trash => trash.Node.Require<Collider>()).FirstOrDefault(grip => grip.IsRunning);
        if (item != null && Targets(CabinetTrash.BasketTag) is [var bin])
            player.Carry(item.Node, null, () => bin.Centre, () => !item.IsRunning);
    }

    /// <summary>Keeps hold of the scraper, and moves on to the nearest patch while the last is still coming off.</summary>
    protected static void Scrape(Player player)
    {
        if (Node.Find<AlgaeScrapper>() is not { scrapeCollider.Enabled: true } scraper || !player.Grab(scraper.Node, TipOf(scraper.Node)))
            return;
        while (scraper.algaeColliders.Where(area => area.IsRunning).MinBy(area => area.Centre.DistanceTo(scraper.Node.Position)) is { } patch)
        {
            player.SteerOnto(patch.Centre);
            if (!player.Hand.RestUntil(() => !patch.IsRunning, scraper.animationDelay + 0.1f))
                return;
        }
    }

    protected static void Soap(Player player, SoapingState state) => player.Sweep(
        state.cleanerBottle.Node,
        TipOf(state.cleanerBottle.Node),
        () => state.allBubbles.Where(spot => !spot.IsSoaped).Select(spot => spot.Node.Position));

    /// <summary>Clicks one of a choice panel's cells, as the player prefers. False if it could not.</summary>
    protected static bool PickFrom(Player player, Node panel)
    {
        var cells = panel.GetAllInChildren<Button>().Where(button => button.Node.Name.StartsWith("cell")).ToList();
        return cells.Count > 0 && player.Click(cells[player.Choose(cells.Count)].Node);
    }

    /// <summary>Picks a look, admires it, and goes on.</summary>
    protected static LevelStep Choosing(Player player, string name, Node panel, Node next)
    {
        var (picked, tries) = (false, 0);
        return new LevelStep(name, PickThenGoOn, () => picked ? 0.5f : 0);

        void PickThenGoOn()
        {
            // Once a cell is framed the pick has been granted, whether or not an advertisement came between.
            var framed = panel.GetAllInChildren<Image>().Any(image => image.Node.Name == "cell-frame");
            if (!framed && !PickFrom(player, panel))
                return;
            player.Hand.Rest(0.8f);
            picked = framed;

            // With no advertisement to be had, a look behind one never is: then the plain one will do.
            if (framed || ++tries > 2)
                player.Click(next);
        }
    }
}
