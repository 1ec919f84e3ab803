namespace Spruce.Game;

/// <summary>A piece of chewing gum. Its collider is on a child.</summary>
public abstract class Gum : Behaviour
{
    /// <summary>The scraper's poses as it takes the gum and when it has pulled it off.</summary>
    public required Node startPoint, endPoint;
}

/// <summary>A scraper that flies to a gum and pulls it off. The gums stay on its blade.</summary>
public abstract class GumScraper<TGum> : FlyingTool<TGum> where TGum : Gum
{
    public required SpriteRenderer _renderer;
    public required AudioClip removeClip;

    /// <summary>Gums touched while the hand moved: the last at the finger, the last only under the blade, and the last of either.</summary>
    Touch atHand, underBlade, passed;

    protected override string TargetTag => "Stain";

    /// <summary>
    /// The blade stands well above the finger, so on its way to the gum that the player points at it passes over others. While the hand
    /// moves, the scraper only notes the gums that it touches. It takes one when the hand rests or lets go: the gum at the finger, else the
    /// one under the blade, and on letting go else the last that it passed over.
    /// </summary>
    public override void OnContactBegin(Collider other)
    {
        if (!IsInHand || !IsTarget(other))
            return;
        var touch = new Touch(other, Time.Frame);
        if (other.Reaches(Node.Position, HandReach))
            atHand = touch;
        else
            underBlade = touch;
        passed = touch;
    }

    protected override void OnUpdate()
    {
        if (IsInHand && !_dragController.isMoving && (atHand.Now ?? underBlade.Now) is { } gum)
            TakeTouched(gum);
    }

    protected override void OnLetGo() => TakeTouched(atHand.Now ?? underBlade.Now ?? passed.Still);

    void TakeTouched(Collider? gum)
    {
        (atHand, underBlade, passed) = (default, default, default);
        if (gum != null)
            Take(gum);
    }

    readonly record struct Touch(Collider? Gum, long Frame)
    {
        /// <summary>The gum, if it was touched at this step or the one before.</summary>
        public Collider? Now => Gum != null && Time.Frame - Frame <= 1 ? Still : null;

        /// <summary>The gum, if it is still on the rug or the sofa.</summary>
        public Collider? Still => Gum is { Enabled: true } ? Gum : null;
    }

    protected sealed override Sequence WorkOn(TGum gum) => Scrape(gum).Call(() => gum.Node.SetParent(_renderer.Node));

    /// <summary>The flight to the gum's start point, and the pull to its end point.</summary>
    protected abstract Sequence Scrape(TGum gum);

    protected Sequence Pull(TGum gum, float seconds) => FlyTo(gum.endPoint, seconds);
}
