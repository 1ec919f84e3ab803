/*
 * Builds the kitchen story: a reeking room with flies, two spoken lines and a pair of poses for
 * each figure. Build lays out the room, then hands the lines, poses and panel to
 * StoryController_Kitchen, which runs the story. Line joins a speech box to a typewriter, and
 * AddRoom places smells and flies at the markers of the room's sprite.
 */
namespace Spruce.Scenes;

static class KitchenStoryScene
{
    public const string SheetName = "story-kitchen";

    public static void Build()
    {
        var stage = Speech.NewStage();
        var art = Assets.Sheet(SheetName);
        AddRoom(stage.Root, art);

        var panel = stage.Interface.Group("story");
        var story = stage.Root.Add(new StoryController_Kitchen
        {
            // As spoken in content/audio/voices/lines.tsv, and at that pace.
            Line1Daughter = Line(panel, "daughter", "Oh no, the kitchen\nis even worse!\nWhat is that smell?", secondsPerLetter: 0.05f),
            Line1Mother = Line(panel, "mother", "We fixed one room.\nWe can fix this one too!", secondsPerLetter: 0.066f),
            DuaghterState1 = [stage.Root.Figure(art, "daughter-disgusted")],
            DuaghterState2 = [stage.Root.Figure(art, "daughter-cheering").Hide()],
            MotherState1 = [stage.Root.Figure(art, "mother-worried")],
            MotherState2 = [stage.Root.Figure(art, "mother-resolved").Hide()],
            SceneTransitionAnim = ScreenFade.Build(lifted: true),
            storyPanel = panel,
        });
        // Comes after the controller, since the handler is bound to that instance here.
        Speech.SkipButton(panel, story.OnClickSkip);
    }

    /// <summary>
    /// The pace is a time per letter, not a rate as in the drawing room's story: 0.05 is 20 letters
    /// a second, and 0.066 is about 15.
    /// </summary>
    static TypewriterEffect Line(Node panel, string speaker, string words, float secondsPerLetter)
    {
        var (box, text) = Speech.Box(panel, speaker);
        return box.Add(new TypewriterEffect { textComponent = text, initialText = words, typingSpeed = secondsPerLetter, startTypingOnStart = true });
    }

    static void AddRoom(Node root, Sheet art)
    {
        var room = art["room"];
        root.Picture(room);
        root.Picture(art["bulb-glow"]).Add(new FlickeringSprite { flickerSpeed = 3 });
        root.SoundLoop("fly-ambiance", 0.7f);

        var reek = new ParticleStyle
        {
            Sprites = [art["reek"]],
            Burst = 1,
            Rate = 1.6f,
            Area = new(0.8f, 0.2f),
            Life = 2,
            Speed = (0.3f, 0.5f),
            Direction = (80, 100),
            Scale = (0.6f, 0.9f),
            Growth = 1.4f,
            FadeIn = 0.3f,
        };
        // The number of smells and flies follows the markers, so either can change in the art
        // alone.
        foreach (var source in room.Markers.Points("reek"))
            root.Particles(reek, source, playOnEnable: true);
        foreach (var centre in room.Markers.Points("swarm"))
            AddFly(root.Group("swarm", centre), art.Series("fly"));
    }

    /// <summary>It circles its swarm's centre.</summary>
    static void AddFly(Node swarm, Sprite[] wings)
    {
        // The offset from the swarm's node is the radius of the circle, as the node turns and the
        // fly is its child.
        var fly = swarm.Picture(wings[0], swarm.Position + new Vector2(Dice.Range(0.3f, 0.5f), 0));
        // Swaps the two wing sprites every 0.04 seconds.
        fly.Add(new Animator(new Clip().At(0, () => fly.Renderer.Sprite = wings[1]).At(0.04f, () => fly.Renderer.Sprite = wings[0]).Lasting(0.08f).Looping()));
        var (lap, centre) = (Dice.Range(1.1f, 1.7f), swarm.LocalPosition);
        // Three full turns while the centre strays up to half a unit and returns, so position and
        // angle both meet at the loop's seam. With a lap of 1.4 seconds a round takes 4.2. The two
        // stray points are drawn once, here, and repeat in each round.
        swarm.Add(new Animator(new Clip()
            .Rotate(swarm, (0, 0), (3 * lap, 3 * 360, Ease.Linear))
            .Move(swarm, (0, centre), (lap, centre + Dice.InsideUnitCircle / 2), (2 * lap, centre + Dice.InsideUnitCircle / 2), (3 * lap, centre))
            .Looping()));
    }
}
