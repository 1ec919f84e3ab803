/*
 * Enlarges the main camera's view at creation through Fit, then derives the visible edges around
 * the origin and, if isBounds is set, moves four marker nodes onto them.
 */
namespace Spruce.Game;

/// <summary>Widens the view on a screen wider than 9:16 and marks its edges.</summary>
public sealed class CameraResize : Behaviour
{
    public bool isBounds;

    /// <summary>Left, right, bottom, top.</summary>
    public Node[] allBounds = [];

    public float camSize = 5, referenceOrthographicSize, targetAspectRatio, currentAspectRatio, adjustedSize;
    public Vector2 minPos, maxPos;
    public Camera? mainCamera;

    public void Fit(Vector2 screenSize)
    {
        mainCamera = Camera.Main;
        if (mainCamera == null)
        {
            Log.Error("CameraResize: No Main Camera found.");
            return;
        }

        camSize = referenceOrthographicSize = mainCamera.Size;
        targetAspectRatio = 9f / 16;
        currentAspectRatio = screenSize.X / screenSize.Y;
        // At 3:4 the factor is 0.75 / 0.5625 = 1.33, so a size of 5 becomes 6.67 and the half
        // width 5; a narrower screen keeps the factor 1.
        mainCamera.Size = adjustedSize = referenceOrthographicSize * Math.Max(1, currentAspectRatio / targetAspectRatio);
        maxPos = new Vector2(adjustedSize * currentAspectRatio, adjustedSize);
        minPos = -maxPos;
        // With fewer than four nodes none is moved; extra ones are ignored.
        if (!isBounds || allBounds is not [var left, var right, var bottom, var top, ..])
            return;
        left.Position = left.Position with { X = minPos.X };
        right.Position = right.Position with { X = maxPos.X };
        bottom.Position = bottom.Position with { Y = minPos.Y };
        top.Position = top.Position with { Y = maxPos.Y };
    }

    protected override void OnCreate() => Fit(Screen.Size);
}
