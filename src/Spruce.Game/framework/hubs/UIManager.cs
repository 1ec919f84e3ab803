namespace Spruce.Game;

/// <summary>The interface of one drawing-room scene: its variant panel and the story's screen transitions.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Node? transitionPanel;
    public Image? transitionPanelImage;
    public Node? buyPanel;

    public bool IsPointerOverUi => Pointer.IsOverInterface;

    public bool IsPointerOverUI() => IsPointerOverUi;

    /// <summary>Darkens the screen at once, calls <paramref name="midCallback"/> behind it, and clears over 1.5 s of unscaled time.</summary>
    public void TransitScene(Action? midCallback, Action? completeCallback)
    {
        var (panel, image) = ShowOverlay();
        Tween.Sequence(this)
            .Append(image.FadeTo(0.8f, 0, Ease.Linear))
            .Call(() => midCallback?.Invoke())
            .Wait(0.2f)
            .Append(image.FadeTo(0, 1, Ease.Linear))
            .Wait(0.3f)
            .Unscaled()
            .OnComplete(completeCallback)
            .OnComplete(() => panel.Hide());
    }

    public void FinalTransit()
    {
        Log.Info("Final");
        ShowOverlay().Image.FadeTo(1, 0.5f);
    }

    protected override void OnFirstFrame() => Tween.SetCapacity(5000, 500);

    (Node Panel, Image Image) ShowOverlay()
    {
        if (transitionPanel == null || transitionPanelImage == null)
            throw new InvalidOperationException("This scene has no transition overlay.");
        transitionPanelImage.Alpha = 0;
        return (transitionPanel.Show(), transitionPanelImage);
    }
}
