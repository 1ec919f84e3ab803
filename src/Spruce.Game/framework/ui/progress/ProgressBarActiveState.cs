namespace Spruce.Game;

/// <summary>The large bar: the current step's pictures and its progress.</summary>
public sealed class ProgressBarActiveState : Behaviour
{
    public required Image unfilled, filled;
    public required ProgressBarFiller progressBar;

    public void SetupActiveStateImage(Sprite _unfilled, Sprite _filled) => (unfilled.Sprite, filled.Sprite) = (_unfilled, _filled);

    public void UpdateProgressBarStatus(float _amount) => progressBar.FillToAmount(_amount);
}
