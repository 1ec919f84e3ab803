namespace Spruce.Scenes;

/// <summary>For loose pieces that look alike, each with a place of its own.</summary>
static class Misses
{
    /// <summary>The hand carries a piece from its middle, as it lies shrunk about its pivot, to the middle of its place: the pieces look alike.</summary>
    /// <param name="place">The piece's picture, drawn where it belongs.</param>
    /// <param name="lying">Where the piece's pivot lies while it is loose.</param>
    public static Node CarriedHome(Node parent, Node piece, Sprite place, Vector2 lying, float looseScale)
    {
        var held = (place.Bounds.Centre - place.Position) * looseScale;
        return Hint.Carry(parent, piece, held, fromRest: true, lying + held, place.Bounds.Centre);
    }

    /// <summary>
    /// A piece that was let go away from its place shakes its head as it goes home, and the hand then takes it into its own place, which
    /// is ringed for as long as the hand shows the way.
    /// </summary>
    /// <param name="hand">The way from the piece at rest to its place, hidden; it goes at the next press.</param>
    public static void ShowPlaceAfterMiss<T>(Node loose, T part, Node hand, Rect place) where T : SnapPiece<T>
    {
        hand.Hide().UntilPressed();
        Highlight.Ring(loose, place).ShownWhile(() => hand.IsActive);
        var (held, missed) = (false, false);
        loose.EachStep(() =>
        {
            if (held && SnapPiece<T>.selectedWall != part && !part.isPlaced)
            {
                missed = true;
                Tween.Sequence(part.Node)
                    .Append(part.Node.RotateBy(12, 0.06f, Ease.Linear))
                    .Append(part.Node.RotateBy(-24, 0.1f, Ease.Linear))
                    .Append(part.Node.RotateBy(12, 0.06f, Ease.Linear));
            }

            held = SnapPiece<T>.selectedWall == part;
            if (missed && part.isActive)
            {
                missed = false;
                hand.Show();
            }

            if (SnapPiece<T>.selectedWall != null || part.isPlaced)
                hand.Hide();
        });
    }
}
