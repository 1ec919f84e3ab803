/*
 * Plays the two story scenes and checks their lines, voices, stored values and events, and the hub
 * that follows. Enter brings a session past the start of the services and loads a scene. A test
 * then either lets Play run the scene's script in a given manner or finds the controller and taps
 * at chosen moments. NoteVoices gathers the clips that start from then on, so it is called before
 * the story moves on.
 */
namespace Spruce.Tests;

public sealed class StoryTests
{
    const string OpeningEvent = "LivingRoom_Story_Skipped", KitchenEvent = "Kitchen_Story_Skipped";

    static readonly Vector2 Picture = Screen.FromSheet(540, 1300);
    /// <summary>
    /// In the order of the telling: tests compare the voices heard with the first entries, so a
    /// skipped story gives only the first.
    /// </summary>
    static readonly string[] OpeningVoices = ["story-arrival", "story-cold", "story-comfort", "story-bugs", "story-resolve"];

    [Theory]
    [InlineData(StoryManner.Watch, 5)]
    [InlineData(StoryManner.TapThrough, 5)]
    [InlineData(StoryManner.Skip, 1)]
    public void TheOpeningStoryEndsOnceInTheDrawingRoom(StoryManner manner, int linesSaid)
    {
        using var session = Enter(SceneNames.DrawingRoomStory);
        var voices = NoteVoices(session);
        Play(session, manner);

        Assert.Equal(SceneNames.DrawingRoom, SceneManager.ActiveName);
        Assert.Equal(OpeningVoices[..linesSaid], voices);
        Assert.Equal(1, Prefs.GetInt("StoryCompleted"));
        // The event is recorded once however the story ends, even when it was watched to the end.
        Assert.Single(session.Events, OpeningEvent);
        Assert.Contains("theme", Playing(session));
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// Only level 2 leads to the kitchen. A number such as 7 falls back to the drawing room.
    /// </summary>
    [Theory]
    [InlineData(1, SceneNames.DrawingRoom)]
    [InlineData(2, SceneNames.Kitchen)]
    [InlineData(7, SceneNames.DrawingRoom)]
    public void AStoryAlreadySeenPassesOnToTheHubEnteredLast(int currentLevel, string hub)
    {
        using var session = Enter(SceneNames.DrawingRoomStory, ("StoryCompleted", 1), ("CurrentLevel", currentLevel));
        session.Wait(0.05f);
        Assert.Equal(hub, SceneManager.ActiveName);
        // Passing straight on still records the opening event, although no story was played.
        Assert.Single(session.Events, OpeningEvent);
    }

    [Fact]
    public void ATapFinishesALineAndOnlyAnotherLeavesTheFirstPicture()
    {
        using var session = Enter(SceneNames.DrawingRoomStory);
        var (story, hand) = (Node.Find<StoryController>()!, new Hand(session));
        session.Wait(2);
        // At two seconds the line is still being typed. The tap must show the whole text and cut
        // off its voice, without changing the picture.
        hand.Tap(Picture);
        session.Wait(0.3f);
        Assert.Equal(story.dialogues[0], story.bottomMessageBox.textComponent.Text);
        Assert.DoesNotContain(OpeningVoices[0], Playing(session));

        // Ten idle seconds do not turn the page: the first picture waits for a tap.
        session.Wait(10);
        Assert.True(story.Scene1.IsActive);
        hand.Tap(Picture);
        Assert.True(story.Scene2.IsActive && !story.Scene1.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastLineEndsTheStoryOnceAfterSixSecondsEvenWithATapJustBefore(bool taps)
    {
        using var session = Enter(SceneNames.DrawingRoomStory);
        var (story, hand) = (Node.Find<StoryController>()!, new Hand(session));
        // By eight seconds the first line is complete, so a single tap leaves the picture. Earlier
        // it would only finish the line.
        session.Wait(8);
        hand.Tap(Picture);
        session.WaitUntil(() => story.scene3_Mother.textBox.IsActive, 30, "the last line");
        Assert.DoesNotContain("wind-loop", Playing(session));
        // Nothing may have ended at 5.7 s. The optional tap falls just before the six seconds are
        // up, and the timed end must not follow it with a second event.
        session.Wait(5.7f);
        Assert.Empty(session.Events);
        if (taps)
            hand.Tap(Picture);
        session.Wait(1);
        Assert.Equal(SceneNames.DrawingRoom, SceneManager.ActiveName);
        Assert.Single(session.Events, OpeningEvent);
    }

    [Fact]
    public void EveryLineOfTheOpeningIsTypedAtThePaceOfItsVoice()
    {
        using var session = Enter(SceneNames.DrawingRoomStory);
        var (story, player) = (Node.Find<StoryController>()!, new Player(session));
        // The order must match dialogues and dialoguesClips, since the index of a box picks both
        // its text and its voice.
        TextBox[] boxes = [story.bottomMessageBox, story.scene2_Daughter, story.scene2_Mother, story.scene3_Daughter, story.scene3_Mother];
        foreach (var (index, box) in boxes.Index())
        {
            player.Persist("the next line", () => box.textBox.IsActive, () => player.Click(story.bottomMessageBox.NextButton));
            var began = Time.Now;
            session.WaitUntil(() => box.textComponent.Text == story.dialogues[index], 10, "the whole line");
            // The time from the box appearing to the text being whole may differ from the length
            // of the clip by half a second at most.
            Assert.Equal(story.dialoguesClips[index].Length, Time.Now - began, 0.5);
        }
    }

    /// <summary>
    /// Unlike the opening, the kitchen records its event only for a skip, so the other two manners
    /// expect none.
    /// </summary>
    [Theory]
    [InlineData(StoryManner.Watch, 2, 0)]
    [InlineData(StoryManner.TapThrough, 2, 0)]
    [InlineData(StoryManner.Skip, 1, 1)]
    public void TheKitchenStoryEndsInTheKitchenWithItsVoicesStopped(StoryManner manner, int linesSaid, int events)
    {
        using var session = Enter(SceneNames.KitchenStory);
        var voices = NoteVoices(session);
        session.Wait(1.2f);
        Play(session, manner);

        Assert.Equal(SceneNames.Kitchen, SceneManager.ActiveName);
        Assert.Equal(new[] { "daughter-line-1", "mother-line-1" }[..linesSaid], voices);
        // No voice that was heard may go on sounding once the kitchen has been entered.
        Assert.Empty(Playing(session).Intersect(voices));
        Assert.Equal(1, Prefs.GetInt("StoryPlayedKitchen"));
        Assert.Equal(events, session.Events.Count(name => name == KitchenEvent));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void TheKitchenStoryStaysDarkForThreeSecondsAfterASkip()
    {
        using var session = Enter(SceneNames.KitchenStory);
        session.Wait(1.2f);
        Node.Find<StoryController_Kitchen>()!.OnClickSkip();
        // The checks at 2.9 s and 3.1 s bracket the three dark seconds.
        session.Wait(2.9f);
        Assert.Equal(SceneNames.KitchenStory, SceneManager.ActiveName);
        session.Wait(0.2f);
        Assert.Equal(SceneNames.Kitchen, SceneManager.ActiveName);
    }

    [Fact]
    public void TheKitchensLoopedVoicesAreHeardWholeAndOnce()
    {
        using var session = Enter(SceneNames.KitchenStory);
        foreach (var clip in new[] { Assets.Sound("daughter-line-1"), Assets.Sound("mother-line-1") })
        {
            session.WaitUntil(() => Playing(session).Contains(clip.Name), 5, "the voice");
            var began = Time.Now;
            session.WaitUntil(() => !Playing(session).Contains(clip.Name), 20, "its end");
            // Finds the last sample louder than 200 either way, so silence at the end of the clip
            // is not counted as speech. If that sample lay at twice the sample rate, the voice
            // would have to sound for at least 2 s. The clip's length is the upper limit, which
            // rules out a second loop.
            var spoken = clip.Samples.LastIndexOfAnyExceptInRange((short)-200, (short)200) / (float)AudioMix.SampleRate;
            Assert.InRange(Time.Now - began, spoken, clip.Length);
        }
    }

    [Theory]
    [InlineData(SceneNames.DrawingRoomStory)]
    [InlineData(SceneNames.KitchenStory)]
    public void NothingOfAHubHangsOverAStory(string story)
    {
        using var session = Enter(SceneNames.DrawingRoom);
        session.Wait(2);
        // The nodes are taken before the story loads and examined again afterwards, so it is these
        // same panels that must be switched off.
        Node[] panels = [UIManager_Ostrel.Instance!.HUD!, UIManager_Ostrel.Instance.Banner!];
        Assert.All(panels, panel => Assert.True(panel.IsActive));
        SceneManager.Load(story);
        session.Wait(0.1f);
        Assert.All(panels, panel => Assert.False(panel.IsActive));
    }

    /// <summary>As after the loading screen: the services have had time to start.</summary>
    static Session Enter(string scene, params (string Key, int Value)[] stored)
    {
        var session = Session.In(SceneNames.Consent, stored);
        var player = new Player(session);
        // The player deals with anything in the way, and the clock must pass 3.5 s, before the
        // story is loaded.
        player.Persist("the services", () => Time.Now > 3.5f && Obstacle.InTheWay() == null, () => { });
        SceneManager.Load(scene);
        session.Step();
        return session;
    }

    /// <summary>
    /// The active scene must be a story: any other script fails the cast, and a missing one fails
    /// the call.
    /// </summary>
    static void Play(Session session, StoryManner manner) => ((StoryScript)SceneScript.For(SceneManager.ActiveName)!).Play(new Player(session), manner);

    static IEnumerable<string> Playing(Session session) => session.World.Audio.Playing.Select(clip => clip.Name);

    static List<string> NoteVoices(Session session)
    {
        var voices = new List<string>();
        session.World.Audio.Started += clip =>
        {
            // The opening's clips begin with "story-" and the kitchen's contain "-line-", so the
            // theme and the wind are left out. The list goes on filling after it is returned.
            if (clip.Name.StartsWith("story-") || clip.Name.Contains("-line-"))
                voices.Add(clip.Name);
        };
        return voices;
    }
}
