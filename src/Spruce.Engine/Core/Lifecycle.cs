namespace Spruce.Engine;

/// <summary>Decides when components are created, started, updated and destroyed.</summary>
sealed class Lifecycle
{
    // A stack of batches: a callback may switch further nodes, which are settled before it returns.
    readonly List<Component> unsettled = [];
    readonly List<Node> doomed = [];
    int building;

    public Roster<Behaviour> Behaviours { get; } = new();

    /// <summary>Holds back every creation until <paramref name="build"/> has finished wiring.</summary>
    public void Build(Action build)
    {
        var first = unsettled.Count;
        building++;
        try
        {
            build();
        }
        finally
        {
            building--;
            Settle(first);
        }
    }

    public void Refresh(Component component)
    {
        unsettled.Add(component);
        Settle(unsettled.Count - 1);
    }

    public void Refresh(Node node)
    {
        var first = unsettled.Count;
        node.PropagateActivity(unsettled);
        Settle(first);
    }

    public void RunFirstFrames()
    {
        // Also those that an earlier first frame has just switched on.
        var slots = Behaviours.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { HasStarted: false, Node.IsDoomed: false } behaviour)
                Guard.Run(behaviour, static starting => starting.Start());
        }
    }

    public void RunUpdates() => Behaviours.ForEach(static behaviour =>
    {
        if (behaviour.HasStarted && (!Time.IsHeld || behaviour.RunsWhileHeld))
            behaviour.Update();
    });

    public void Doom(Node node) => doomed.Add(node);

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    /// <summary>
    /// All are switched off before any is destroyed, so that they still find each other as they stop.
    /// Whatever they make on their way out goes with them.
    /// </summary>
    public void DestroyRoots(List<Node> roots, Predicate<Node> which)
    {
        while (roots.FindAll(which) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Destroy());
            leaving.ForEach(root => root.Hide());
            DestroyDoomed();
        }
    }

    void Settle(int first)
    {
        if (building > 0)
            return;
        var end = unsettled.Count;

        // The engine's own components go first, so that a behaviour can use a camera or a source as it is created.
        for (var i = first; i < end; i++)
        {
            if (unsettled[i] is Behaviour)
                continue;
            unsettled[i].CreateIfActive();
            unsettled[i].StartOrStop();
        }

        for (var i = first; i < end; i++)
            unsettled[i].CreateIfActive();
        for (var i = first; i < end; i++)
            unsettled[i].StartOrStop();
        unsettled.RemoveRange(first, end - first);
    }
}
