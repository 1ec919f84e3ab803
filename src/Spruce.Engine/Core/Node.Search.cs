namespace Spruce.Engine;

public sealed partial class Node
{
    /// <summary>Every component of a kind in the game, in tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. World.Current.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that the scene is bound to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>On this node or the first active descendant that has one.</summary>
    public T? GetInChildren<T>() where T : class => Get<T>() ?? children.SelectMany(child => child.GetAllInChildren<T>()).FirstOrDefault();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first enabled component of a kind on this node.</summary>
    internal T? Running<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && component.IsRunning)
                return found;
        }

        return null;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !IsActiveInHierarchy)
            return;
        found.AddRange(components.OfType<T>());
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }
}
