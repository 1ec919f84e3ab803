namespace Spruce.Playtest;

/// <summary>The hubs ask for a rating unprompted; the player declines.</summary>
sealed class RateUsObstacle : Obstacle
{
    protected override bool IsUp => UIManager_Ostrel.Instance?.RateUs is { IsActive: true };

    public override void Clear(Player player) => player.Close(UIManager_Ostrel.Required.RateUs);
}
