/*
 * Gives the sweeping tool its working sound and keeps its effect when disabled.
 */
namespace Spruce.Game;

/// <summary>The squeegee.</summary>
public sealed class Viper_Rug : SweepingTool
{
    public required AudioClip viperClip;

    protected override AudioClip WorkingClip => viperClip;
    protected override bool KeepsEffectWhenDisabled => true;
}
