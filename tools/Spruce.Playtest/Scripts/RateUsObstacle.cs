namespace Spruce.Playtest;

/// <summary>The hubs ask for a rating unprompted; the player declines.</summary>
sealed class RateUsObstacle : Obstacle
{
    protected override bool IsUp => UIManager_Ostrel.Instance?.RateUs is { IsActive: true };

    public override void Clear(Player player) =>
        player.Click(UIManager_Ostrel.Required.RateUs!.GetAllInChildren<Button>().Find(button => button.Node.Name == "close")?.Node);
}
