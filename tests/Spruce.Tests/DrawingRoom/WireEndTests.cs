/*
 * Checks how wire ends of the chandelier game behave when the parts they refer to are absent. A
 * missing drag controller is an error that leaves the end inactive, while other missing parts only
 * bring warnings and the wire still connects. The drag is played through the simulated pointer,
 * one step for each move.
 */
namespace Spruce.Tests;

public sealed class WireEndTests : WorldTest
{
    [Fact]
    public void AnEndWithoutADragControllerSaysSoAndStaysOutOfPlay()
    {
        var end = new Node("end").Add(new Wire2_Chandeleir { color = MiniGameColor.red });
        Step();

        Assert.Equal(["Wire2_Chandeleir: _dragController is not assigned."], TakeErrors());
        Assert.False(end.isActive);
    }

    [Fact]
    public void EndsThatLackTheirPartsWarnOfEachAndStillConnect()
    {
        // The ends stand at least one unit apart with colliders of radius 0.3, so each move of the
        // pointer below lands on one end alone.
        var (start, green, blue, red) = (End(MiniGameColor.red, -2), End(MiniGameColor.green, -1), End(MiniGameColor.blue, 0), End(MiniGameColor.red, 2));
        (start.Node.Name, start.tipOb) = ("start", new Node("plug"));
        ToolSounds.AddTo(new Node("scene"));
        Step();

        World.Pointer.Press(Player.ToScreen(start.Node.Position));
        Step(2);
        // The pointer passes over green and blue on its way to the red end at x = 2; only the
        // matching colour may count as connected.
        foreach (var x in (float[])[-1, 0, 1, 2])
        {
            World.Pointer.Move(Player.ToScreen(new(x, 0)));
            Step();
        }

        green.SetSprite();

        Assert.Equal((true, false, false), (red.isConnectedCorrectly, green.isConnected, blue.isConnected));
        // Superset lets further warnings through; the six listed ones must be among them.
        Assert.Superset(
            new HashSet<string>
            {
                "start: its box collider is missing.", "lasthitWire green: its box collider is missing.", "hitWire blue: its box collider is missing.",
                "start: _scaleOb is not assigned.", "green: tipOb is not assigned.", "MiniGame_Chandeleir is not assigned!",
            },
            Warnings.ToHashSet());
    }

    static Wire2_Chandeleir End(MiniGameColor color, float x)
    {
        var node = new Node($"{color}") { Position = new(x, 0) };
        node.Add(new CircleCollider(0.3f));
        return node.Add(new Wire2_Chandeleir { color = color, _dragController = node.Add(new DragController { canDragFromAnywhere = false }) });
    }
}
