/*
 * Builds the opening story: the street, the window corner and the sofa corner, with their figures,
 * speech boxes and sounds. Build makes the pictures hidden and hands everything to
 * StoryController, which runs the story. The buttons call back into that controller, and small cue
 * clips on the mother's boxes change the listeners' poses. The texts and voice clips come from the
 * same Lines array, so they match by index.
 */
namespace Spruce.Scenes;

static class DrawingRoomStoryScene
{
    /// <summary>The voices' own pace.</summary>
    const float LettersPerSecond = 15;

    /// <summary>As spoken in content/audio/voices/lines.tsv. The breaks keep a half-typed word from jumping to the next row.</summary>
    static readonly (string Voice, string Text)[] Lines =
    [
        ("story-arrival", "This was Grandma's house.\nNow it is ours, leaks and all."),
        ("story-cold", "Mommy, it's\nraining inside!\nI want to go home."),
        ("story-comfort", "We are home, sweetheart.\nIt just needs a little love."),
        ("story-bugs", "Look! There are\nbugs all over\nthe floor!"),
        ("story-resolve", "Then let's roll up our sleeves,\nand make this place shine!"),
    ];

    public static void Build()
    {
        var stage = Speech.NewStage();
        var art = ParlourPictures.Art;
        var street = StreetPicture.Build(stage.Root).Hide();

        var window = ParlourPictures.ByTheWindow(stage.Root).Hide();
        var (sad, hopeful) = (window.Figure(art, "daughter-sad"), window.Figure(art, "daughter-hopeful"));
        var (worried, gentle) = (window.Figure(art, "mother-worried"), window.Figure(art, "mother-gentle"));

        var sofa = ParlourPictures.ByTheSofa(stage.Root).Hide();
        // The second poses start hidden. The controller is not given this picture's poses; the cue
        // on the mother's box swaps them.
        var (startled, cheering) = (sofa.Figure(art, "daughter-startled"), sofa.Figure(art, "daughter-cheering").Hide());
        var (aghast, resolved) = (sofa.Figure(art, "mother-worried"), sofa.Figure(art, "mother-resolved").Hide());

        // The button handlers below capture this variable before the controller exists. They read
        // it only when clicked, by which time it is assigned.
        StoryController story = null!;
        // Made ahead of the controller, which needs both the source and its node.
        var wind = stage.Root.SoundLoop("wind-loop", 0.55f);
        // The sound nodes are hidden here because a SoundLoop plays as soon as it is shown. By the
        // window the daughter turns hopeful 1.7 seconds after the mother's box appears; by the
        // sofa the mother changes at once and the daughter at 1.2 seconds.
        story = stage.Root.Add(new StoryController
        {
            Scene1 = street,
            Scene2 = window,
            Scene3 = sofa,
            _daughter1 = sad,
            _daughter2 = hopeful,
            _mother1 = worried,
            _mother2 = gentle,
            dialogues = [.. Lines.Select(line => line.Text)],
            dialoguesClips = [.. Lines.Select(line => Assets.Sound(line.Voice))],
            dialoguesAudioSource = stage.Root.Speaker("voice"),
            narrationSpeed = LettersPerSecond,
            bottomMessageBox = BoxWithNext("caption"),
            scene2_Daughter = Box("daughter"),
            scene2_Mother = Cueing(Box("mother"), new Clip().Hide(1.7f, sad).Show(1.7f, hopeful)),
            scene3_Daughter = Box("daughter"),
            scene3_Mother = Cueing(BoxWithNext("mother"), new Clip().Hide(0, aghast).Show(0, resolved).Hide(1.2f, startled).Show(1.2f, cheering)),
            skipBtn = Speech.SkipButton(stage.Interface, () => story.Load_LevelSelectionScene()).Hide(),
            windAud = wind,
            windSound = wind.Node.Hide(),
            crySound = street.SoundLoop("sob").Node.Hide(),
            rainSound = stage.Root.SoundLoop("rain", 0.45f).Node.Hide(),
        });

        // Covers the screen and blocks input, so nothing beneath can be tapped while it is shown.
        var overlay = stage.Interface.Element("transition", new Image { Size = Screen.Size, Color = Palette.Ink, BlocksInput = true }, Screen.Centre);
        stage.Interface.Add(new UIManager { transitionPanel = overlay.Node.Hide(), transitionPanelImage = overlay });

        TextBox Box(string speaker)
        {
            var (box, text) = Speech.Box(stage.Interface, speaker);
            return new TextBox { textBox = box, textComponent = text };
        }

        TextBox BoxWithNext(string speaker)
        {
            var box = Box(speaker);
            // The button is a child of the box, so it shows and hides with it.
            box.NextButton = Speech.NextButton(box.textBox, () => story.OnClick_Continue());
            return box;
        }
    }

    /// <summary>Has the listeners react while a box is showing.</summary>
    static TextBox Cueing(TextBox box, Clip reactions)
    {
        // On a child of its own, apart from the pop-up Animator that Speech.Box has already put on
        // the box.
        box.textBox.Group("cue").Add(new Animator(reactions));
        return box;
    }
}
