namespace Spruce.Game;

public sealed class Sofa_Algae : AlgaePatch;

public sealed class Sofa_Sponge : SoapingSponge;

/// <summary>It sounds for as long as it is held, and thins the soap a fifth at a time.</summary>
public sealed class Sofa_AlgaeBrush : AlgaeBrush
{
    protected override bool ReportsOutOfHand => false;

    protected override void OnPickedUp() => Sounds.PlayClipInLoop(AudioClip);

    protected override bool WearDown(AlgaePatch patch)
    {
        if (patch.alpha <= 0)
            return true;
        patch.trigTime += Time.Delta;
        if (patch.trigTime > 0.05f)
        {
            patch.Thin(0.2f);
            patch.trigTime = 0;
        }

        return false;
    }
}
