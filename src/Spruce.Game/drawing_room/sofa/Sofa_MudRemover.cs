namespace Spruce.Game;

/// <summary>A steam cleaner. It stays where it is let go, and steams for as long as it lies on the sofa, held or not.</summary>
public sealed class Sofa_MudRemover : RubbingTool, IContactListener
{
    public required Collider _collider;
    public required AudioClip audioClip;

    bool isOnSofa;

    public Sofa_MudRemover() => canReturnToCenter = false;

    public ScratchSurface? cardManager1 => cardManager;

    protected override AudioClip WorkingClip => audioClip;
    protected override bool SoundsWhenDropped => false;

    public void OnContactBegin(Collider other) => Touch(other, true);

    public void OnContactEnd(Collider other) => Touch(other, false);

    public override void Disable()
    {
        isOnSofa = _collider.Enabled = false;
        base.Disable();
    }

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        effectOb?.SetActive(isOnSofa);
    }

    void Touch(Collider other, bool touching)
    {
        if (other.Node.Tag != "Player")
            return;
        isOnSofa = touching;
        effectOb?.SetActive(touching);
    }
}
