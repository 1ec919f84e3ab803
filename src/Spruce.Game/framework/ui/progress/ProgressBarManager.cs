/*
 * Shows step progress in two forms, a row and a single bar, of which ShowBar brings one forward.
 * Progress is written to both forms through Fill, so the hidden one is already right when it
 * appears. The switches run as sequences from Animate, whose isANimating flag makes ShowBar refuse
 * a second switch until the first completes. OnCreate dresses the circles, and OnFirstFrame
 * records where the single bar rests, which the switch back to it relies on.
 */
namespace Spruce.Game;

/// <summary>A progress display that switches between a full row of circles and bars and a single bar. The levels use <see cref="ProgressionBarController"/> instead.</summary>
public sealed class ProgressBarManager : Behaviour
{
    const float MoveSeconds = 0.15f, ScaleSeconds = 0.25f;

    public required Node fullBarObj, _FullContent, singleBarObj;
    public required CircleBarObjUI[] allFullCircles;

    /// <summary>There may be fewer bars than circles.</summary>
    public required HorizontalBarObjUI[] allFullBars;

    public required Sprite[] completedSps, unCompletedSps;
    public required CircleBarObjUI singleCircle;
    public required VerticalBarObjUI singleBar;

    Vector2 startPosSingle;
    bool isFirstTime = true;

    /// <summary>The first one created; a later one stays, but does not replace it.</summary>
    public static ProgressBarManager? Instance { get => field.Live; private set; }

    public bool offAuto { get; private set; } = true;
    public bool isANimating { get; private set; }

    public void UpdateBars(int index, float progress) => Fill(index, progress, 0.1f);

    /// <summary>
    /// Completion hangs on the single bar's tween, which Fill returns, so it also comes for a step
    /// that has no bar in the row. The index must still name a circle.
    /// </summary>
    public void CompleteUpdateBars(int index, bool isFinalStep) => Fill(index, 1, 0.3f).OnComplete(() =>
    {
        singleCircle.completedImage.Enabled = true;
        allFullCircles[index].completedImage.Enabled = true;
        if (isFinalStep)
            After(0.6f, ShowFullBar);
    });

    public void SetSingleBar(int index)
    {
        var circle = allFullCircles[index];
        singleBar.fillBarImage.FillAmount = 0;
        singleCircle.Show(circle.unCompletedImage.Sprite, circle.completedImage.Sprite);
        singleCircle.completedImage.Enabled = true;
        // The row may have no bar for this index, as with the last of five circles joined by four
        // bars; its circle is then left unmarked.
        if (allFullBars.ElementAtOrDefault(index) is not { } bar)
            return;
        bar.fillBarImage.FillAmount = 0;
        circle.completedImage.Enabled = true;
    }

    public void ShowFullBar() => ShowBar(true, true);

    public void ShowSingleBar() => ShowBar(false, true);

    /// <summary>Switches nothing while an earlier switch is under way.</summary>
    public void ShowBar(bool showFullBar, bool offAuto)
    {
        // Stored before the guard, so the value changes even when the switch itself is refused.
        this.offAuto = offAuto;
        if (isANimating || (showFullBar ? fullBarObj : singleBarObj).IsActive)
            return;
        if (showFullBar)
            SwitchToFullRow();
        else
            SwitchToSingleBar();
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        // Both sprite arrays need an entry for each circle, or the indexing throws.
        foreach (var (i, circle) in allFullCircles.Index())
            circle.Show(unCompletedSps[i], completedSps[i]);
    }

    protected override void OnFirstFrame() => startPosSingle = singleBarObj.Position;

    static void Swap(Node leaving, Node coming, float scale)
    {
        leaving.Hide();
        coming.Show().LocalScale = new Vector2(scale);
    }

    Tween Fill(int index, float amount, float seconds)
    {
        allFullBars.ElementAtOrDefault(index)?.fillBarImage.FillTo(amount, seconds);
        return singleBar.fillBarImage.FillTo(amount, seconds);
    }

    void SwitchToFullRow()
    {
        // The first switch to the row is instant and at full scale; later ones are animated.
        if (isFirstTime)
        {
            isFirstTime = false;
            Swap(singleBarObj, fullBarObj, scale: 1);
            return;
        }

        // The swap happens while the single bar is at scale 0, so it is not seen. The whole takes
        // 0.15 + 0.25 + 0.25 = 0.65 seconds.
        Animate()
            .Append(singleBarObj.MoveTo(_FullContent.Position, MoveSeconds, Ease.Linear))
            .Append(singleBarObj.ScaleTo(0, ScaleSeconds, Ease.Linear))
            .Call(() => Swap(singleBarObj, fullBarObj, scale: 0))
            .Append(fullBarObj.ScaleTo(1, ScaleSeconds, Ease.Linear));
    }

    void SwitchToSingleBar()
    {
        // The single bar is still hidden here, so it can be put at the row's place unseen, grow
        // there and then move to its resting position.
        fullBarObj.LocalScale = Vector2.One;
        singleBarObj.Position = _FullContent.Position;
        Animate()
            .Append(fullBarObj.ScaleTo(0, ScaleSeconds, Ease.Linear))
            .Call(() => Swap(fullBarObj, singleBarObj, scale: 0))
            .Append(singleBarObj.ScaleTo(1, ScaleSeconds, Ease.Linear))
            .Append(singleBarObj.MoveTo(startPosSingle, MoveSeconds, Ease.Linear));
    }

    Sequence Animate()
    {
        isANimating = true;
        var sequence = Tween.Sequence(this);
        sequence.OnComplete(() => isANimating = false);
        return sequence;
    }
}
