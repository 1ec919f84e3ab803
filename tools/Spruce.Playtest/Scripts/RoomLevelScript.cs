namespace Spruce.Playtest;

/// <summary>What the drawing room's levels are played by.</summary>
abstract class RoomLevelScript : LevelScript
{
    public override string Hub => SceneNames.DrawingRoom;

    public override bool IsRestored => Prefs.GetInt($"DrawingRoom_{Scene.Split(' ')[1]}_lockId") > 0;

    protected override int StepIndex => Level.Current.stepIndex;

    /// <summary>The index moves on about a second before its step runs.</summary>
    protected override float SecondsToLook => 1.4f;

    protected override float SecondsToEnd => 0.48f;

    protected static bool IsReady(Dragged tool) => tool is { IsRunning: true, isActive: true, _dragController.canDrag: true };

    /// <summary>Takes hold of a tool, if it is ready, so as to steer by its tip.</summary>
    protected static bool TakeUp(Player player, Dragged tool) => IsReady(tool) && player.Grab(tool.Node, TipOf(tool));

    /// <summary>Passes over all that is left without letting go.</summary>
    protected static void Sweep(Player player, Dragged tool, IEnumerable<Vector2> left)
    {
        if (IsReady(tool))
            player.Sweep(tool.Node, TipOf(tool), () => left);
    }

    protected static void Rub(Player player, Dragged tool, params ScratchSurface[] layers)
    {
        if (IsReady(tool))
            player.Rub(tool.Node, layers);
    }

    /// <summary>Takes a tool to the first of its targets that is left.</summary>
    protected static void Touch(Player player, Dragged tool, IEnumerable<Collider> targets)
    {
        if (IsReady(tool) && targets.FirstOrDefault(target => target.IsRunning) is { } next)
            player.Carry(tool.Node, TipOf(tool), () => next.Centre, () => !tool.isActive);
    }

    /// <summary>Rubs to and fro across each patch that is left.</summary>
    protected static void Visit(Player player, Tool tool, IEnumerable<AlgaePatch> patches, Func<AlgaePatch, bool> isLeft)
    {
        if (!TakeUp(player, tool))
            return;
        foreach (var patch in patches.OrderBy(patch => patch.Node.Position.X))
        {
            for (var stroke = 0; stroke < 5 && isLeft(patch); stroke++)
                player.SteerOnto(patch.Node.Position + new Vector2(stroke % 2 == 0 ? 0.3f : -0.3f, 0), 700);
        }
    }

    /// <summary>Takes the first piece that is free to its place.</summary>
    protected static void Fit<T>(Player player, IEnumerable<T> pieces) where T : SnapPiece<T>
    {
        if (SnapPiece<T>.selectedWall == null && pieces.FirstOrDefault(IsReady) is { } piece)
            player.Carry(piece.Node, null, () => piece.Place.Position, () => piece.isPlaced);
    }

    /// <summary>The last step of every level: picks a look, admires it, and leaves by Next.</summary>
    protected static LevelStep Menu(Player player)
    {
        int? wanted = null;
        var admired = false;
        return new LevelStep("menu", PickThenLeave, () => admired ? 0.5f : 0);

        void PickThenLeave()
        {
            var menu = BuyMenuController.Required;
            if (!menu.menuParent.IsActiveInHierarchy)
                return;
            player.Hand.Rest(0.6f);
            wanted ??= player.Choose(menu.buttons.Count);
            if (menu.selectedIndex != wanted)
            {
                // A look behind an advertisement may not be on offer: then the one that is showing will do.
                if (player.Click(menu.buttons[wanted.Value].Node))
                    player.Hand.Rest(1.5f);
                wanted = menu.selectedIndex;
                return;
            }

            admired = true;
            player.Click(Level.Current.nextButton.Node);
        }
    }

    static Node TipOf(Component tool) => tool.Node.Children[0].Children.First(child => child.Name == "tip");
}
