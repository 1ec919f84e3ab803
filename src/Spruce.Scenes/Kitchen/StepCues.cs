namespace Spruce.Scenes;

/// <summary>What a step holds back until its tool has come in: its targets and its pointing hand.</summary>
static class StepCues
{
    /// <summary>When a tool takes its rest position and may be picked up.</summary>
    public const float Ready = 1;

    extension(Node step)
    {
        /// <summary>Keeps a collider from taking any press or contact until the step is ready.</summary>
        public T Arm<T>(T area, float delay = Ready) where T : Collider
        {
            area.Enabled = false;
            step.Cue(delay, () => area.Enabled = true);
            return area;
        }

        /// <summary>Arms a collider and rings it for as long as it is on.</summary>
        public T Target<T>(T area, float delay = Ready) where T : Collider
        {
            Highlight.While(step.Arm(area, delay));
            return area;
        }

        /// <summary>For the thing that is tapped to destroy, which it may do before the hand has appeared.</summary>
        public Node TapHint(Vector2 at) => Hint.Tap(step.ShowWhenReady(step.Group("late")), at);

        /// <summary>It goes at the player's first press.</summary>
        public Node DragHint(params IReadOnlyList<Vector2> points) => step.ShowWhenReady(Hint.Drag(step, points).UntilPressed());

        /// <summary>As <see cref="DragHint"/>, carrying a faint copy of a tool from where it rests.</summary>
        public Node CarryHint(Node tool, Vector2 held, params IReadOnlyList<Vector2> points) =>
            step.ShowWhenReady(Hint.Carry(step, tool, held, fromRest: true, points).UntilPressed());

        Node ShowWhenReady(Node node)
        {
            step.Cue(Ready, () => node.Show());
            return node.Hide();
        }
    }
}
