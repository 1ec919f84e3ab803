namespace Spruce.Playtest;

/// <summary>How the player gets through one scene. Every subclass is found by itself.</summary>
public abstract class SceneScript
{
    static readonly Dictionary<string, SceneScript> All = Subclasses.Of<SceneScript>().ToDictionary(script => script.Scene);

    public abstract string Scene { get; }

    public static SceneScript? For(string scene) => All.GetValueOrDefault(scene);

    /// <summary>Plays on from whatever state the scene is in, until it has been left.</summary>
    /// <param name="player">Who plays.</param>
    /// <param name="goal">The level to head for, or null to restore whatever is left of the house.</param>
    public abstract void Play(Player player, string? goal);
}

/// <summary>Something that may come between the player and any scene: an advertisement, a form, a panel. Every subclass is found by itself.</summary>
public abstract class Obstacle
{
    static readonly Obstacle[] All = [.. Subclasses.Of<Obstacle>().OrderByDescending(obstacle => obstacle.SortOrder)];

    /// <summary>That of its canvas: the top-most is dealt with first.</summary>
    protected virtual int SortOrder => CanvasOrder.Overlay;

    /// <summary>Asked every step, so keep it cheap.</summary>
    protected abstract bool IsUp { get; }

    public static Obstacle? InTheWay() => Array.Find(All, static obstacle => obstacle.IsUp);

    /// <summary>One try at getting rid of it, by the hand; or just waiting.</summary>
    public abstract void Clear(Player player);
}

static class Subclasses
{
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
