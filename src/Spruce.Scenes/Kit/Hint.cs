namespace Spruce.Scenes;

/// <summary>The pointing hand, in front of the whole world. It repeats its gesture for as long as its node is shown, and takes no input.</summary>
public static class Hint
{
    const float Lifted = 1.15f, Down = 0.94f;
    const float UnitsPerSecond = 3.2f;

    /// <summary>How far above a resting tool's grip the fingertip starts, so that the hand below it is not behind the banner.</summary>
    public static readonly Vector2 ClearOfBanner = new(0, 0.4f);

    static readonly Vector2 Hover = new(0.14f, -0.2f);

    public static Node Tap(Node parent, Vector2 at)
    {
        var (hint, hand, ring, side) = Build(parent, [at]);
        return Play(hint, Ripple(ring, 0.4f)
            .Move(hand, (0, Hover * side), (0.4f, Vector2.Zero, Ease.InQuad), (0.55f, Vector2.Zero), (1.1f, Hover * side))
            .Stretch(hand, (0, Lifted * side), (0.4f, Down * side, Ease.InQuad), (0.55f, Down * side), (1.1f, Lifted * side)));
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public static Node Drag(Node parent, params IReadOnlyList<Vector2> points) => Gesture(parent, points, null);

    /// <summary>
    /// As <see cref="Drag"/>, for a hand that takes a tool: a faint copy of the tool goes with the finger, so that the gesture reads as
    /// carrying the tool, and shows where its working part goes while the finger stays below it.
    /// </summary>
    /// <param name="tool">The node of the tool's picture, as it lies now.</param>
    /// <param name="held">Where the finger holds the picture, from the picture's node.</param>
    /// <param name="fromRest">The copy sets off from where the tool lies, and the finger presses above it; else it is under the finger throughout.</param>
    public static Node Carry(Node parent, Node tool, Vector2 held, bool fromRest, params IReadOnlyList<Vector2> points) =>
        Gesture(parent, points, new Carried(tool, held, fromRest));

    sealed record Carried(Node Tool, Vector2 Held, bool FromRest);

    static Node Gesture(Node parent, IReadOnlyList<Vector2> points, Carried? carried)
    {
        const float pressed = 0.4f, faint = 0.55f;
        var (hint, hand, ring, side) = Build(parent, points);
        var copy = carried == null ? null : Copy(hint, carried.Tool);
        var time = pressed + 0.15f;
        List<Key<Vector2>> path = [(0, Hover * side), (pressed, Vector2.Zero), (time, Vector2.Zero)];
        List<Key<Vector2>> copyPath = [];
        if (carried != null)
        {
            var start = hint.ToLocal(carried.FromRest ? carried.Tool.Position : points[0] - carried.Held);
            copyPath.AddRange([(0, start), (time, start)]);
        }

        for (var i = 1; i < points.Count; i++)
        {
            time += Math.Max(0.25f, points[i].DistanceTo(points[i - 1]) / UnitsPerSecond);
            path.Add((time, hint.ToLocal(points[i])));
            if (carried != null)
                copyPath.Add((time, hint.ToLocal(points[i] - carried.Held)));
        }

        var gesture = Ripple(ring, pressed)
            .Move(hand, [.. path])
            .Stretch(hand, (0, Lifted * side), (pressed, Down * side), (time + 0.15f, Down * side), (time + 0.45f, Lifted * side))
            .Fade(hand, (0, 0), (0.2f, 1), (time + 0.2f, 1), (time + 0.45f, 0))
            .Lasting(time + 0.8f);
        if (copy != null)
            gesture.Move(copy, [.. copyPath]).Fade(copy, (0, 0), (pressed, 0), (pressed + 0.15f, faint), (time + 0.2f, faint), (time + 0.45f, 0));
        return Play(hint, gesture);
    }

    /// <summary>The tool's pictures, as they are shown now, under a node that stands where the tool does.</summary>
    static Node Copy(Node hint, Node tool)
    {
        var copy = hint.Group("carried", tool.Position).AtOrder(-1);
        (copy.Rotation, copy.LocalScale) = (tool.Rotation, tool.Scale);
        foreach (var picture in tool.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (!Shown(picture.Node))
                continue;
            var part = copy.Picture(picture.Sprite!);
            part.LocalPosition = tool.ToLocal(picture.Node.Position);
            part.LocalRotation = picture.Node.Rotation - tool.Rotation;
            part.LocalScale = picture.Node.Scale / tool.Scale;
        }

        return copy;

        bool Shown(Node node) => node == tool || node.IsActive && Shown(node.Parent!);
    }

    /// <summary>Hides the hint at the next press anywhere. Showing it again waits for another.</summary>
    public static Node UntilPressed(this Node hint)
    {
        hint.Add(new HideAtPress());
        return hint;
    }

    /// <param name="points">Where the fingertip goes. A hand that would run off the screen's right edge anywhere on its way points
    /// from the left instead.</param>
    /// <returns>With the hand's side: (-1, 1) for a mirrored hand, which its gesture's offsets and scales are multiplied by.</returns>
    static (Node Hint, Node Hand, Node Ring, Vector2 Side) Build(Node parent, IReadOnlyList<Vector2> points)
    {
        var at = points[0];
        var hint = parent.Group("hint", at);
        hint.DrawLayer = DrawLayers.Overlay;
        var ring = hint.Picture(Widgets.Art["tap-ring"], at);
        ring.Opacity = 0;
        var sprite = Widgets.Art["hand"];
        var (right, left) = (Screen.ToWorld(Screen.Size).X, Screen.ToWorld(Vector2.Zero).X);
        var reach = Hover.X + sprite.LocalBounds.Max.X * Lifted;
        var mirrored = points.Max(static point => point.X) + reach > right && points.Min(static point => point.X) - reach >= left;
        return (hint, hint.Picture(sprite, at), ring, new Vector2(mirrored ? -1 : 1, 1));
    }

    static Clip Ripple(Node ring, float at) => new Clip()
        .Scale(ring, (0, 0.2f), (at, 0.2f), (at + 0.6f, 1.2f, Ease.OutCubic))
        .Fade(ring, (0, 0), (at - 0.02f, 0), (at, 1), (at + 0.6f, 0, Ease.InQuad));

    static Node Play(Node hint, Clip gesture) => hint.Add(new Animator(new AnimatorController(gesture.Looping()))).Node;

    sealed class HideAtPress : Behaviour
    {
        bool wasDown;

        protected override void OnEnable() => wasDown = Pointer.IsDown;

        protected override void OnUpdate()
        {
            if (Pointer.IsDown && !wasDown)
                Node.Hide();
            wasDown = Pointer.IsDown;
        }
    }
}
