/*
 * Checks overlap of colliders and the begin, stay and end messages that follow from it. Probes
 * record what they hear as text, and the tests step the world between changes so that each message
 * can be tied to one step. Contacts of a collider on a child node are also heard by the probe on
 * its parent, the tool.
 */
namespace Spruce.Tests;

public sealed class ContactTests : WorldTest
{
    [Theory]
    [InlineData(45, 1, 1, true)]
    [InlineData(45, 1, -1, false)]
    [InlineData(-45, 1, -1, true)]
    [InlineData(45, 1.8f, 1.8f, false)]
    [InlineData(0, 1, 1, false)]
    public void ATurnedPlankTouchesOnlyWhatLiesAlongIt(float degrees, float x, float y, bool touches)
    {
        // The parent's scale makes the plank 4 by 0.2, so it reaches 2 units from its centre. The
        // spot at (1, 1) lies 1.41 along it, the one at (1.8, 1.8) lies 2.55 along it, out of
        // reach. The spot at (1, -1) is inside the plank's upright bounding box, but off the
        // plank.
        var plank = new Node("plank", new Node("parent") { Rotation = degrees, LocalScale = new(2) }).Add(new BoxCollider(2, 0.1f));
        var spot = new Node("spot") { Position = new(x, y) };
        foreach (var other in new Collider[] { spot.Add(new BoxCollider(0.4f, 0.4f)), spot.Add(new CircleCollider(0.2f)) })
            Assert.Equal((touches, touches), (plank.Overlaps(other), other.Overlaps(plank)));
    }

    [Fact]
    public void SwitchingBeginsAndEndsContactsForTheColliderAndItsTool()
    {
        var tool = new Node("tool").Add(new Probe());
        var tip = new Node("tip", tool.Node).Add(new Probe());
        var collider = tip.Node.Add(new CircleCollider(1) { Enabled = false });
        var stain = new Node("stain").Add(new BoxCollider(1, 1));
        Step();
        collider.Enabled = true;
        Step(2);
        // Hiding and showing between two steps still ends the old contact and begins a new one,
        // both in the next step.
        stain.Node.Hide().Show();
        Step();
        collider.Enabled = false;
        Step(2);

        Assert.Equal(["begin stain", "stay stain", "end stain", "begin stain", "end stain"], tip.Heard);
        Assert.Equal(tip.Heard, tool.Heard);
    }

    [Fact]
    public void AToolIgnoresItsOwnPartsAndHearsNoEndOfWhatNeverBegan()
    {
        var tool = new Node("tool").Add(new Probe());
        var tip = new Node("tip", tool.Node).Add(new CircleCollider(1));
        // The grip reaches from 0.9 to 2.1 and so overlaps the tip, which must go unreported
        // within one tool.
        new Node("grip", tool.Node) { Position = new(1.5f, 0) }.Add(new CircleCollider(0.6f));
        new Node("first").Add(new CircleCollider(0.1f));
        new Node("second").Add(new CircleCollider(0.1f));
        // The tip is switched off while the first contact is being reported. The second has not
        // begun by then, so it must bring neither a begin nor an end.
        tool.OnHeard = _ => tip.Enabled = false;

        Step(3);
        Assert.Equal(["begin first", "end first"], tool.Heard);
    }

    [Fact]
    public void TheFingerBesideATipIsPartOfItsAreaOnlyWhileItIsOn()
    {
        var held = true;
        var tool = new Node("tool").Add(new Probe());
        // The annex lies 2 below the tip, around the world's origin, and counts only while its
        // condition returns true.
        var tip = new Node("tip", tool.Node) { Position = new(0, 2) }.Add(new CircleCollider(0.5f) { Beside = new Annex(new(0, -2), 0.5f, () => held) });
        var web = new Node("web") { Position = new(0, 1) }.Add(new BoxCollider(1, 2.5f));

        // Under both, then under the finger alone: one contact throughout. Let go, and the finger touches nothing.
        Step(2);
        // The web now spans y from -1.75 to 0.75, clear of the tip, whose lower edge is at 1.5.
        web.Node.Position = new(0, -0.5f);
        Step();
        held = false;
        Step();

        Assert.Equal(["begin web", "stay web", "stay web", "end web"], tool.Heard);
        Assert.False(tip.Contains(Vector2.Zero));
        // Contains asks the condition at the time of the call, so no step is needed.
        held = true;
        Assert.True(tip.Contains(Vector2.Zero));
    }
}
