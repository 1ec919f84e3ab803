namespace Spruce.Game;

// The hint: the corner goes down and up by itself until it is released.
public sealed partial class Book
{
    const float HintTravel = 400, HintStride = 8;

    static readonly Vector2 HintStart = new(760, 1600);

    /// <summary>In the world. The hint keeps its x on the screen and goes down from its y.</summary>
    public required Node startPointTrans;

    public bool isAutoAnimated;

    Vector2 screenPoint;
    float y;
    bool goingDown = true;

    public void OnMouseDragRightPageAuto()
    {
        DragRightPageToPointAuto(transformPoint(HintStart));
        Node.SetAsLastSibling();
    }

    public void OnMouseReleaseAuto() => ReleasePageAuto();

    public void DragRightPageToPointAuto(Vector2 p)
    {
        if (!HasPageToTurn(FlipMode.RightToLeft))
            return;
        isAutoAnimated = true;
        screenPoint = Camera.Main!.WorldToScreen(startPointTrans.Position);
        y = screenPoint.Y;
        LiftPage(FlipMode.RightToLeft, p);
    }

    public void ReleasePageAuto()
    {
        if (!isAutoAnimated)
            return;
        isAutoAnimated = false;
        Settle();
    }

    void UpdateBookAuto()
    {
        goingDown &= y > screenPoint.Y - HintTravel;
        y += goingDown ? -HintStride : HintStride;
        goingDown |= y > screenPoint.Y;
        Curl(mode, Vector2.Lerp(f, transformPoint(screenPoint with { Y = y }), Maths.Clamp01(50 * Time.Delta)));
    }
}
