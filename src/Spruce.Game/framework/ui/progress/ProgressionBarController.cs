namespace Spruce.Game;

/// <summary>A level's step bar: a slot for each step and a large bar for the current one. It slides in when its node is first shown.</summary>
public sealed class ProgressionBarController : Singleton<ProgressionBarController>
{
    public required RowLayout horizontalLayout;
    public float startSpacing = -1083.3f;
    public required float targetSpacing;
    public float spacingAnimationDuration = 0.5f;
    public float startOffsetY = 300;
    public float animationDuration = 0.5f;
    public Ease easeCurve = Ease.Smooth;

    /// <summary>Shown once the bar has entered.</summary>
    public List<Node> backgroundObjects = [];

    public required ProgressBarActiveState currentActiveProgressionBarState;

    /// <summary>By the level's own slot numbers.</summary>
    public required Sprite[] unfilledSprites, filledSprites;

    public required ProgressBarFiller[] stateFillers;

    Vector2 originalPosition;

    /// <summary>A step begins: the large bar takes its pictures and empties, and its slot lights up.</summary>
    public void SetUpSlot(int slot)
    {
        currentActiveProgressionBarState.SetupActiveStateImage(unfilledSprites[slot], filledSprites[slot]);
        FillLargeBar(0);
        stateFillers[slot].EnableFilledIcon();
    }

    /// <summary>Shows a step's progress on its slot and on the large bar.</summary>
    public void FillSlot(int slot, float progress)
    {
        stateFillers[slot].FillToAmount(progress);
        FillLargeBar(progress);
    }

    public void FillLargeBar(float progress) => currentActiveProgressionBarState.UpdateProgressBarStatus(progress);

    protected override void OnRegistered()
    {
        originalPosition = Node.LocalPosition;
        Node.LocalPosition += new Vector2(0, startOffsetY);
        horizontalLayout.Spacing = startSpacing;
    }

    protected override void OnFirstFrame() => Tween.Sequence(this)
        .Append(Node.MoveLocalTo(originalPosition, animationDuration, easeCurve))
        .Append(Tween.Progress(this, spacingAnimationDuration, t => horizontalLayout.Spacing = float.Lerp(startSpacing, targetSpacing, t), easeCurve))
        .OnComplete(() => backgroundObjects.ForEach(background => background.Show()));
}
