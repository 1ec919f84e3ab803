namespace Spruce.Game;

/// <summary>Its jet shoots out as a mask slides along it, and splashes once it has landed. Unless its scene says otherwise, the gun stays where it is let go.</summary>
public sealed class WaterGun_Rug : RubbingTool
{
    /// <summary>The jet's mask, and its places at rest and at full spray. They share a parent on the gun, so that the mask keeps up with the hand.</summary>
    public required Node mask, startPoint, endPoint;

    public required Node splashOb;
    public required AudioClip waterClip;

    /// <summary>The seconds that a slide of the mask takes.</summary>
    public float animationSpeed = 0.3f;

    Tween? slide;

    public WaterGun_Rug() => canReturnToCenter = false;

    protected override bool SoundsWhenDropped => false;

    public override void Init(ScratchSurface cardManager)
    {
        base.Init(cardManager);
        PutMaskAt(startPoint);
        splashOb.Hide();
    }

    public override void Disable()
    {
        base.Disable();
        PutMaskAt(startPoint);
    }

    protected override void OnCreate() => splashOb.Hide();

    protected override void SetWorking(bool working)
    {
        cardManager?.InputEnabled = working;
        PutMaskAt(working ? startPoint : endPoint);
        slide = mask.MoveLocalTo((working ? endPoint : startPoint).LocalPosition, animationSpeed, Ease.Linear);
        if (working)
        {
            slide.OnComplete(Splash);
            return;
        }

        splashOb.Hide();
        Sounds.StopLoopClip();
    }

    void Splash()
    {
        splashOb.Show();
        Sounds.PlayClipInLoop(waterClip);
    }

    void PutMaskAt(Node point)
    {
        slide?.Kill();
        mask.LocalPosition = point.LocalPosition;
    }
}
