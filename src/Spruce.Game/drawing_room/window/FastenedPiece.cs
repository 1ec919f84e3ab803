namespace Spruce.Game;

/// <summary>Where a piece is sewn or nailed on.</summary>
public abstract class FasteningPlace : Behaviour
{
    /// <summary>The piece as it looks in its place, and the fastening. Both are off until it has arrived.</summary>
    public required SpriteRenderer _renderer;

    public required Animator _animator;
    public float AnimationTime = 1.5f;
}

/// <summary>A piece that is fastened once it has snapped in. No other of its kind can be taken meanwhile.</summary>
public abstract class FastenedPiece<T, TPlace> : SnapPiece<T> where T : FastenedPiece<T, TPlace> where TPlace : FasteningPlace
{
    public required TPlace targetPos;
    public required Node _renderer;

    public override Node Place => targetPos.Node;

    /// <summary>Adds what is heard from the piece's arrival to the end of its place's animation.</summary>
    protected abstract Sequence Fasten(Sequence arrival);

    protected override void Fit()
    {
        var arrival = Tween.Sequence(this).Append(Node.MoveTo(Place.Position, 0.25f)).Call(() =>
        {
            _renderer.Hide();
            targetPos._renderer.Enabled = targetPos._animator.Enabled = true;
        });
        Fasten(arrival).OnComplete(() =>
        {
            selectedWall = null;
            Fitted();
        });
    }
}
