namespace Spruce.Tests;

/// <summary>What has to hold for every level, shown by playing it with the pointer.</summary>
public sealed class EveryLevelTests
{
    const float LongestStep = 25;

    public static TheoryData<string> Levels => [.. SpruceGame.Scenes.Select(scene => scene.Name).Where(name => SceneScript.For(name) is LevelScript)];

    /// <summary>A game whose way leads to the level.</summary>
    public static Session StartFor(string level, int seed = 1) => new(new SessionOptions { Seed = seed, Prepare = () => Journey.OpenTheWayTo(level) });

    /// <summary>The careful player aims the tool's working point, so it also tells whether all that counts is within reach of the window.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void ACarefulPlayerReachesEverythingFinishesBrisklyAndNothingOutlivesItsStep(string level)
    {
        using var session = StartFor(level);
        var player = new Player(session);
        Journey.GoTo(player, level);
        GameConstant.SetAllowToShowAdBetweenMini(0);
        var steps = new List<PlayedStep>();
        player.StepPlayed += steps.Add;
        var lingering = WatchForLingeringFeedback(session, player, level);
        var cutOff = WatchForRingsOffScreen(session, level);

        Journey.PlayLevel(player, level);

        Assert.Empty(session.Errors);
        Assert.Empty(player.OutOfReach);
        Assert.Empty(lingering);
        Assert.Empty(cutOff);
        Assert.All(steps, step => Assert.True(step.Seconds <= LongestStep, $"{step.Name} took {step.Seconds} s"));
        AssertEventsArePaired(session, level);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ASloppyPlayerFinishesThroughEveryBreak(string level)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var session = StartFor(level, seed);
            var player = new Player(session, Style.Sloppy);
            Journey.GoTo(player, level);
            var (breaks, wasOpen) = (0, false);
            session.Stepped += () =>
            {
                var isOpen = UIManager_Ostrel.Required.AdLoadingPanel!.IsActive;
                breaks += isOpen && !wasOpen ? 1 : 0;
                wasOpen = isOpen;
                if (!isOpen)
                    AdsManager.instance!.canShowAd = true;
            };

            Journey.PlayLevel(player, level);

            Assert.Empty(session.Errors);
            Assert.True(breaks >= 2, $"{breaks} breaks");
            AssertEventsArePaired(session, level);
        }
    }

    /// <summary>Someone who puts the pointer itself on each ring, and holds it there, is understood.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void AStrangerWhoAimsThePointerFinishes(string level)
    {
        for (var seed = 1; seed <= 2; seed++)
        {
            using var session = StartFor(level, seed);
            var player = new Player(session, Style.Stranger);

            Journey.PlayLevel(player, level);

            Assert.Empty(session.Errors);
            AssertEventsArePaired(session, level);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void LeavingInTheMiddleOfAnyStepAndComingBackWorks(string level)
    {
        var script = (LevelScript)SceneScript.For(level)!;
        for (var step = 0; ; step++)
        {
            using var session = StartFor(level, seed: step);
            var player = new Player(session);
            Journey.GoTo(player, level);
            script.PlayUpTo(player, step);
            if (!script.Dabble(player, 2.6f + step % 3 * 0.45f))
                break;

            var home = script.Hub == SceneNames.Kitchen ? UIManager_Ostrel.Required.KitchenHomeIcon : UIManager_Ostrel.Required.LivingRoomHomeIcon;
            player.Leave("home", () => player.Click(home!.GetInChildren<Button>()?.Node));
            session.Wait(0.5f);
            Assert.Equal(script.Hub, SceneManager.ActiveName);
            Assert.False(MyVibrator.Required.isVibContinued);

            // From some step on the object counts as restored, and its level is not offered again.
            if (!script.IsRestored)
                Journey.PlayLevel(player, level);
            Assert.Empty(session.Errors);
        }
    }

    /// <summary>Every step that was begun has ended, once, and the level's own end comes last.</summary>
    static void AssertEventsArePaired(Session session, string level)
    {
        var from = session.Events.FindLastIndex(name => name.EndsWith("_Level_Start") && !name.StartsWith("Kitchen") && !name.StartsWith("LivingRoom"));
        var events = session.Events.Skip(from).Where(name => (name.EndsWith("_Start") || name.EndsWith("_End")) && !name.StartsWith("Kitchen") && !name.StartsWith("LivingRoom")).ToList();

        // The window announces its rod step twice: once for the hanging of the curtains, which has no events of its own.
        events.Remove("Window_ClearRodDust_Start");
        Assert.Equal(events.Distinct(), events);
        Assert.Equal(events.Count(name => name.EndsWith("_Start")), events.Count(name => name.EndsWith("_End")));
        Assert.True(events[^1].EndsWith("_Level_End"), $"{level} ended with {events[^1]}");
    }

    /// <summary>Collects the loops of sound and haptics that are still going a moment after a step has ended and the finger has lifted.</summary>
    /// <summary>A ring that runs off the screen's edge looks broken. One wholly off it, on something that is coming or going, is not seen.</summary>
    static HashSet<string> WatchForRingsOffScreen(Session session, string level)
    {
        HashSet<string> cutOff = [];
        var view = new Rect(Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size)).Grown(0.05f);
        var steps = 0;
        session.Stepped += () =>
        {
            if (++steps % 10 != 0 || SceneManager.ActiveName != level)
                return;
            foreach (var ring in Node.FindAll<SpriteRenderer>().Where(static ring => ring is { Enabled: true, Node: { Name: "ring", Opacity: > 0.5f } }))
            {
                var drawn = Rect.Around(ring.Node.Position, ring.Sprite!.Bounds.Size * Vector2.Abs(ring.Node.Scale));
                if (drawn.Overlaps(view) && !(view.Contains(drawn.Min) && view.Contains(drawn.Max)))
                    cutOff.Add($"ring at {ring.Node.Position:F1} under {ring.Node.Parent?.Name}");
            }
        };
        return cutOff;
    }

    static List<string> WatchForLingeringFeedback(Session session, Player player, string level)
    {
        List<string> lingering = [];
        player.StepPlayed += step =>
        {
            var before = Loops();
            session.Wait(0.6f);
            if (SceneManager.ActiveName == level)
                lingering.AddRange(before.Intersect(Loops()).Select(name => $"{name} after {step.Name}"));
        };
        return lingering;

        List<string> Loops() => [.. session.World.Audio.Looping.Select(clip => clip.Name).Except(["theme"]), .. MyVibrator.Required.isVibContinued ? (string[])["haptics"] : []];
    }
}
