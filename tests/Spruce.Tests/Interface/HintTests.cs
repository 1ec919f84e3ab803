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
        Vector2[] places = [tool.Position + held + Hint.ClearOfBanner, new(-1, 1), new(1.5f, 2)];
        var hint = Hint.Carry(world, tool, held, fromRest: true, places);
        var copy = hint.Children.Single(child => child.Name == "carried");

        AssertNear(tool.Position, copy.Position);
        AssertNear(part.Position - tool.Position, copy.Children[1].Position - copy.Position);
        var nearest = new float[places.Length];
        Array.Fill(nearest, float.MaxValue);
        for (var step = 0; step < 3 * Time.StepsPerSecond; step++)
        {
            Step();
            for (var i = 1; i < places.Length; i++)
                nearest[i] = Math.Min(nearest[i], (copy.Position + held).DistanceTo(places[i]));
        }

        Assert.All(nearest[1..], distance => Assert.True(distance < 0.01f, $"{distance}"));
    }
}
