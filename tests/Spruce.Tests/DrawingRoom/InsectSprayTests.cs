namespace Spruce.Tests;

/// <summary>The window's insect spray, held still over an insect that stands in its cloud.</summary>
public sealed class InsectSprayTests : AudioTest
{
    [Fact]
    public void EveryStepInTheCloudCountsTheFirstOfEachVisitToo()
    {
        ToolSounds.AddTo(new Node("scene"));
        var node = new Node("spray");
        var spray = node.Add(new Window_InsectSpray
        {
            _dragController = node.Add(new DragController()),
            _collider = new Node("cloud", node).Add(new CircleCollider(0.5f) { Enabled = false }),
            particleOb = new Node("mist", node),
            audioClip = A,
            killClip = B,
            isActive = true,
        });
        var bug = new Node("insect") { Tag = "Spider" };
        var insect = bug.Add(new Scene3_Insects { points = [], _collider = bug.Add(new CircleCollider(0.1f)) });
        Step();

        // Short of the 0.3 s that drop an insect.
        Visit(11);
        Assert.Equal(12 * Time.Step, insect.sprayTime, 0.0001f);
        Pass(0.5f);
        Visit(4);
        Assert.Equal(17 * Time.Step, insect.sprayTime, 0.0001f);
        Assert.False(spray._collider.Enabled);

        // The cloud is on from the step that takes the spray up to the step that lets it go.
        void Visit(int steps)
        {
            World.Pointer.Press(Player.ToScreen(Vector2.Zero));
            Step(steps + 1);
            World.Pointer.Release(Player.ToScreen(Vector2.Zero));
            Step();
        }
    }
}
