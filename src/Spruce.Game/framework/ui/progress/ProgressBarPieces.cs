/*
 * Holds the images that ProgressBarManager fills, swaps and enables, and a plain pair of sprite
 * arrays.
 */
namespace Spruce.Game;

/// <summary>A step's circle in a <see cref="ProgressBarManager"/>.</summary>
public sealed class CircleBarObjUI : Behaviour
{
    public required Image unCompletedImage, completedImage;

    /// <summary>At the pictures' own sizes.</summary>
    internal void Show(Sprite? unCompleted, Sprite? completed)
    {
        (unCompletedImage.Sprite, completedImage.Sprite) = (unCompleted, completed);
        // The native size comes from the sprite, so the sprites have to be assigned first.
        unCompletedImage.SetNativeSize();
        completedImage.SetNativeSize();
    }
}

public sealed class HorizontalBarObjUI : Behaviour
{
    public required Image fillBarImage;
}

public sealed class VerticalBarObjUI : Behaviour
{
    public required Image fillBarImage;
}

public sealed class ProgressBarSO
{
    public Sprite[] _UnCompletedSprites = [], _CompletedSprites = [];
}
