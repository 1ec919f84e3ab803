namespace Spruce.Game;

/// <summary>It stays where it is let go, and knocks down any algae that it touches, held or not.</summary>
public sealed class Window_DustRemover : RubbingTool, IContactListener
{
    const float FallSpeed = 8;

    public required AudioClip _machinePlayClip, _algaeTriggerClip;

    /// <summary>Bits of algae knocked down.</summary>
    public int removeCount;

    /// <summary>Gets <see cref="removeCount"/> as well.</summary>
    public new Action<float, int>? OnProgress;

    public Window_DustRemover() => canReturnToCenter = false;

    protected override AudioClip WorkingClip => _machinePlayClip;
    protected override bool SoundsWhenDropped => false;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag != "algae")
            return;
        removeCount++;
        other.Enabled = false;
        Sounds.PlayClip(_algaeTriggerClip);
        Debris.Fall(other.Node, Debris.SecondsToFall(other.Node, FallSpeed));
    }

    protected override void Report() => OnProgress?.Invoke(cardManager?.Progress ?? 0, removeCount);
}
