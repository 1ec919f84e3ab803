namespace Spruce.Game;

public sealed class Gum_Rug : Gum
{
    public required Animator HighlightAnimator;

    /// <summary>How long the scraper rests at the end point before the gum counts.</summary>
    public float AnimationTime = 1;
}

public sealed class GumScrapper_Rug : GumScraper<Gum_Rug>
{
    protected override Sequence Scrape(Gum_Rug gum) => FlyTo(gum.startPoint, 0.3f)
        .Wait(0.3f)
        .Call(() =>
        {
            HideHint?.Invoke();
            Sounds.PlayClip(removeClip);
        })
        .Append(Pull(gum, 0.75f))
        .Wait(gum.AnimationTime);
}
