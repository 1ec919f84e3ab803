namespace Spruce.Playtest;

/// <summary>A service's card, got rid of by one of its buttons.</summary>
abstract class CardObstacle<T> : Obstacle where T : ServiceCard<T>
{
    /// <summary>Long enough for a card to pop up, and for what follows from an answer to reach the game.</summary>
    const float Moment = 0.35f;

    protected override int SortOrder => CanvasOrder.Advertisements;
    protected override bool IsUp => ServiceCard<T>.Showing != null;

    public sealed override void Clear(Player player)
    {
        player.Hand.Rest(Moment);
        if (ServiceCard<T>.Showing is { } card && ButtonToClick(card, player) is { } name)
        {
            player.Shots?.Take(card.Node.Name.Replace(' ', '-'));
            player.Click(card.Node.GetAllInChildren<Button>().Find(button => button.Node.Name == name)?.Node);
            player.Hand.Rest(Moment);
        }
    }

    /// <summary>Null to go on waiting.</summary>
    protected abstract string? ButtonToClick(T card, Player player);
}

/// <summary>Watched to the end, so that a reward is earned.</summary>
sealed class FullScreenObstacle : CardObstacle<FullScreenCard>
{
    protected override int SortOrder => base.SortOrder + 1;

    protected override string? ButtonToClick(FullScreenCard card, Player player) => card.IsTimeUp ? "close" : null;
}

sealed class ConsentFormObstacle : CardObstacle<ConsentForm>
{
    protected override string ButtonToClick(ConsentForm card, Player player) => player.Random.Next(2) == 0 ? "Accept" : "Refuse";
}

sealed class ReviewCardObstacle : CardObstacle<ReviewCard>
{
    protected override string ButtonToClick(ReviewCard card, Player player) => "Not now";
}

sealed class BreakObstacle : Obstacle
{
    protected override bool IsUp => UIManager_Ostrel.Instance?.AdLoadingPanel is { IsActive: true };

    public override void Clear(Player player) => player.Hand.Rest(0.1f);
}
