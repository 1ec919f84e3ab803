/*
 * Checks who receives a press, a drag and a click among world colliders and interface buttons.
 * World listeners record messages in a Probe, and buttons add their names to a shared list when
 * clicked. Pointer input takes effect in steps, so the tests step after it before they compare.
 */
namespace Spruce.Tests;

public sealed class PointerTests : WorldTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void TheFrontMostListenerTakesThePressAndKeepsItWithoutItsCollider()
    {
        var (front, back) = (Pressable(order: 2), Pressable(order: 1));
        // This one is in front of both but has no listener, so the press must pass through it.
        new Node("deaf") { Order = 3 }.Add(new CircleCollider(1));
        World.Pointer.Press(Screen.Centre);
        Step();
        front.Node.Require<Collider>().Enabled = false;
        World.Pointer.Move(Vector2.Zero);
        Step();
        World.Pointer.Cancel();
        Step(2);

        // The pressables overlap and also hear contacts. Those messages contain a space, as in
        // "begin pressable", which is how they are left out here.
        Assert.Equal(["press", "drag", "release"], front.Heard.Where(heard => !heard.Contains(' ')));
        Assert.DoesNotContain("press", back.Heard);
    }

    [Fact]
    public void AClickShorterThanAStepTakesTwoStepsAndFollowsTheCamera()
    {
        var probe = Pressable();
        (probe.Node.Position, Camera.Main!.Node.Position, Camera.Main.Size) = (new(14, 0), new(10, 0), 10);
        // The probe is 4 units right of the camera, and at this camera size a unit is 96 pixels.
        World.Pointer.Press(Screen.Centre + new Vector2(4 * 96, 0));
        // Press and release both arrive before the first step, yet the release must wait for the
        // second. It goes to the pressed probe although the pointer is elsewhere by then.
        World.Pointer.Release(Vector2.Zero);
        Step();
        Assert.Equal(["press"], probe.Heard);
        Step();
        Assert.Equal(["press", "release"], probe.Heard);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(300, true, 0)]
    [InlineData(0, false, 0)]
    public void AButtonShieldsTheWorldAndClicksOnReleaseOverIt(float releasedAside, bool interactable, int expected)
    {
        var behind = Pressable();
        AddButton("button", NewCanvas()).Interactable = interactable;
        World.Pointer.Press(Screen.Centre);
        // The button reaches 100 pixels from its centre, so a release 300 aside is off it and must
        // not click. A button that is not interactable does not click either, but still keeps the
        // press from the world behind.
        World.Pointer.Release(Screen.Centre + new Vector2(releasedAside, 0));
        Step(2);
        Assert.Equal(expected, clicks.Count);
        Assert.Empty(behind.Heard);
    }

    [Fact]
    public void TheButtonThatIsSeenGetsTheClick()
    {
        var lower = NewCanvas();
        AddButton("lower", lower);
        AddButton("upper", NewCanvas());
        // Showing a canvas again must not bring it in front of a later one with the same sort
        // order.
        lower.Hide().Show();
        var (clip, muted) = (NewCanvas(sortOrder: 1), NewCanvas(sortOrder: 2));
        // A clip of 10 by 10 on the canvas's own node leaves nothing visible of a button at the
        // centre of the screen.
        clip.Add(new InterfaceElement { Size = new(10), ClipsChildren = true });
        AddButton("clipped away", clip);
        // This canvas is in front of all the others, but its group takes no input, so the click
        // falls through.
        muted.Add(new OpacityGroup { TakesInput = false });
        AddButton("switched off", muted);

        Click(Screen.Centre);
        Assert.Equal(["upper"], clicks);
    }

    static Node NewCanvas(int sortOrder = 0) => new Node("canvas").Add(new Canvas { SortOrder = sortOrder }).Node;

    static Probe Pressable(int order = 0) => new Node("pressable") { Order = order }.Add(new CircleCollider(1)).Node.Add(new Probe());

    Button AddButton(string name, Node canvas) =>
        new Node(name, canvas) { Position = Screen.Centre }.Add(new Image { Size = new(200) }).Node.Add(new Button(() => clicks.Add(name)));
}
