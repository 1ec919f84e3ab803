/*
 * Follows moving hints step by step rather than looking only at their end. The first test tracks
 * how close a carried copy of a tool comes to its targets, the second how far a pointing hand
 * reaches to either side. Both watch three seconds of steps and keep the extremes, because the
 * hint is in motion and no single frame is sure to show them.
 */
namespace Spruce.Tests;

public sealed class HintTests : WorldTest
{
    [Fact]
    public void ACarriedToolSetsOffFromItsRestAndComesToEachPlaceWithTheFingerOnItsHeldPoint()
    {
        var world = new Node("world");
        var tool = world.Picture(Widgets.Art["padlock"], new Vector2(1, -3));
        var part = tool.Picture(Widgets.Art["padlock"], new Vector2(1.3f, -2.8f));
        Vector2 held = new(0.2f, 0.5f);
        // The first place lies just off the tool's own rest, while the other two are true
        // destinations. Only those from index 1 on are measured below.
        Vector2[] places = [tool.Position + held + Hint.ClearOfBanner, new(-1, 1), new(1.5f, 2)];
        var hint = Hint.Carry(world, tool, held, fromRest: true, places);
        var copy = hint.Children.Single(child => child.Name == "carried");

        AssertNear(tool.Position, copy.Position);
        // The tool's part sits at (0.3, 0.2) from it, and the copy must keep that offset. In the
        // copy the part is the second child.
        AssertNear(part.Position - tool.Position, copy.Children[1].Position - copy.Position);
        var nearest = new float[places.Length];
        Array.Fill(nearest, float.MaxValue);
        for (var step = 0; step < 3 * Time.StepsPerSecond; step++)
        {
            Step();
            // It is the held point, not the copy's own position, that must reach the place, hence
            // the added offset.
            for (var i = 1; i < places.Length; i++)
                nearest[i] = Math.Min(nearest[i], (copy.Position + held).DistanceTo(places[i]));
        }

        Assert.All(nearest[1..], distance => Assert.True(distance < 0.01f, $"{distance}"));
    }

    /// <summary>A hand drawn whole at a point in the middle, at the right edge, and on a way from the right edge across the screen.</summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(2.45f, 2.45f, true)]
    [InlineData(2.45f, -1f, true)]
    public void AHandNearTheRightEdgePointsFromTheLeftAndStaysWhollyOnTheScreen(float from, float to, bool mirrored)
    {
        var world = new Node("world");
        var hint = Hint.Drag(world, new Vector2(from, -1), new Vector2(to, -1));
        var hand = hint.Children.Single(static child => child.Get<SpriteRenderer>()?.Sprite!.Name == "hand");
        var (left, right) = (Screen.ToWorld(Vector2.Zero).X, Screen.ToWorld(Screen.Size).X);
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var step = 0; step < 3 * Time.StepsPerSecond; step++)
        {
            Step();
            var sprite = hand.Renderer.Sprite!;
            // Mirroring swaps the sides, so the local minimum may be the right-hand corner. Each
            // corner is therefore tried against both extremes.
            foreach (var corner in (Vector2[])[sprite.LocalBounds.Min, sprite.LocalBounds.Max])
            {
                var x = hand.ToWorld(corner).X;
                (least, most) = (Math.Min(least, x), Math.Max(most, x));
            }
        }

        // A negative horizontal scale is the mirrored hand. In the last case it is still mirrored
        // although the way leads to -1, far from the edge.
        Assert.Equal(mirrored, hand.LocalScale.X < 0);
        Assert.InRange(least, left, right);
        Assert.InRange(most, left, right);
    }
}
