/*
 * Each frame the node's place across the screen is turned into a share of the width and compared
 * with two thresholds. Passing one sets the sign of the X scale, starting from the scale stored on
 * the first frame. This begins two seconds after the first frame, or sooner through
 * EnableUpdateNow, while ManualFlip and ResetFlip work without that wait.
 */
namespace Spruce.Game;

/// <summary>Mirrors its node near one side of the screen and turns it back near the other. In between, it stays as it was.</summary>
public sealed class ScreenEdgeFlipper : Behaviour
{
    /// <summary>As shares of the view's width.</summary>
    public float leftEdgeThreshold = 0.1f, rightEdgeThreshold = 0.9f;

    public bool flipOnLeftEdge = true, flipOnRightEdge = true;
    public bool flipToNegativeOnLeft = true, flipToNegativeOnRight;

    Camera? mainCamera;
    Vector2 originalScale = Vector2.One;
    bool canUpdate;

    public bool isFlipped { get; private set; }

    public void ManualFlip(bool flipToNegative) => FlipObject(flipToNegative);

    /// <summary>
    /// Brings back the stored scale as it was, even with a negative X, whereas FlipObject sets the
    /// sign itself.
    /// </summary>
    public void ResetFlip() => (Node.LocalScale, isFlipped) = (originalScale, false);

    public void EnableUpdateNow() => canUpdate = true;

    protected override void OnFirstFrame()
    {
        (mainCamera, originalScale) = (Camera.Main, Node.LocalScale);
        Run(EnableUpdateAfterDelay());
    }

    protected override void OnUpdate()
    {
        if (!canUpdate || mainCamera == null)
            return;
        // At 96 pixels on a screen 1920 wide the share is 0.05, which is within the default left
        // threshold of 0.1.
        var x = mainCamera.WorldToScreen(Node.Position).X / Screen.Width;
        if (flipOnLeftEdge && x <= leftEdgeThreshold)
            FlipObject(flipToNegativeOnLeft);
        else if (flipOnRightEdge && x >= rightEdgeThreshold)
            FlipObject(flipToNegativeOnRight);
    }

    IEnumerator<Wait> EnableUpdateAfterDelay()
    {
        yield return Wait.Seconds(2);
        EnableUpdateNow();
    }

    void FlipObject(bool flipToNegative)
    {
        // The absolute value makes repeated calls harmless: at an edge, 0.5 becomes -0.5 and stays
        // so on each further frame.
        Node.LocalScale = originalScale with { X = Math.Abs(originalScale.X) * (flipToNegative ? -1 : 1) };
        isFlipped = flipToNegative;
    }
}
