namespace Spruce.Game;

/// <summary>One slot of the step bar, or the large bar's fill.</summary>
public sealed class ProgressBarFiller : Behaviour
{
    /// <summary>The image on the same node, if not set.</summary>
    public Image? fillImage;

    /// <summary>Fills once, at the start.</summary>
    public Image? backgroundFillImage;

    public float fillAnimationDuration = 0.5f, bgFillAnimationDuration = 0.3f;
    public Ease fillEaseCurve = Ease.Smooth, bgFillEaseCurve = Ease.Smooth;
    public Node? unfilledIcon, filledIcon;

    float from, target, elapsed;
    bool filling;
    long advancedAt;

    /// <summary>Eases to the amount, in place of any earlier one. It allocates nothing, and asking again for the same amount does not start over.</summary>
    public void FillToAmount(float targetFillAmount)
    {
        var amount = Maths.Clamp01(targetFillAmount);
        if (fillImage == null || (filling && amount == target))
            return;
        (from, target, elapsed, filling) = (fillImage.FillAmount, amount, 0, true);
        Advance();
    }

    /// <summary>A running animation goes on, and writes over this.</summary>
    public void SetFillAmount(float fillAmount) => fillImage?.FillAmount = fillAmount;

    public void EnableFilledIcon()
    {
        unfilledIcon?.Hide();
        filledIcon?.Show();
    }

    protected override void OnCreate()
    {
        fillImage ??= Node.Get<Image>();
        if (fillImage == null)
            Log.Error("ProgressBarFiller: No fill Image component found! Please assign a fill image.");
        if (backgroundFillImage == null)
            Log.Error("ProgressBarFiller: No background fill Image component assigned! Please assign a background fill image.");
        SetFillAmount(0);
        backgroundFillImage?.FillAmount = 0;
    }

    protected override void OnFirstFrame() => backgroundFillImage?.FillTo(1, bgFillAnimationDuration, bgFillEaseCurve);

    protected override void OnUpdate()
    {
        if (filling && advancedAt != Time.Frame)
            Advance();
    }

    void Advance()
    {
        advancedAt = Time.Frame;
        elapsed += Time.Delta;
        filling = elapsed < fillAnimationDuration;
        SetFillAmount(filling ? float.Lerp(from, target, fillEaseCurve.At(elapsed / fillAnimationDuration)) : target);
    }
}
