/*
 * Spins a brush and loops a buffing clip while the tool works on colliders tagged Stand or Top.
 * Init takes the scratch surface and starts the wait before pickup; from then on SetWorking starts
 * and ends the spin.
 */
namespace Spruce.Game;

public sealed class Aquarium_WoodPolisher : SweepingTool
{
    const float SecondsPerTurn = 0.4f;

    public required Node _brushTr;
    public required AudioClip buffingClip;

    /// <summary>From <see cref="Init"/> until it can be picked up.</summary>
    public float activationDelay = 2;

    Tween? brushTween;

    protected override AudioClip WorkingClip => buffingClip;

    public override void Init(ScratchSurface cardManager)
    {
        this.cardManager = cardManager;
        After(activationDelay, GetsActiveAfterDelay);
    }

    protected override void SetOverWorkArea(bool isOver)
    {
        // Leaving the work area is passed on even when the tool is out of the hand; entering it is
        // not.
        if (IsInHand || !isOver)
            base.SetOverWorkArea(isOver);
    }

    protected override bool IsWorkArea(Collider other) => other.Node.Tag is "Stand" or "Top";

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        // The spin loops without end, so the old tween must go before a new one turns the same
        // brush.
        brushTween?.Kill();
        _brushTr.LocalRotation = 0;
        if (working)
            brushTween = Tween.Progress(this, SecondsPerTurn, turn => _brushTr.LocalRotation = -360 * turn, Ease.Linear).Loops(-1);
    }
}
