namespace Spruce.Engine;

/// <summary>
/// A static value that starts afresh with every game. A static that holds a node or a component needs none of this:
/// read it through <c>Live</c>.
/// </summary>
public sealed class PerGame<T>(Func<T> initial)
{
    World? owner;
    T value = default!;

    public PerGame(T initial) : this(() => initial) { }

    public ref T Value
    {
        get
        {
            if (owner != World.Current)
                (owner, value) = (World.Current, initial());
            return ref value;
        }
    }
}
