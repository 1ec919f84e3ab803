/*
 * Rubs a scratch layer with two tools and checks their sound, effect and position along the way.
 * The constructor builds the tool's node, its drag controller and the layer, whose tip is that
 * same node. A test adds its tool through TakeUp, which presses the pointer on it, moves it with
 * DragTo and then calls the shared check, which lets go. That check reads the progress stored by
 * TakeUp's callback, so it has to come after a full stroke.
 */
namespace Spruce.Tests;

/// <summary>The rubbing tools that no level uses.</summary>
public sealed class SpareToolTests : AudioTest, IClassFixture<TestShapes>
{
    /// <summary>
    /// Only Middle lies over the layer. The three share one height, so going from Rest through
    /// Middle to Beyond is one straight stroke across it.
    /// </summary>
    static readonly Vector2 Rest = new(-2, 0.75f), Middle = new(0, 0.75f), Beyond = new(2, 0.75f);

    readonly Node node, effect;
    readonly DragController drag;
    readonly Collider reach;
    readonly ScratchSurface surface;
    float reported;

    public SpareToolTests(TestShapes shapes)
    {
        (node, effect) = (new Node("tool") { Position = Rest }, new Node("effect"));
        (drag, reach) = (node.Add(new DragController()), node.Add(new CircleCollider(0.1f)));
        var layer = new Node("layer") { Tag = "Player" };
        layer.Add(new BoxCollider(2, 2));
        surface = layer.Add(new ScratchSurface(shapes.Sheet["bands"]) { Tip = node, BrushRadius = 0.4f });
        ToolSounds.AddTo(new Node("scene"));
        Tool.pickClip = A;
    }

    [Fact]
    public void ThePiecesBrushIsHeardOnlyOverTheWorkArea()
    {
        var (brushing, idle) = (new Clip().Lasting(9), new Clip().Lasting(9));
        var animator = node.Add(new Animator(new AnimatorController().On("Clear", brushing).On("Idle", idle)));
        TakeUp(new PiecesBrush_Rug { _dragController = drag, effectOb = effect, _animator = animator, AudioClip = B });
        // The tool is held but still at Rest, so the pick-up clip plays and the rubbing clip B
        // does not yet.
        Assert.Equal([A], Playing);

        DragTo(Middle);
        Assert.Equal((true, B, brushing), (effect.IsActive, World.Audio.Looping.Single(), animator.Current));
        DragTo(Beyond);
        Assert.Empty(World.Audio.Looping);

        AssertItHasRubbedAndStaysWhereItIsLetGo();
        Assert.Same(idle, animator.Current);
    }

    [Fact]
    public void TheSofasPolisherTurnsInSilenceUntilItIsDisabled()
    {
        var pad = new Node("pad", node);
        var polisher = TakeUp(new Sofa_WoodPolisher { _dragController = drag, effectOb = effect, _rendererTr = pad, _collider = reach });

        DragTo(Middle);
        Assert.True(effect.IsActive && pad.LocalRotation != 0);
        Assert.Empty(Playing);
        DragTo(Beyond);
        AssertItHasRubbedAndStaysWhereItIsLetGo();

        polisher.Disable();
        // The press lands on the tool where it was left, so its being disabled is what keeps it
        // from following.
        World.Pointer.Press(Player.ToScreen(Beyond));
        DragTo(Middle);
        AssertNear(Beyond, node.Position);
    }

    RubbingTool TakeUp(RubbingTool tool)
    {
        node.Add(tool).Init(surface);
        tool.OnProgress = progress => reported = progress;
        Step();
        World.Pointer.Press(Player.ToScreen(Rest));
        Step(2);
        return tool;
    }

    void DragTo(Vector2 place)
    {
        Step();
        World.Pointer.Move(Player.ToScreen(place));
        Step(3);
    }

    void AssertItHasRubbedAndStaysWhereItIsLetGo()
    {
        World.Pointer.Release(Player.ToScreen(Beyond));
        Pass(0.5f);
        // The single stroke reports a progress of 0.5, and letting go ends both the surface's
        // input and the effect.
        Assert.Equal((0.5f, false, false), (reported, surface.InputEnabled, effect.IsActive));
        AssertNear(Beyond, node.Position);
    }
}
