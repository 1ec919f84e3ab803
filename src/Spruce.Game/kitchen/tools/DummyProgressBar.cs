using System.Globalization;

namespace Spruce.Game;

/// <summary>Shows a layer's progress as a plain number, for tuning a step.</summary>
public sealed class DummyProgressBar : Behaviour
{
    public required Label progressText;
    public required ScratchSurface progress;

    float? shown;

    protected override void OnUpdate()
    {
        if (shown == progress.Progress)
            return;
        shown = progress.Progress;
        progressText.Text = progress.Progress.ToString(CultureInfo.InvariantCulture);
    }
}
