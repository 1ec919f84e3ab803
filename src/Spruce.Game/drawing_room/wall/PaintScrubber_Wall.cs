namespace Spruce.Game;

/// <summary>Besides rubbing its surface, it spreads out the blobs of paint that it passes over and evens their colour.</summary>
public sealed class PaintScrubber_Wall : RubbingTool, IContactListener
{
    public required AudioClip scrubbingClip;
    public Color endColor = Color.White;

    /// <summary>Each step of a contact takes a blob this share of the way to <see cref="endColor"/>, and adds this to its scale.</summary>
    public float coloringSpeed = 0.01f, spreadScale = 0.1f;

    public float maxSpreadScale = 1.5f;

    protected override AudioClip WorkingClip => scrubbingClip;
    protected override bool Buzzes => false;

    public override void Init(ScratchSurface cardManager) => this.cardManager = cardManager;

    public void OnContactStay(Collider other)
    {
        if (!IsInHand || other.Node.Tag != "Stain" || other.Node.GetInParent<SpriteRenderer>() is not { } blob)
            return;
        blob.Color = Color.Lerp(blob.Color, endColor, Maths.Clamp01(coloringSpeed));
        if (other.Node.LocalScale.X < maxSpreadScale)
            other.Node.LocalScale += new Vector2(spreadScale);
        else
            other.Enabled = false;
    }
}
