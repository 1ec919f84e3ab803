/*
 * Works the overlay panels as a player does: settings, room selection, rating, home icon, head-up
 * display and offline notice. A test enters a scene with stored values, clicks buttons by the end
 * of their node path, and compares the open panels, the active scene and what was stored. The
 * panels outlive scene changes, and Find looks only at such nodes, so a scene's own buttons are
 * never clicked by mistake. Dispose closes the session after every test and fails it if any error
 * was logged.
 */
namespace Spruce.Tests;

/// <summary>The real panels over the real kitchen hub, used through the pointer.</summary>
public sealed class OverlayTests : IDisposable
{
    /// <summary>
    /// Set by Enter, which each test must call first, since Dispose uses the session without a null
    /// check.
    /// </summary>
    Session session = null!;

    static UIManager_Ostrel Manager => UIManager_Ostrel.Required;

    public void Dispose()
    {
        session.Dispose();
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// A stored 1 means off. The button is named after the state it shows, so clicking switch-off
    /// turns the setting on and stores 0.
    /// </summary>
    [Theory]
    [InlineData("Sound", "Sound")]
    [InlineData("Music", "Music")]
    [InlineData("Vibration", "Vibrate")]
    public void ASwitchShowsWhatIsStoredAndFlipsIt(string row, string key)
    {
        Enter(SceneNames.Kitchen, (key, 1));
        Click("settings");
        Assert.Equal(1, Prefs.GetInt(key));
        Click($"{row}/switch-off");
        Assert.Equal(0, Prefs.GetInt(key));
        // Only the music row may start the music; flipping sound or vibration leaves it silent.
        Assert.Equal(key == "Music", SoundManager_Ostrel.Required.IsMusicPlaying());
        Click($"{row}/switch-on");
        Assert.Equal(1, Prefs.GetInt(key));
        Assert.False(SoundManager_Ostrel.Required.IsMusicPlaying());
    }

    [Fact]
    public void TheSettingsBlockTheHubAndOfferOnlyLinksWithAnAddress()
    {
        Enter(SceneNames.Kitchen);
        var heard = new List<AudioClip>();
        session.World.Audio.Started += heard.Add;
        Click("settings");
        Assert.False(Manager.HUD!.IsActive);
        // The point lies outside the panel's buttons, and the settings panel itself takes the
        // press, so nothing beneath can be reached.
        Assert.Same(Manager.Settings, PointerInput.TakerAt(new(30, 400)));
        Assert.Null(Find("More games"));
        Click("Privacy policy");
        Assert.Single(session.Options.Device.OpenedAddresses);

        Click("close");
        Assert.Equal([Manager.Banner!, Manager.HUD], Open());
        // Listening began before the panel was opened, so a sound played twice on opening or
        // closing would fail here.
        Assert.Single(heard, clip => clip == SoundManager_Ostrel.Required.UiPopUp);
        Assert.Single(heard, clip => clip == SoundManager_Ostrel.Required.UiDialogueClose);
    }

    /// <summary>
    /// Either stored key opens the kitchen's way in. With the story not yet seen the card leads to
    /// the story, otherwise straight to the kitchen.
    /// </summary>
    [Theory]
    [InlineData("Drawing room", "", 0, SceneNames.DrawingRoom)]
    [InlineData("way in", "IsLevel2Unlock", 0, SceneNames.KitchenStory)]
    [InlineData("way in", "IsLevel2Unlock", 1, SceneNames.Kitchen)]
    [InlineData("way in", "BothLevelCompleted", 1, SceneNames.Kitchen)]
    public void ARoomCardLeadsToItsRoomAndThePanelStaysOverAHubWithThatCardMarked(string card, string unlockedBy, int storySeen, string scene)
    {
        Enter(SceneNames.Kitchen, (unlockedBy, 1), ("StoryPlayedKitchen", storySeen));
        var loads = SceneManager.LoadCount;
        Click("rooms");
        Click(card);
        // Comparing the load count as well catches a card that loads its room twice.
        Assert.Equal((scene, loads + 1), (SceneManager.ActiveName, SceneManager.LoadCount));
        var rooms = Manager.LevelSelection!;
        // The panel stays open over a hub but must not cover the story, where there are no cards
        // left to check.
        Assert.Equal(scene != SceneNames.KitchenStory, rooms.IsActive);
        if (!rooms.IsActive)
            return;
        var cards = rooms.Require<LevelSelection_Listener>();
        Assert.Equal((scene == SceneNames.DrawingRoom, scene == SceneNames.Kitchen), (cards.SelectedStateLevel1.IsActive, cards.SelectedStateLevel2.IsActive));
        Click("close");
        Assert.Equal([Manager.Banner!, Manager.HUD!], Open());
    }

    [Fact]
    public void LockedRoomsLeadNowhere()
    {
        Enter(SceneNames.Kitchen);
        var loads = SceneManager.LoadCount;
        Click("rooms");
        Assert.Null(Find("way in"));
        // Click asserts that the button took the press, so a locked card does respond; it just
        // loads nothing.
        Click("Bathroom");
        Click("Back yard");
        Click("close");
        Assert.Equal(loads, SceneManager.LoadCount);
        Assert.Equal([Manager.Banner!, Manager.HUD!], Open());
    }

    [Theory]
    [InlineData("Sure", 1)]
    [InlineData("close", 0)]
    public void EitherAnswerClosesTheRatingPanel(string answer, int stored)
    {
        Enter(SceneNames.Kitchen);
        Panels.Open(p => p.RateUs);
        session.Wait(1);
        Click(answer);
        Assert.Equal(stored, Prefs.GetInt("RateUsSure"));
        Assert.Equal([Manager.Banner!, Manager.HUD!], Open());
    }

    [Theory]
    [InlineData(SceneNames.Fridge, SceneNames.Kitchen)]
    [InlineData(SceneNames.Wall, SceneNames.DrawingRoom)]
    public void TheHomeIconLeavesALevelAndItsLoopsBehind(string level, string hub)
    {
        Enter(level);
        // Each hub has its own home icon, and the one opened must match the level's hub.
        Panels.Open(p => hub == SceneNames.Kitchen ? p.KitchenHomeIcon : p.LivingRoomHomeIcon);
        // A loop started in the level must have ended once the hub is active, or it would sound on
        // there.
        Sfx.Loop(s => s.FlyingWhoosh);
        session.Wait(1);
        Click("home");
        Assert.Equal(hub, SceneManager.ActiveName);
        Assert.Null(Find("home"));
        Assert.DoesNotContain(SoundManager_Ostrel.Required.FlyingWhoosh, session.World.Audio.Looping);
    }

    [Fact]
    public void TheHeadUpDisplayCannotBeUsedInAZoomNorOutliveItsScene()
    {
        Enter(SceneNames.Kitchen);
        // Starts the zoom towards the sink. From the next step on, the display must refuse clicks.
        Node.Find<LevelSelectionKitchen>()!.OnClickSink();
        session.Step();
        Assert.False(new Player(session).Click(Find("rooms")));

        Panels.Open(p => p.RateUs);
        // Loading another scene closes the rating panel and the display within one step; only the
        // banner remains.
        SceneManager.Load(SceneNames.LoadingIndex);
        session.Step();
        Assert.Equal([Manager.Banner!], Open());
    }

    [Fact]
    public void TheOfflineNoticeLeavesTheGamePlayableAndGoesWithOkOnceTheNetworkIsBack()
    {
        Enter(SceneNames.Kitchen);
        session.Options.Device.IsNetworkReachable = false;
        session.WaitUntil(() => Find("OK") != null, 3, "the notice");
        Click("settings");
        Click("close");
        // While the network is away, OK does not get rid of the notice for good: the second click
        // below still finds it. Once the network is back, one click removes it without any wait.
        Click("OK");
        session.Options.Device.IsNetworkReachable = true;
        Click("OK", wait: 0);
        Assert.Null(Find("OK"));
    }

    [Theory]
    [InlineData(SceneNames.Consent)]
    [InlineData(SceneNames.DrawingRoomStory)]
    [InlineData(SceneNames.Fridge)]
    public void TheOfflineNoticeCoversNoWordsOrButtons(string scene)
    {
        Enter(scene);
        session.Options.Device.IsNetworkReachable = false;
        session.Wait(4);
        var notice = Find("OK")!.Parent!;
        // Nodes that outlive scenes are left out, which also keeps the notice from being compared
        // with its own text and button.
        var covered = Node.FindAll<InterfaceElement>().Where(element => element is Label || element.Node.Get<Button>() != null)
            .Where(element => !element.Node.OutlivesScenes && Area(element).Overlaps(Area(notice.Require<Image>())));
        // Comparing names instead of counts makes a failure say which elements are covered.
        Assert.Empty(covered.Select(element => $"{element.Node}"));

        static Rect Area(InterfaceElement element) => Rect.Around(element.ScreenCentre, element.Size * element.Node.Scale);
    }

    /// <summary>
    /// The leading slash makes the match start at a whole node name, so "Sound/switch-off" picks
    /// the switch of one row. If several match, the last one found is taken, and null means there
    /// is none.
    /// </summary>
    static Node? Find(string path) => Node.FindAll<Button>().Select(button => button.Node).LastOrDefault(node => node.OutlivesScenes && $"{node}".EndsWith("/" + path));

    /// <summary>
    /// The order is that of GetAllPanels, not the order of opening, so expected lists put the
    /// banner before the display.
    /// </summary>
    static IEnumerable<Node> Open() => Manager.GetAllPanels().Where(Manager.IsPanelActive);

    void Enter(string scene, params (string Key, int Value)[] stored)
    {
        session = Session.In(scene, stored);
        session.Wait(1);
    }

    /// <summary>
    /// The default wait gives a closing panel time to finish before the next assertion. Pass 0 to
    /// check what happens at once.
    /// </summary>
    void Click(string path, float wait = 0.6f)
    {
        Assert.True(new Player(session).Click(Find(path)), $"\"{path}\" cannot be clicked.");
        session.Wait(wait);
    }
}
