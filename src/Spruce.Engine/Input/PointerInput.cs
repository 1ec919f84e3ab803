namespace Spruce.Engine;

/// <summary>The host's side of the pointer. Positions are screen pixels; presses and releases are played out one a step.</summary>
public sealed class PointerInput
{
    readonly Queue<(Vector2 Position, bool Down, bool Cancelled)> changes = new();
    readonly List<IPressListener> takers = [];
    Vector2 latest;

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }

    /// <summary>This step's release was not the player's doing.</summary>
    internal bool Cancelled { get; private set; }

    /// <summary>The node that a press at a screen position would go to.</summary>
    public static Node? TakerAt(Vector2 position) => Canvas.ElementAt(position) is { } element ? ListeningAtOrAbove(element.Node) ?? element.Node : ColliderAt(position);

    public void Move(Vector2 position) => latest = position;

    public void Press(Vector2 position) => changes.Enqueue((latest = position, true, false));

    public void Release(Vector2 position) => changes.Enqueue((latest = position, false, false));

    /// <summary>Lets go wherever the pointer is, as when the window loses focus.</summary>
    public void Cancel() => changes.Enqueue((latest, false, true));

    internal void Step(bool letGo)
    {
        var wasDown = IsDown;
        if (letGo)
            (IsDown, Cancelled) = (false, true);
        else
            (Position, IsDown, Cancelled) = changes.TryDequeue(out var change) ? change : (latest, IsDown, false);

        Released = wasDown && !IsDown;
        Pressed = false;
        if (IsDown && !wasDown)
            BeginPress();
        else if (IsDown)
            Tell(static taker => taker.OnDrag());
        else if (Released)
            Tell(static taker => taker.OnRelease());
    }

    void BeginPress()
    {
        var overInterface = Canvas.ElementAt(Position) != null;
        Pressed = !overInterface && !Time.IsHeld;
        takers.Clear();
        if ((overInterface || Pressed) && TakerAt(Position) is { } node)
            takers.AddRange(node.Components.Where(component => component.IsRunning).OfType<IPressListener>());
        Tell(static taker => taker.OnPress());
    }

    void Tell(Action<IPressListener> tell)
    {
        foreach (var taker in takers)
        {
            if (taker is Component { IsRunning: true })
                Guard.Run(taker, tell);
        }
    }

    static Node? ListeningAtOrAbove(Node? node) => node == null || node.Running<IPressListener>() != null ? node : ListeningAtOrAbove(node.Parent);

    static Node? ColliderAt(Vector2 position) => Physics.At(Camera.Main?.ScreenToWorld(position) ?? Screen.ToWorld(position))
        .Select(collider => collider.Node)
        .FirstOrDefault(node => node.Running<IPressListener>() != null);
}
