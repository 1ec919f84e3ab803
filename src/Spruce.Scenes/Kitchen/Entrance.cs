namespace Spruce.Scenes;

/// <summary>Brings whatever is put on its <see cref="Node"/> in from the right at one trigger, and takes it off to the left at another.</summary>
sealed class Entrance
{
    /// <summary>Well within the second after which a tool takes its rest position and may be picked up.</summary>
    public const float Seconds = 0.7f;

    const float Away = 6.5f;

    public Entrance(Node step, string enterTrigger = "SprayIn", string exitTrigger = "SprayOut")
    {
        Node = step.Group("entrance");
        var rest = Node.LocalPosition;
        Entering = new Clip().Move(Node, (0, rest + new Vector2(Away, 0)), (Seconds, rest, Ease.OutBack));
        Leaving = new Clip().Move(Node, (Seconds, rest - new Vector2(Away, 0), Ease.InBack)).Fade(Node, (Seconds / 2, 1), (Seconds, 0));
        Animator = Node.Add(new Animator(new AnimatorController(Entering).On(enterTrigger, Entering).On(exitTrigger, Leaving)));
    }

    public Node Node { get; }
    public Animator Animator { get; }

    /// <summary>For a step to hang its own events on.</summary>
    public Clip Entering { get; }

    public Clip Leaving { get; }

    /// <summary>Once it has come in, the hand drags through these points until the player first presses.</summary>
    public void Demonstrate(params IReadOnlyList<Vector2> points) => Leaving.Hide(0, Node.DragHint(points));

    /// <summary>As <see cref="Demonstrate(IReadOnlyList{Vector2})"/>, the hand carrying a faint copy of a tool that comes in here.</summary>
    /// <param name="held">Where the finger holds the tool's picture, from its node.</param>
    public void Demonstrate(Node tool, Vector2 held, params IReadOnlyList<Vector2> points) => Leaving.Hide(0, Node.CarryHint(tool, held, points));
}
