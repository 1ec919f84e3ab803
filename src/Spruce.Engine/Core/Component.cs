namespace Spruce.Engine;

/// <summary>One aspect of a node. It runs while it is enabled and its node is active.</summary>
public abstract class Component : SceneObject
{
    bool created;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null && !IsDestroyed)
                World.Current.Life.Refresh(this);
        }
    } = true;

    public bool IsRunning { get; private set; }

    internal override Node Home => Node;

    /// <summary>Once, when the node is first active. The whole scene is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Signs on with the engine system that drives this kind of component.</summary>
    private protected virtual void Join(World world) { }

    private protected virtual void Leave(World world) { }

    internal void CreateIfActive()
    {
        if (created || !Node.IsActiveInHierarchy || Node.IsDoomed)
            return;
        created = true;
        Guard.Run(this, static component => component.OnCreate());
    }

    internal void StartOrStop()
    {
        var shouldRun = created && Enabled && Node.IsActiveInHierarchy;
        if (shouldRun && !IsRunning && !Node.IsDoomed)
        {
            IsRunning = true;
            Join(World.Current);
            Guard.Run(this, static component => component.OnEnable());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Leave(World.Current);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (created)
            Guard.Run(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }
}
