namespace Spruce.Game;

/// <summary>Follows the dust that the vacuum has taken up, and puffs at its nozzle meanwhile.</summary>
public sealed class VacuumCleaningProgressBar : CleaningProgressBar
{
    public Node vacuumTip => toolTip;
    public Template? dustParticleTemplate { get => cleaningParticle; set => cleaningParticle = value; }
}
