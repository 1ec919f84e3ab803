/*
 * Plays the drawing room hub: entering levels by their markers, choosing looks in the menu, the
 * rating question, the clock and the way on to the kitchen. Stored values set the starting point,
 * a session runs the scene, and the assertions read the hub, the menu and the stored values. Enter
 * waits until the hub has settled, while tests that watch the first moments or the zoom call
 * Session.In and time their own waits. Look indices count from 0, the ruin, whereas the menu's
 * cells begin at the first real look, so cell 0 goes with look 1.
 */
namespace Spruce.Tests;

public sealed class DrawingRoomTests
{
    /// <summary>
    /// Each name becomes part of a stored key, so its spelling must stay as it is. Restored takes
    /// names from the front, which makes Restored(5) everything but the wall.
    /// </summary>
    static readonly string[] Six = ["Sofa", "Rug", "Aquarium", "Window", "Chandeleir", "Wall"];

    static DrawingRoomHandler Hub => Node.Find<DrawingRoomHandler>()!;
    static BuyMenuController Menu => BuyMenuController.Required;
    static bool MenuIsOpen => Menu.menuParent.IsActiveInHierarchy;

    [Theory]
    [InlineData(SceneNames.Aquarium)]
    [InlineData(SceneNames.Chandelier)]
    [InlineData(SceneNames.Rug)]
    [InlineData(SceneNames.Sofa)]
    [InlineData(SceneNames.Wall)]
    [InlineData(SceneNames.Window)]
    public void ARuinLeadsToItsLevelWithoutShowingPastTheRoomAndALookChosenThereShowsInTheHub(string level)
    {
        using var session = Enter();
        // The view before the zoom is the limit for the whole way in. The margin of 0.01 absorbs
        // rounding.
        var room = Camera.Main!.View.Grown(0.01f);
        // Runs after each step, since a single frame beyond the room's edge would be missed by a
        // check at the end. Once the level is active its own camera is in use, so the limit no
        // longer applies.
        void CheckView() => Assert.True(SceneManager.ActiveName == level || (room.Contains(Camera.Main!.View.Min) && room.Contains(Camera.Main.View.Max)));
        session.Stepped += CheckView;
        new DrawingRoomScript().Play(new Player(session), level);
        session.Stepped -= CheckView;
        Assert.Equal(level, SceneManager.ActiveName);

        // The level's button is remembered across the scene change. Selecting index 1 there means
        // the second look, which the hub shows as index 2 because the ruin holds index 0.
        LevelButton.lastSelectedLevelBtn!.SetSelected(1);
        SceneManager.Load(SceneNames.DrawingRoom);
        session.Wait(2);
        Assert.Equal([2], ShownLooks(level));
        Assert.Single(Hub.levelButtons, button => button.IsCompleted);
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// Three completed levels would normally bring up the rating panel, and a second marker is
    /// pressed 0.05 seconds after the first. Neither may have any effect: the sofa is entered and
    /// remembered, and no panel opens.
    /// </summary>
    [Fact]
    public void OnceTheZoomHasBegunNothingElseInTheHubHappens()
    {
        using var session = Session.In(SceneNames.DrawingRoom, ("CompletedLevelNumber", 3));
        session.Wait(0.7f);
        Press(session, MarkerOf(SceneNames.Sofa));
        Press(session, MarkerOf(SceneNames.Window));
        session.Wait(1);

        Assert.Equal(SceneNames.Sofa, SceneManager.ActiveName);
        Assert.Equal(SceneNames.Sofa, LevelButton.lastSelectedLevelBtn!.sceneName);
        Assert.False(UIManager_Ostrel.Required.RateUs!.IsActive);
    }

    /// <summary>
    /// The question comes at exactly three completed levels, not at two or four, and not once the
    /// player has agreed.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 0, false)]
    public void ARatingIsAskedForAfterTheThirdLevel(int completed, int agreed, bool asked)
    {
        using var session = Enter(("CompletedLevelNumber", completed), ("RateUsSure", agreed));
        Assert.Equal(asked, UIManager_Ostrel.Required.RateUs!.IsActive);
    }

    /// <summary>
    /// Looks run from 0, the ruin, to 3. Values outside that range, such as 4 and -1, fall back to
    /// look 1 rather than to the ruin.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(-1, 1)]
    public void AStoredLookIsShownOrElseTheFirst(int stored, int shown)
    {
        using var session = Enter((Key("Sofa"), stored));
        Assert.Equal([shown], ShownLooks(SceneNames.Sofa));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void TheRuinGivesWayInSmokeOnlyTheFirstTime()
    {
        // Entered without the usual two seconds, because the change from ruin to look happens
        // within the first one: the ruin still stands at 0.5 seconds, and at 0.95 the smoke plays
        // while the look is not yet at full scale.
        using var session = Session.In(SceneNames.DrawingRoom, (Key("Sofa"), 1));
        session.Wait(0.5f);
        Assert.Equal([0], ShownLooks(SceneNames.Sofa));
        session.Wait(0.45f);
        Assert.True(Hub.smokeEffectSofa.IsPlaying);
        Assert.NotEqual(1, DrawingRoomScript.ButtonOf(SceneNames.Sofa).objects[1].Scale.X);

        // A second visit in the same session must show the look almost at once, and at the same
        // 0.95 seconds there must be no smoke.
        SceneManager.Load(SceneNames.DrawingRoom);
        session.Wait(0.1f);
        Assert.Equal([1], ShownLooks(SceneNames.Sofa));
        session.Wait(0.85f);
        Assert.False(Hub.smokeEffectSofa.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheThirdLookCostsOneAdvertisementFromEitherNetwork(int mediationOff)
    {
        using var session = Enter((Key("Sofa"), 1));
        Prefs.SetInt("MaxAdStop", mediationOff);
        var player = new Player(session);
        // The third look is chosen, left and chosen again. Only the first choice may add a reward
        // event, so the list below holds one entry and not two.
        foreach (var look in (int[])[2, 1, 2])
        {
            DrawingRoomScript.ChangeLook(player, SceneNames.Sofa, look);
            Assert.Equal(look + 1, Prefs.GetInt(Key("Sofa")));
            Assert.Equal([look + 1], ShownLooks(SceneNames.Sofa));
            Assert.False(MenuIsOpen);
        }

        Assert.Equal(["Sofa_rewHome_Look3"], session.Events.Where(name => name.Contains("_rew")));
        // The default of -1 tells a stored 0 apart from a key that was never written. The rug's
        // value stays 1, which shows that the unlock belongs to the sofa alone.
        Assert.Equal(0, Prefs.GetInt("DrawingRoom_Sofa_item_2_buyType", -1));
        Assert.Equal(1, Prefs.GetInt("DrawingRoom_Rug_item_2_buyType"));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void ATapOnTheRugBesideTheMenuClosesItAndOnlyTheNextOneEntersTheLevel()
    {
        using var session = Enter((Key("Sofa"), 2));
        // A point inside the rug's collider, chosen away from its middle so that the open menu
        // does not cover it.
        var rug = Player.ToScreen(Hub._circleColliderRugButton.Bounds.At(0.4f, 0.9f));
        Press(session, MarkerOf(SceneNames.Sofa));
        Assert.Equal([false, true, false], Menu.buttons.Select(cell => cell.selectedBox.IsActive));

        // This tap lands on a level's collider, yet it may only close the menu. The full second of
        // waiting would reveal a zoom started by mistake.
        Press(session, rug);
        session.Wait(1);
        Assert.False(MenuIsOpen);
        Press(session, rug);
        session.Wait(1);
        Assert.Equal(SceneNames.Rug, SceneManager.ActiveName);
    }

    [Fact]
    public void ATapOnBareWallClosesTheWallsMenuAndItsMarkerOpensItAgain()
    {
        using var session = Enter((Key("Wall"), 1));
        var (window, clock) = (DrawingRoomScript.ButtonOf(SceneNames.Window).Node.Require<Collider>().Bounds, DrawingRoomScript.ButtonOf(SceneNames.Clock).Node.Require<Collider>().Bounds);
        // Halfway between the window's right edge and the clock's left edge, so the tap meets
        // neither of their colliders.
        var bareWall = Player.ToScreen(new Vector2((window.Max.X + clock.Min.X) / 2, window.Centre.Y));
        Press(session, MarkerOf(SceneNames.Wall));
        Assert.True(MenuIsOpen);

        Press(session, bareWall);
        Assert.False(MenuIsOpen);
        // With the menu already closed, the same tap must not open it again; only the marker does
        // that.
        Press(session, bareWall);
        Assert.False(MenuIsOpen);
        Press(session, MarkerOf(SceneNames.Wall));
        Assert.True(MenuIsOpen);
    }

    /// <summary>
    /// Five restored objects show no clock. Six show its ruin and open its menu, unless a look was
    /// already stored. With the story seen, two objects are enough, but the menu stays shut. The
    /// kitchen's unlock is stored only in the case where the menu opens.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, false, false)]
    [InlineData(6, 0, 0, true, true)]
    [InlineData(6, 2, 0, true, false)]
    [InlineData(2, 0, 1, true, false)]
    public void TheClockComesWithTheSixthObjectOrTheKitchenStory(int restored, int clock, int storySeen, bool shown, bool menuOpens)
    {
        using var session = Enter([.. Restored(restored), (Key("Clock"), clock), ("StoryPlayedKitchen", storySeen)]);
        Assert.Equal(shown ? [clock] : [], ShownLooks(SceneNames.Clock));
        Assert.Equal(shown, Hub.ClockNextButton.IsActive);
        Assert.Equal(menuOpens, MenuIsOpen);
        Assert.Equal(menuOpens ? 1 : 0, Prefs.GetInt("IsLevel2Unlock"));
    }

    [Fact]
    public void TheClockIsMarkedDoneOnlyOnceALookHasBeenPicked()
    {
        using var session = Enter(Restored(6));
        Assert.DoesNotContain(Menu.buttons, cell => cell.selectedBox.IsActive);
        // A tap beside the menu closes it without a choice, and that must not count as finishing
        // the clock.
        Press(session, MarkerOf(SceneNames.Sofa) - new Vector2(0, 200));
        Assert.False(MenuIsOpen);
        Assert.NotSame(Hub.greeIconSprite, Hub.clockLevelIcon.Sprite);

        DrawingRoomScript.ChangeLook(new Player(session), SceneNames.Clock, 0);
        Assert.Same(Hub.greeIconSprite, Hub.clockLevelIcon.Sprite);
    }

    [Theory]
    [InlineData(0, Style.Careful, SceneNames.KitchenStory)]
    [InlineData(0, Style.Sloppy, SceneNames.KitchenStory)]
    [InlineData(1, Style.Sloppy, SceneNames.Kitchen)]
    public void TheClockLeadsToTheKitchenByWayOfItsStoryOnce(int storySeen, Style style, string next)
    {
        // Passing null as the level lets the script go on past the sofa and its neighbours to
        // whatever comes next, here the kitchen or its story, depending on the stored value.
        using var session = Session.In(SceneNames.DrawingRoom, [.. Restored(6), ("StoryPlayedKitchen", storySeen)]);
        new DrawingRoomScript().Play(new Player(session, style), null);

        Assert.Equal(next, SceneManager.ActiveName);
        Assert.Equal(1, Prefs.GetInt("IsLevel2Unlock"));
        Assert.NotEqual(0, Prefs.GetInt(Key("Clock")));
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// A stored 1 means that music is off, so every source starts muted. Switching it on must leave
    /// exactly one playing and audible.
    /// </summary>
    [Fact]
    public void TheAmbienceFollowsTheMusicSwitch()
    {
        using var session = Enter(("Music", 1));
        Assert.DoesNotContain(Hub.level1CustomAudioSources, source => !source.Mute);
        SoundManager_Jev.Required.MusicOn();
        Assert.Single(Hub.level1CustomAudioSources, source => source is { IsPlaying: true, Mute: false });
    }

    /// <summary>
    /// Two seconds cover the smoke, the clock's menu and the rating panel, so callers find the hub
    /// at rest.
    /// </summary>
    static Session Enter(params (string, int)[] stored)
    {
        var session = Session.In(SceneNames.DrawingRoom, stored);
        session.Wait(2);
        return session;
    }

    static string Key(string thing) => $"DrawingRoom_{thing}_lockId";

    static (string, int)[] Restored(int count) => [.. Six.Take(count).Select(thing => (Key(thing), 1))];

    /// <summary>
    /// The marker is the first child of the button's node, so the order of children matters here.
    /// </summary>
    static Vector2 MarkerOf(string scene) => Player.ToScreen(DrawingRoomScript.ButtonOf(scene).Node.Children[0].Position);

    /// <summary>
    /// Counts a look only if its parents are active too, which is why a hidden clock gives an empty
    /// list.
    /// </summary>
    static int[] ShownLooks(string scene) => [.. DrawingRoomScript.ButtonOf(scene).objects.Index().Where(look => look.Item.IsActiveInHierarchy).Select(look => look.Index)];

    /// <summary>Quicker than any hand.</summary>
    static void Press(Session session, Vector2 place)
    {
        session.World.Pointer.Press(place);
        session.World.Pointer.Release(place);
        // Press and release are both queued before time moves, so the wait is what lets the game
        // see them.
        session.Wait(0.05f);
    }
}
