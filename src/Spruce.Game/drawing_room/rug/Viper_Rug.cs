namespace Spruce.Game;

/// <summary>The squeegee.</summary>
public sealed class Viper_Rug : SweepingTool
{
    public required AudioClip viperClip;

    protected override void SetWorking(bool working)
    {
        cardManager?.InputEnabled = working;
        if (working)
            Sounds.PlayClipInLoop(viperClip);
        else
            Sounds.StopLoopClip();
    }
}
