namespace Spruce.Tests;

/// <summary>A base for tests of one drawing-room level, which starts at the way in to it. An error in the log fails the test.</summary>
public abstract class RoomLevelTest : IDisposable
{
    readonly string scene;
    readonly float usualSettle;

    /// <param name="scene">The level's.</param>
    /// <param name="settle">Seconds from entering one of its steps until the step's tool can be used.</param>
    protected RoomLevelTest(string scene, float settle)
    {
        (this.scene, usualSettle) = (scene, settle);
        Session = EveryLevelTests.StartFor(scene);
        Script = (LevelScript)SceneScript.For(scene)!;
        Player = new Player(Session) { Preference = _ => Look };
    }

    protected Session Session { get; }
    protected LevelScript Script { get; }
    protected Player Player { get; }

    /// <summary>What the player picks from the menu.</summary>
    protected int Look { get; set; } = 1;

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Session.Errors);
    }

    /// <summary>The start and the end of each of these steps, in turn.</summary>
    protected static IEnumerable<string> Pairs(params string[] steps) => steps.SelectMany(step => (string[])[$"{step}_Start", $"{step}_End"]);

    /// <summary>The level has sent these events and no others between its own start and end. Those of rewarded looks are left out.</summary>
    protected void AssertEvents(string stem, IEnumerable<string> between) => Assert.Equal(
        between.Prepend("Level_Start").Append("Level_End").Select(name => $"{stem}_{name}"),
        Session.Events.Where(name => name.StartsWith(stem + "_") && !name.Contains("_rew")));

    protected void AssertLookIsStoredAndShownInTheHub(string key)
    {
        Assert.Equal((Look + 1, 1), (Prefs.GetInt(key), Prefs.GetInt("CompletedLevelNumber")));
        Assert.True(DrawingRoomScript.ButtonOf(scene).objects[Look + 1].IsActiveInHierarchy);
    }

    /// <summary>Carries a piece to 0.6 units below its place and lets go there.</summary>
    /// <returns>Where the piece lay before.</returns>
    protected Vector2 DropShortOf(Node piece, Node place)
    {
        var start = piece.Position;
        Player.Carry(piece, null, () => place.Position - new Vector2(0, 0.6f), () => false);
        Player.Hand.Release();
        return start;
    }

    /// <summary>Plays on, with no breaks, until that step has been entered, and lets go.</summary>
    protected void Reach(int step, float? settle = null)
    {
        Journey.GoTo(Player, scene);
        GameConstant.SetAllowToShowAdBetweenMini(0);
        Script.PlayUpTo(Player, step);
        Player.Hand.Release();
        Session.Wait(settle ?? usualSettle);
    }
}
