namespace Spruce.Game;

/// <summary>Sizes the main camera by the screen's width.</summary>
public sealed class PortraitCameraScaler : Behaviour
{
    public float referenceWidth = 1080;
    public float orthographicSizeForReferenceWidth = 5;

    protected override void OnFirstFrame() => Camera.Main?.Size = referenceWidth / Screen.Width * orthographicSizeForReferenceWidth;
}

/// <summary>Has a canvas follow the width of a narrow screen and the height of a wide one.</summary>
public sealed class MultiRez : Behaviour
{
    const float NarrowestAspect = 0.439f;
    const float AspectRange = 0.311f;

    public required Canvas canvasObj;

    public static float MatchFor(Vector2 screenSize) => ((float)Math.Round((double)screenSize.X / screenSize.Y, 3) - NarrowestAspect) / AspectRange;

    protected override void OnCreate() => canvasObj.WidthOrHeightMatch = MatchFor(Screen.Size);
}
