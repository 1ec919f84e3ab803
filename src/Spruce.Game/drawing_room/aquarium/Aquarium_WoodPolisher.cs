namespace Spruce.Game;

public sealed class Aquarium_WoodPolisher : WoodPolisher
{
    const float SecondsPerTurn = 0.4f;

    public required Node _brushTr;
    public required AudioClip buffingClip;

    /// <summary>From <see cref="Init"/> until it can be picked up.</summary>
    public float activationDelay = 2;

    Tween? brushTween;

    public override void Init(ScratchSurface cardManager)
    {
        this.cardManager = cardManager;
        After(activationDelay, GetsActiveAfterDelay);
    }

    public void GetsActiveAfterDelay() => isActive = true;

    public override void OnContactBegin(Collider other)
    {
        if (IsInHand)
            base.OnContactBegin(other);
    }

    protected override bool IsWood(Collider other) => other.Node.Tag is "Stand" or "Top";

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        brushTween?.Kill();
        _brushTr.LocalRotation = 0;
        if (!working)
        {
            Sounds.StopLoopClip();
            return;
        }

        brushTween = Tween.Progress(this, SecondsPerTurn, turn => _brushTr.LocalRotation = -360 * turn, Ease.Linear).Loops(-1);
        Sounds.PlayClipInLoop(buffingClip);
    }
}
