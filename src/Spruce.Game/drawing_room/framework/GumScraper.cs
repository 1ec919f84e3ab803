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

    protected override string TargetTag => "Stain";

    protected override bool WaitsForTheHand => true;

    protected sealed override Sequence WorkOn(TGum gum) => Scrape(gum).Call(() => gum.Node.SetParent(_renderer.Node));

    /// <summary>The flight to the gum's start point, and the pull to its end point.</summary>
    protected abstract Sequence Scrape(TGum gum);

    protected Sequence Pull(TGum gum, float seconds) => FlyTo(gum.endPoint, seconds);
}
