namespace Spruce.Game;

/// <summary>What has been knocked off the window.</summary>
static class Debris
{
    const float JumpHeight = 4;

    /// <summary>After a moment's hesitation it leaps up, comes down at the bottom of the screen and is hidden.</summary>
    public static Tween Fall(Node piece, float seconds) => piece
        .JumpTo(piece.Position with { Y = Level.Current.BottomBound.Position.Y }, JumpHeight, seconds)
        .Delay(Dice.Range(0.05f, 0.1f))
        .OnComplete(() => piece.Hide());

    public static float SecondsToFall(Node piece, float unitsPerSecond) => Level.GetTime(piece.Position, Level.Current.BottomBound.Position, unitsPerSecond);
}
