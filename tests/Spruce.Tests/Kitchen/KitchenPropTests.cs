/*
 * Checks two kitchen props without a level: the tutorial thumb's tapping loop and the duster's
 * fading of webs. Both are animated by the world's own clock, so the tests set up nodes, let time
 * pass and compare poses or alphas.
 */
namespace Spruce.Tests;

public sealed class KitchenPropTests : WorldTest
{
    [Fact]
    public void TheThumbTapsInALoopAndRestartsFromItsRestPose()
    {
        var hand = new Node("hand") { Position = Vector2.One, Rotation = -10 };
        var thumb = hand.Add(new TutorialThumb());
        Pass(1.6f + 0.65f);
        AssertNear(new(1, 0.8f), hand.Position);
        Assert.Equal(15, hand.Rotation, 0.01);

        // The restart comes with the hand 0.2 units down and turned by 25 degrees. If that became
        // its new rest pose, the hand would be off its start at the next check.
        thumb.RestartTapAnimation();
        Pass(1.6f + 0.05f);
        AssertNear(Vector2.One, hand.Position, 0.02f);

        Pass(0.3f);
        thumb.StopTapAnimation();
        Pass(0.3f);
        AssertNear(Vector2.One, hand.Position);
        Assert.Equal(-10, hand.Rotation, 0.01);
    }

    [Fact]
    public void ReachingTheNextWebBeforeLeavingTheLastDoesNotStopTheDusting()
    {
        // Duster and web touch within 0.3 + 0.4 = 0.7 units, so the duster touches both webs
        // between x = 0.3 and x = 0.7. By 0.8 s it is at 0.96 and has left the first.
        SpriteRenderer[] webs = [Web(0), Web(1)];
        var duster = new Node("duster");
        duster.Add(new CircleCollider(0.3f));
        duster.Add(new CabinetDuster { draggable = new Draggable { isDragging = true }, minMovementDistance = 0.01f, dustingDuration = 2 });
        duster.MoveTo(new(1.2f, 0), 1, Ease.Linear);
        Pass(0.8f);
        var (first, second) = (webs[0].Alpha, webs[1].Alpha);
        Pass(0.2f);
        Assert.Equal(first, webs[0].Alpha);
        // A web takes 2 s of dusting, so 0.2 s more must take 0.2 / 2 = 0.1 off the second.
        Assert.Equal(second - 0.1f, webs[1].Alpha, 0.01);
    }

    static SpriteRenderer Web(float x)
    {
        var web = new Node("web") { Position = new(x, 0), Tag = CabinetDuster.WebTag };
        web.Add(new CircleCollider(0.4f));
        return web.Add(new SpriteRenderer(null));
    }
}
