/*
 * Lets the player drag a loose piece of wall to its place. While held, all its pictures are drawn
 * at HeldOrder; a wrong drop restores the starting order, and a right one glides in, presses and
 * gives way to targetPos.
 */
namespace Spruce.Game;

public sealed class DragablePart_Wall : SnapPiece<DragablePart_Wall>
{
    const int HeldOrder = 7;
    const float Press = 0.15f;

    public required SpriteRenderer[] _renderer;
    public required SpriteRenderer _targetRenderer;

    /// <summary>Shown in the piece's stead once it is in.</summary>
    public required Node targetPos;

    public required AudioClip wallPlaceClip;

    int startOrder;

    public override Node Place => targetPos;

    protected override AudioClip PickClip => LevelController_Wall.Required.wallpartPickClip;
    protected override AudioClip WrongDropClip => LevelController_Wall.Required.wallpartErrorClip;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The first picture's order stands for all of them when the piece goes back, so the array
        // must not be empty.
        startOrder = _renderer[0].Node.Order;
    }

    protected override void Lift()
    {
        SetOrder(HeldOrder);
        base.Lift();
    }

    protected override void Fit()
    {
        // Cleared before the tween, not after its 0.25 + 0.15 + 0.15 = 0.55 seconds.
        selectedWall = null;
        Tween.Sequence(this)
            .Append(Node.MoveTo(targetPos.Position, 0.25f))
            .Append(Node.ScaleBy(-Press, 0.15f, Ease.Linear))
            .Call(() => Sounds.PlayClip(wallPlaceClip))
            .Append(Node.ScaleBy(Press, 0.15f, Ease.Linear))
            .OnComplete(() =>
            {
                SetOrder(_targetRenderer.Node.Order);
                targetPos.Show();
                Fitted();
            });
    }

    protected override void GoBack()
    {
        SetOrder(startOrder);
        base.GoBack();
    }

    void SetOrder(int order) => _renderer.ForEach(picture => picture.Node.Order = order);
}
