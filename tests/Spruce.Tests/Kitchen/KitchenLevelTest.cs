namespace Spruce.Tests;

/// <summary>A base for tests of one kitchen level, played with no breaks. An error in the log fails the test.</summary>
public abstract class KitchenLevelTest(string scene) : IDisposable
{
    protected Session Session { get; } = Session.In(scene, ("MiniStepAdAllow", 0));

    protected string[] Events => [.. Session.Events.Where(name => name.StartsWith(scene + "_"))];

    /// <summary>The names of the pictures that are on show.</summary>
    protected static string[] Showing => [.. Node.FindAll<SpriteRenderer>().Select(picture => picture.Sprite!.Name)];

    protected string[] Playing => [.. Session.World.Audio.Playing.Select(clip => clip.Name)];

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Session.Errors);
    }

    protected static int[] Stored(params string[] keys) => [.. keys.Select(key => Prefs.GetInt(key))];

    protected static List<Collider> Tagged(string tag) => [.. Node.FindAll<Collider>().Where(area => area.IsRunning && area.Node.Tag == tag)];

    /// <summary>The start and the end of each of these steps, in turn.</summary>
    protected IEnumerable<string> EventsOf(params string[] steps) => steps.SelectMany(step => (string[])[$"{scene}_{step}_Start", $"{scene}_{step}_End"]);

    /// <summary>Plays until that step's tool has come in, or to the hub.</summary>
    /// <param name="step">The index of the step to stop at.</param>
    /// <param name="cell">The cell to pick from a panel of so many.</param>
    protected Player PlayUpTo(int step = int.MaxValue, Func<int, int>? cell = null)
    {
        var player = new Player(Session) { Preference = cell };
        ((LevelScript)SceneScript.For(scene)!).PlayUpTo(player, step);
        Session.Wait(1.2f);
        return player;
    }
}
