/*
 * Plays the kitchen hub scene as a player would and checks what it shows, sounds and stores. Enter
 * hands over the stored keys that decide which objects start out dirty, restored or chosen; the
 * test then taps, waits and reads Hub, Showing, Loops and Prefs. Revisit loads the scene again to
 * see what outlasts it. Waits in a test count from the end of Enter, which has already used 0.6 s.
 */
namespace Spruce.Tests;

public sealed class KitchenHubTests
{
    /// <summary>
    /// The keys must keep this spelling, as it is the one the game stores under.
    /// </summary>
    static readonly (string, int)[] AllRestored = [("KitckenCabinetUnclock", 1), ("KitckenSinkUnclock", 1), ("KitckenStoveUnclock", 1), ("KitckenFridgeUnclock", 1)];

    /// <summary>
    /// Here 0 is a choice, while a wall or floor not yet chosen reads as -1. Level2HoodPlaced is
    /// left out, so the hood is chosen but not confirmed.
    /// </summary>
    static readonly (string, int)[] AllChosen =
        [.. AllRestored, ("KitchenLevelWallChanged", 0), ("KitchenLevelFloorChanged", 0), ("KitchenLevelHoodChanged", 2), ("Level2KitchenComplete", 1)];

    /// <summary>
    /// Looked up at each use, so that after a reload it gives the new scene's hub and not the old
    /// one.
    /// </summary>
    static LevelSelectionKitchen Hub => Node.Find<LevelSelectionKitchen>()!;

    /// <summary>The names of the pictures that are on show.</summary>
    static List<string> Showing => [.. Node.FindAll<SpriteRenderer>().Select(picture => picture.Sprite!.Name)];

    /// <summary>
    /// Sorted by name, so a test must list the loops it expects in that order too.
    /// </summary>
    static string[] Loops => [.. SoundManager_Ostrel.Required.loopingSfxSources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order()];

    [Theory]
    [InlineData("Cabinet")]
    [InlineData("Sink")]
    [InlineData("Stove")]
    [InlineData("Fridge")]
    public void ATapLeadsIntoTheLevelAndTapsDuringTheZoomDoNothing(string level)
    {
        using var session = Enter();
        var hand = new Hand(session);
        var buttons = Hub.Buttons.ToLookup(button => button.Name.StartsWith(level, StringComparison.OrdinalIgnoreCase));
        // Both points are taken before the first tap, which starts the zoom. The next two taps
        // fall inside it and must not add a level event.
        var (wanted, other) = (Centre(buttons[true].Single()), Centre(buttons[false].Last()));
        hand.Tap(wanted);
        hand.Tap(wanted);
        hand.Tap(other);
        session.Wait(0.6f);

        Assert.Equal(level, SceneManager.ActiveName);
        Assert.Equal(["Kitchen_Level_Start", $"{level}_Level_Start"], session.Events.Where(name => name.EndsWith("_Level_Start")));
        Assert.False(UIManager_Ostrel.Required.HUD!.IsActive);
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// A value with no picture of its own falls back to picture 0, as 3 does for the cabinet and 7
    /// for the hood, while the stove does have a 3.
    /// </summary>
    [Theory]
    [InlineData("KitckenCabinetSkins", 2, "clean-cabinet-2")]
    [InlineData("KitckenCabinetSkins", 3, "clean-cabinet-0")]
    [InlineData("KitckenCabinetCrokery", 1, "crockery-1")]
    [InlineData("KitckenCabinetCrokery", -1, "crockery-0")]
    [InlineData("KitckenSkinsUnlocked", 1, "clean-sink-1")]
    [InlineData("KitckenStoveSkinsUnlocked", 3, "clean-stove-3")]
    [InlineData("KitckenStovePanUnlock", 2, "pans-2")]
    [InlineData("KitckenStovePanUnlock", 9, "pans-0")]
    [InlineData("KitckenPaintUnlock", 3, "clean-fridge-3")]
    [InlineData("KitckenFridgeMagnetsUnlocked", 2, "magnets-2")]
    [InlineData("KitchenLevelFloorChanged", 1, "clean-floor-1")]
    [InlineData("KitchenLevelHoodChanged", 7, "clean-hood-0")]
    public void AStoredValueShowsItsOnePictureOrElseTheDefault(string key, int value, string picture)
    {
        using var session = Enter([.. AllRestored, (key, value)]);
        session.Wait(1.5f);

        // Dropping the last character leaves the family, such as "clean-cabinet-", so this finds
        // the pictures of that family on show and demands exactly one.
        Assert.Equal([picture], Showing.Where(name => name[..^1] == picture[..^1]));
        Assert.Contains("dirty-wall", Showing);
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData("KitckenCabinetUnclock", 0, "KitchenLevelShelfChanged", "CabinetUnclockedSound", "dirty-cabinet")]
    [InlineData("KitckenSinkUnclock", 1, "KitchenLevelSinkChanged", "SinkUnclockedSound", "dirty-sink")]
    [InlineData("KitckenStoveUnclock", 2, "KitchenLevelStoveChanged", "StoveUnclockedSound", "dirty-stove")]
    [InlineData("KitckenFridgeUnclock", 3, "KitchenLevelFridgeChanged", "FridgeUnclockedSound", "dirty-fridge")]
    public void TheFirstObjectIsRevealedOnceAndAsksForARating(string restored, int index, string revealed, string jingled, string dirt)
    {
        // A function, not a variable, because Hub changes with the reload. The index follows one
        // order throughout: cabinet, sink, stove, fridge.
        Node Smoke() => new[] { Hub.shelfSmokeEffect, Hub.sinkSmokeEffect, Hub.stoveSmokeEffect, Hub.fridgeSmokeEffect }[index];
        using var session = Enter((restored, 1));
        session.Wait(1.5f);

        Assert.Equal((1, 1), (Prefs.GetInt(revealed), Prefs.GetInt(jingled)));
        Assert.True(Smoke().IsActive);
        Assert.Equal([Hub.completedIcons[index]], Hub.completedIcons.Where(icon => icon.IsActive));
        Assert.Equal([Hub.Buttons[index]], Hub.Buttons.Where(button => !button.IsActive));
        Assert.True(UIManager_Ostrel.Required.RateUs!.IsActive);

        // The reveal is on record by now, so on this visit the dirt is gone from the start and no
        // smoke appears.
        Revisit(session);
        Assert.DoesNotContain(dirt, Showing);
        session.Wait(1.5f);
        Assert.False(Smoke().IsActive);
    }

    [Fact]
    public void ACabinetThatComesSecondAsksForNoRating()
    {
        using var session = Enter(("KitckenSinkUnclock", 1), ("KitckenCabinetUnclock", 1));
        session.Wait(3);
        Assert.False(UIManager_Ostrel.Required.RateUs!.IsActive);
    }

    /// <summary>
    /// CurrentLevel reads as 1 even from an empty store, so the first row hears a fully dirty
    /// kitchen. Restoring the fridge silences the light, and choosing a floor silences the insects.
    /// </summary>
    [Theory]
    [InlineData("CurrentLevel", "bugs-crawling flickering-light insect-ambiance")]
    [InlineData("KitckenFridgeUnclock", "bugs-crawling insect-ambiance")]
    [InlineData("KitchenLevelFloorChanged", "flickering-light")]
    public void OnlyWhatIsDirtyIsHeardAndNoneOfItInTheOtherRoom(string stored, string heard)
    {
        using var session = Enter((stored, 1));
        Assert.Equal(heard.Split(), Loops);

        Journey.GoTo(new Player(session), SceneNames.DrawingRoom);
        Assert.Empty(Loops);
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    public void APaperKeepsBlowingThroughUntilTheFloorIsChosen(int floor, int landings)
    {
        using var session = Enter(("KitchenLevelFloorChanged", floor));
        var heard = new List<string>();
        // Landings are counted from here, over 16.2 s. With no floor chosen, the paper is in view
        // after 1.2 s, out of it 5 s later, and has landed twice by the end.
        session.World.Audio.Started += clip => heard.Add(clip.Name);
        session.Wait(1.2f);
        Assert.Equal(landings > 0, Node.Find<PaperFlyInOut>() is { } paper && Camera.Main!.View.Contains(paper.Node.Position));
        session.Wait(5);
        Assert.False(Node.Find<PaperFlyInOut>() is { } gone && Camera.Main!.View.Contains(gone.Node.Position));
        session.Wait(10);
        Assert.Equal(landings, heard.Count(name => name.StartsWith("paper-fall")));
    }

    /// <summary>
    /// The number in the earned flag need not match the look: stove look 2 is stored as 2 but
    /// earned as StoveSkin1.
    /// </summary>
    [Theory]
    [InlineData("Cabinet", 2, "KitckenCabinetSkins", "CabinetSkin2")]
    [InlineData("Sink", 1, "KitckenSkinsUnlocked", "SinkSkin1")]
    [InlineData("Stove", 2, "KitckenStoveSkinsUnlocked", "StoveSkin1")]
    [InlineData("Fridge", 3, "KitckenPaintUnlock", "FridgeSkinRewarded")]
    public void ALookEarnedInTheHubIsStoredAndStaysFree(string level, int look, string key, string earned)
    {
        using var session = Enter([.. AllChosen, ("Level2HoodPlaced", 1)]);
        var player = new Player(session);
        KitchenHubScript.ChangeLook(player, level, look);
        Assert.Equal((look, 1), (Prefs.GetInt(key), Prefs.GetInt(earned)));
        // Going back to look 0 changes the look in use but not what was earned, so one gate is
        // free after the reload.
        KitchenHubScript.ChangeLook(player, level, 0);
        Assert.Equal(0, Prefs.GetInt(key));

        Revisit(session);
        var free = Assert.Single(Node.FindAll<RewSkip>(includeInactive: true), gate => gate.isFree);
        Assert.Equal($"{level}_rewHome_Look{look}", free.customEventName);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void ATapOnAnObjectBesideAnOpenPanelOfLooksClosesThePanelAndOnlyTheNextLeadsIn()
    {
        using var session = Enter(("KitckenStoveUnclock", 1));
        var hand = new Hand(session);
        // The stove's icon opens its panel of looks; the next tap, on the sink, is spent on
        // closing it.
        hand.Tap(Centre(Hub.stoveComnpleteIcon.Node));
        var stoves = Assert.Single(Hub.AllBuyPanels, panel => panel.IsActive);

        var sink = Centre(Hub.Buttons.Single(button => button.Name.StartsWith("sink", StringComparison.OrdinalIgnoreCase)));
        hand.Tap(sink);
        session.Wait(0.6f);
        Assert.Equal((false, SceneNames.Kitchen), (stoves.IsActive, SceneManager.ActiveName));
        hand.Tap(sink);
        session.Wait(0.6f);
        Assert.Equal("Sink", SceneManager.ActiveName);
    }

    [Theory]
    [InlineData(Style.Careful, 0)]
    [InlineData(Style.Sloppy, null)]
    public void TheChoicesLeadToOneResetThatKeepsOnlyTheConsent(Style style, int? consent)
    {
        using var session = Enter(AllRestored);
        var player = new Player(session, style) { Preference = _ => 2 };
        session.Wait(0.6f);
        Assert.False(player.Click(Hub.completedIcons[1]));
        KitchenHubScript.MakeChoices(player);

        Assert.DoesNotContain(Showing, name => name.StartsWith("dirty") || name is "litter" or "gloom");
        Assert.Superset(new HashSet<string> { "clean-wall-2", "clean-floor-2", "clean-hood-2" }, Showing.ToHashSet());
        Assert.Empty(Loops);

        // Of these keys the reset clears HasConsented but carries IsPersonalized over if it was
        // stored. Reading it back with a default of -1 tells an answer of 0 from no answer.
        Prefs.DeleteAll();
        Prefs.SetInt("HasConsented", 1);
        if (consent is { } answer)
            Prefs.SetInt("IsPersonalized", answer);
        player.Leave("the reset", () => player.Click(Hub.FinalNextButton));

        Assert.Equal(SceneNames.Loading, SceneManager.ActiveName);
        Assert.Equal(consent == null ? ["BothLevelCompleted"] : ["BothLevelCompleted", "IsPersonalized"], Prefs.Keys.Order());
        Assert.Equal(consent ?? -1, Prefs.GetInt("IsPersonalized", -1));
        Assert.Single(session.Events, "Both_Level_Completed");
        Assert.False(UIManager_Ostrel.Required.HUD!.IsActive);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void AHoodThatWasNeverConfirmedIsResumedWithNext()
    {
        // Without Level2HoodPlaced the hub opens on the hood panel. Next confirms the hood, and
        // the reload then goes straight to the final button.
        using var session = Enter(AllChosen);
        session.Wait(1);
        Assert.Equal((false, true, false), (Hub.WallSelectionPanel.IsActive, Hub.HoodSelectionPanel.IsActive, Hub.FinalNextButton.IsActive));

        Assert.True(new Player(session).Click(Hub.NextButton));
        Revisit(session);
        Assert.Equal((false, false, true), (Hub.WallSelectionPanel.IsActive, Hub.HoodSelectionPanel.IsActive, Hub.FinalNextButton.IsActive));
    }

    /// <summary>
    /// The caller owns the session and must dispose it.
    /// </summary>
    static Session Enter(params (string Key, int Value)[] stored)
    {
        var session = Session.In(SceneNames.Kitchen, stored);
        session.Wait(0.6f);
        return session;
    }

    /// <summary>
    /// Waits only 0.1 s, so a test can see how the scene starts out before longer waits change it.
    /// </summary>
    static void Revisit(Session session)
    {
        SceneManager.Load(SceneNames.Kitchen);
        session.Wait(0.1f);
    }

    static Vector2 Centre(Node button) => button.Require<InterfaceElement>().ScreenCentre;
}
