namespace Spruce.Game;

/// <summary>
/// Knocks a part of the old frame to pieces with two blows. A hit point's rotation is the hammer's in a blow,
/// its first child is where the hammer stands, and its parent's second child holds the pieces.
/// </summary>
public sealed class Window_FramHammer : BusyHammer
{
    public required AudioClip hitClip;

    /// <summary>In degrees.</summary>
    public int shakePower = 25;

    /// <summary>The pieces fall twice as fast.</summary>
    public float moveSpeed = 5;

    /// <summary>Those still to be hit. The level keeps them.</summary>
    public static Node[] targetPoints
    {
        get => LevelController_Window.Required.frameHitPoints;
        private set => LevelController_Window.Required.frameHitPoints = value;
    }

    protected override string TargetTag => "hitPoint";

    protected override bool WaitsForTheHand => true;

    public static (float Distance, Node? Point) GetClosestHitPoint(Vector2 position)
    {
        var point = targetPoints.MinBy(point => point.Position.DistanceTo(position));
        return (point?.Position.DistanceTo(position) ?? float.PositiveInfinity, point);
    }

    public void HitAtPoint(Node point)
    {
        if (isBusy)
            return;
        targetPoints = [.. targetPoints.Except([point])];
        (isBusy, isActive) = (true, false);
        var pieces = point.Parent!.Children[1].Children;
        var hit = Tween.Sequence(this)
            .Append(Node.MoveAtSpeed(point.Children[0].Position, moveSpeed, Ease.OutQuad))
            .Call(() =>
            {
                point.Hide();
                Sounds.PlayClip(hitClip);
            });
        Blow().Append(Node.RotateLocalTo(0, 0.1f));
        Blow().Call(() => pieces.ForEach(Fall)).Append(Node.RotateLocalTo(0, 0.15f)).OnComplete(() =>
        {
            isActive = true;
            OnProgress?.Invoke();
        });

        Sequence Blow() => hit
            .Wait(0.2f)
            .Append(Node.RotateLocalTo(point.Rotation, 0.15f))
            .Call(() => pieces.ForEach(piece => piece.ShakeRotation(shakePower, 0.2f, ease: Ease.OutQuad)))
            .Wait(0.1f);
    }

    // The release that ends a drag is a tap too, and has to be seen before the hammer sets off home.
    public override void OnDraggingEnd()
    {
        TakeTap();
        base.OnDraggingEnd();
    }

    protected override void Strike(Collider target)
    {
        target.Enabled = false;
        HitAtPoint(target.Node);
    }

    protected override void OnStep()
    {
        if (Pointer.Released)
            TakeTap();
    }

    void TakeTap()
    {
        if (TargetUnderPointer() != null && GetClosestHitPoint(Pointer.WorldPosition).Point is { } point)
            Tap(point.Require<Collider>());
    }

    void Fall(Node piece)
    {
        var seconds = Debris.SecondsToFall(piece, 2 * moveSpeed);
        piece.RotateBy(-5, seconds, Ease.Linear);
        Debris.Fall(piece, seconds);
    }
}
