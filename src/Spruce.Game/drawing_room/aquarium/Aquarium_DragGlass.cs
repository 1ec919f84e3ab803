namespace Spruce.Game;

/// <summary>A piece of the pane. No other can be picked up until it has settled.</summary>
public sealed class Aquarium_DragGlass : SnapPiece<Aquarium_DragGlass>
{
    /// <summary>Its shape in the pane, which is shown in its stead once it is in.</summary>
    public required SpriteRenderer targetPos;

    public required Node _renderer;
    public required AudioClip[] glassPlaceClip;

    public override Node Place => targetPos.Node;

    protected override AudioClip PickClip => Level.Current.pickClip;
    protected override AudioClip WrongDropClip => Level.Current.dropClip;

    protected override void Fit() => Tween.Sequence(this)
        .Append(Node.MoveTo(Place.Position, 0.25f))
        .Call(() =>
        {
            Sounds.PlayClip(glassPlaceClip.RandomElement());
            _renderer.Hide();
            targetPos.Enabled = true;
        })
        .Wait(0.2f)
        .OnComplete(() =>
        {
            selectedWall = null;
            Fitted();
        });
}
