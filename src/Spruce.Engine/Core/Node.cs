/*
 * Keeps the tree of nodes and their components, and hands the consequences of a change to the
 * current world. Add, SetActive and SetParent change the fields first and then call
 * Lifecycle.Refresh, which creates, starts or stops the components affected. Destroy only marks
 * and queues a node; Lifecycle.DestroyDoomed later calls DestroyNow, which switches the subtree
 * off, unlinks it and ends it. IsActiveInHierarchy is a cached result that PropagateActivity keeps
 * in step with the ancestors.
 */
namespace Spruce.Engine;

/// <summary>A place in the scene graph that carries components.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool doomed;
    bool kept;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        // Set before Siblings is read, which picks the parent's children or the world's root list
        // by it.
        Parent = parent;
        Siblings.Add(this);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: what the masks of cameras and overlap queries select by.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }
    public bool OutlivesScenes => Parent?.OutlivesScenes ?? kept;

    internal bool IsDoomed => doomed || Parent is { IsDoomed: true };
    internal override Node Home => this;

    List<Node> Siblings => Parent?.children ?? World.Current.RootList;

    /// <summary>Runs <paramref name="build"/> and only then creates the components that it added, so that they find each other wired.</summary>
    public static Node Build(Func<Node> build)
    {
        Node? built = null;
        World.Current.Life.Build(() => built = build());
        return built!;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        // Outside a Build, OnCreate and OnEnable may run inside this call, so Node has to be set
        // by now.
        World.Current.Life.Refresh(component);
        return component;
    }

    public Node SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            World.Current.Life.Refresh(this);
        }

        return this;
    }

    public Node Show() => SetActive(true);

    public Node Hide() => SetActive(false);

    public void SetParent(Node? parent, bool keepPlacement = true)
    {
        // Taken in world terms while the old parent still applies; Place turns them into local
        // values under the new one.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        // Siblings follows Parent, so the node leaves the old list before Parent changes.
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepPlacement)
            Place(position, rotation, scale);
        World.Current.Life.Refresh(this);
    }

    public void SetAsFirstSibling()
    {
        Siblings.Remove(this);
        Siblings.Insert(0, this);
    }

    public void SetAsLastSibling()
    {
        Siblings.Remove(this);
        Siblings.Add(this);
    }

    /// <summary>Makes this a root that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        // OutlivesScenes asks the topmost ancestor, so the flag counts only on a root.
        if (Parent != null)
            SetParent(null);
        kept = true;
    }

    /// <summary>Destroys the node and all below it at the end of the step.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;
        doomed = true;
        World.Current.Life.Doom(this);
    }

    public void Destroy(float afterSeconds) => World.Current.Scheduler.Call(this, afterSeconds, Destroy);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void PropagateActivity(List<Component> changed)
    {
        var active = IsActive && (Parent?.IsActiveInHierarchy ?? true);
        // Descendants depend on this value and their own switches, so nothing below needs a change
        // either.
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        if (!active)
            World.Current.Scheduler.StopRoutines(this);
        changed.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Stops running components first, so that OnDisable comes before any OnDestroy in the
        // subtree.
        SetActive(false);
        Siblings.Remove(this);
        End();
    }

    void End()
    {
        // Walks a copy, because an OnDestroy callback may add to the list meanwhile.
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.End();
        IsDestroyed = true;
    }
}
