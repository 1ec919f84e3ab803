namespace Spruce.Game;

/// <summary>The scraper. A spot of algae that it touches takes it out of the player's hands, is scraped off, and is then counted.</summary>
public sealed class AlgaeScrapper : Behaviour, IContactListener
{
    /// <summary>Fired on the spot's own animator.</summary>
    public const string SpotTrigger = "Scrape";

    public static readonly string[] SinkTags = ["SinkAlgae1", "SinkAlgae2", "SinkAlgae3"];
    public static readonly string[] StoveTags = ["StoveAlgae1", "StoveAlgae2", "StoveAlgae3", "StoveAlgae4", "StoveAlgae5", "StoveAlgae6"];

    static readonly string[] Tags = [.. SinkTags, .. StoveTags];

    /// <summary>On only while a spot is being scraped.</summary>
    public required Animator scraperAnimator;

    public required Collider scrapeCollider;
    public Collider[] algaeColliders = [];

    /// <summary>From the contact to the count.</summary>
    public float animationDelay = 3;

    /// <summary>This switch, not a spot's tag, decides which level counts.</summary>
    public bool isStoveLevel;

    /// <summary>What takes the scraper to the spot with this tag; null for anything that is no spot.</summary>
    public static string? TriggerFor(string? tag) => Array.IndexOf(Tags, tag) is >= 0 and var index ? $"Scrapper{index + 1}" : null;

    public void EnableAllAlgaeCollider() => algaeColliders.ForEach(spot => spot.Live?.Enabled = true);

    public void OnContactBegin(Collider other)
    {
        // Of two spots that are reached in the same step, the second waits for another touch.
        if (!scrapeCollider.Enabled || TriggerFor(other.Node.Tag) is not { } trigger)
            return;
        Sfx.Play(s => s.ScrapperSink);
        SetScraping(true);
        other.Node.Require<Animator>().SetTrigger(SpotTrigger);
        other.Enabled = false;
        scraperAnimator.SetTrigger(trigger);
        After(animationDelay, EnableScrapperDragAgain);
    }

    public void EnableScrapperDragAgain()
    {
        SetScraping(false);
        if (isStoveLevel)
            LevelController_Stove.Required.scrapeTheAlgae.IncrementAlgaeRemoveCount();
        else
            LevelController_Sink.Required.algaeScrapperState.IncrementAlgaeRemoveCount();
    }

    protected override void OnFirstFrame() => scraperAnimator.Enabled = false;

    void SetScraping(bool scraping)
    {
        scrapeCollider.Enabled = !scraping;
        scraperAnimator.Enabled = scraping;
        Node.Require<Draggable>().SetLocked(scraping);
    }
}
