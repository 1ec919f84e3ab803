namespace Spruce.Engine;

/// <summary>A list that may change while it is being walked. What joins meanwhile waits for the next walk.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> members = [];

    /// <summary>In order of joining, with a null for each that has left since the last walk.</summary>
    public List<T?> Slots => members;

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        if (members.IndexOf(member) is >= 0 and var index)
            members[index] = null;
    }

    public void Compact() => members.RemoveAll(static member => member == null);

    public void ForEach(Action<T> visit)
    {
        Compact();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
                Guard.Run(member, visit);
        }
    }
}

/// <summary>Advanced once a step, after the animators.</summary>
interface ISimulated
{
    void Step();
}
