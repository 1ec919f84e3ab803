namespace Spruce.Game;

/// <summary>New glass for every other pair of panes.</summary>
public sealed class Window_DragGlasses : SnapPiece<Window_DragGlasses>
{
    public required Node targetPos;
    public required AudioClip onPlaceClip;

    /// <summary>It begins with the first pair; otherwise with the second.</summary>
    public bool startFromZero = true;

    public override Node Place => targetPos;

    protected override AudioClip PickClip => LevelController_Window.Required.pickClip;
    protected override AudioClip WrongDropClip => LevelController_Window.Required.wrongDrop;

    public void PlaceGlasses()
    {
        isPlaced = true;
        IsDraggable(false);
        foreach (var pane in LevelController_Window.Required.allGlasses.Where((_, index) => int.IsEvenInteger(index / 2) == startFromZero))
        {
            pane.mask.Show();
            pane.fixedGlass.Show();
        }

        Sounds.PlayClip(onPlaceClip);
        selectedWall = null;
        Fitted();
    }

    // It can be caught on its way back, which then must not go on.
    protected override void Lift()
    {
        Tween.Kill(Node);
        Node.ScaleTo(Place.LocalScale, ReturnSeconds, Ease.Linear);
    }

    protected override void Fit() => PlaceGlasses();

    protected override void GoBack()
    {
        Node.MoveTo(startPosition, ReturnSeconds);
        Node.RotateTo(startRotation, ReturnSeconds);
        Node.ScaleTo(StartScale, ReturnSeconds);
    }
}
