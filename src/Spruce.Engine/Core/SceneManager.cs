namespace Spruce.Engine;

/// <param name="Name">What the scene is loaded by.</param>
/// <param name="Build">Makes the scene's nodes.</param>
/// <param name="Sheets">The sheets worth decoding ahead while the scene loads in the background.</param>
public sealed record SceneDefinition(string Name, Action Build, params string[] Sheets);

/// <summary>A scene on its way, which replaces the present one once it is allowed to.</summary>
public sealed class BackgroundLoad
{
    readonly int index;

    internal BackgroundLoad(int index) => this.index = index;

    public void AllowActivation() => World.Current.Scenes.Request(index);
}

/// <summary>Loading takes effect at the end of the step, and the last request wins.</summary>
public static class SceneManager
{
    public static int ActiveIndex => Loader.ActiveIndex;
    public static string ActiveName => World.Current.Setup.Scenes[ActiveIndex].Name;

    /// <summary>How many scenes this game has built: it also tells a scene from a reload of itself.</summary>
    public static int LoadCount => Loader.LoadCount;

    static SceneLoader Loader => World.Current.Scenes;

    /// <summary>Raised when a new scene's components have been created, before their first frames.</summary>
    public static event Action? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static void Load(int index) => Loader.Request(index);

    public static void Load(string name) => Loader.Request(Loader.IndexOf(name));

    public static BackgroundLoad LoadInBackground(string name)
    {
        var index = Loader.IndexOf(name);
        foreach (var sheet in World.Current.Setup.Scenes[index].Sheets)
            Assets.Sheet(sheet);
        return new BackgroundLoad(index);
    }
}
