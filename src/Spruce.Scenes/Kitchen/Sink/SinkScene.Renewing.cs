/*
 * Builds the steps that renew the emptied sink: scraping, sanding, taping the tap, replacing it
 * and choosing a look. Each method returns its state for BuildSteps, and works on pictures that
 * the constructor made and partly hid. ReplaceTap also lays out a panel in the interface and has
 * ShowOff prepare the new tap's entrance.
 */
namespace Spruce.Scenes;

sealed partial class SinkScene
{
    static readonly Vector2 TapOfferPlace = Screen.FromSheet(540, 1290), TapPictureSize = new(200, 130);

    SinkState_AlgaeScrapper Scrape()
    {
        var step = level.Step("AlgaeScrapper");
        var scraper = new KitchenTool(step, Art["scraper"]);
        // Patches and tags are paired by position, and pairing stops at the shorter list, so both
        // need the same order and length. The result can be dropped because the component is
        // already on the scraper's node.
        new Scraping(scraper, Art["curl"], Color.Hex(0x55902f), Color.Hex(0x8cc450)).Of(algae, AlgaeScrapper.SinkTags);
        return step.Add(new SinkState_AlgaeScrapper { sprayAnimator = scraper.Animator, stateTransitionDelay = Scraping.Pause });
    }

    SinkState_SandPaperClean Sand()
    {
        var step = level.Step("SandPaperClean");
        var paper = new KitchenTool(step, Art["sandpaper"]);
        var rasp = paper.Node.Add(new ToolDragAudioPlayer { dragLoopSound = Assets.Sound("sand-paper-loop") });
        // Silences the rasp as the sandpaper starts to leave, since its way out is movement too.
        paper.Entrance.Leaving.At(0, () => rasp.Enabled = false);
        paper.DemonstrateRubbing(Art["dirt"].Bounds);
        var dust = Effects.Chips(Color.Hex(0xc8692f), Color.Hex(0x6f6038), Color.Hex(0xe8d4a4)) with { Area = new(1.3f, 0.7f) };
        var rig = paper.Rubbing(dirt, dust);
        // The dirt exists twice: stillDirt is the plain picture seen from the start, and dirt.Node
        // is the scratchable one, hidden until this step needs it. The state receives both.
        return step.Add(new SinkState_SandPaperClean
        {
            rig = rig,
            cleanCabinet = dirt.Node,
            dirtyStateDummy = stillDirt,
            cleanSandpaperSprite = Art["sandpaper"],
            dirtySandpaperSprite = Art["sandpaper-dirty"],
        });
    }

    SinkState_TapeFix Tape()
    {
        var step = level.Step("TapeFix");
        oldTap.Repairable(step.Target(oldTap.Rag.Box()), step.TapHint(oldTap.Rag.Position));
        return step.Add(new SinkState_TapeFix { stateTransitionDelay = KitchenLevel.Pause });
    }

    SinkState_TapFixed ReplaceTap()
    {
        var step = level.Step("TapFix");
        var offer = level.Stage.Interface.Group("tap offer").Hide();
        var panel = offer.Panel("panel", new(940, 230), TapOfferPlace).PopsUp();
        panel.Element("old", new Image(Art["old-tap"]) { Size = TapPictureSize, PreserveAspect = true }, new(-330, 10));
        panel.Piece("icon-next", new(-184, 24)).Color = Widgets.TextColor;
        panel.Element("new", new Image(Art["new-tap"]) { Size = TapPictureSize, PreserveAspect = true }, new(-36, 10));
        var button = panel.PillButton("Fix", new(262, 4), width: 310, icon: "wrench");
        var hint = Hint.Tap(button.Node, button.Node.Position + new Vector2(20, -25));
        // The panel is laid out in pixels and the hand in world units, so without this factor it
        // would be far too small.
        hint.LocalScale = new Vector2(Screen.PixelsPerUnit);

        var state = step.Add(new SinkState_TapFixed { TapFixPanel = offer, DirtyTap = oldTap.Node, CleanTap = newTap, tapButton = button });
        // Handlers run in the order they were added, so the state reacts to the click before the
        // panel starts its 0.4 s fade.
        button.Clicked += state.OnClickTapFixButton;
        button.Clicked += () => offer.FadeTo(0, 0.4f);
        ShowOff(newTap);
        return state;
    }

    /// <summary>The new tap springs out of a puff and runs clear water for a moment, and the sun comes in.</summary>
    void ShowOff(Node tap)
    {
        const float opened = 0.7f, closed = 2;
        var area = Art["new-tap"].Bounds;
        var puff = Root.Particles(Effects.Puff(Palette.Cream, 0.7f * area.Size), area.Centre);
        var stream = Root.Picture(Art["stream"]).Hide();
        var splash = Root.Particles(LeakingTap.Drops with { Burst = 6, Rate = 50, Area = new(0.2f, 0.05f), Speed = (1.2f, 2.8f) }, Art.Markers.Point("landing"));
        // The clip belongs to the tap, which is still hidden when this runs. The stream has full
        // width and no height until 0.7 s, then falls to full length by 0.9 s, just as the splash
        // starts. From 2 s it narrows to no width while keeping its height, as a closing tap does,
        // and is hidden at 2.2 s.
        tap.Plays(new Clip()
            .At(0, puff.Play)
            .Fade(daylight, (1.2f, 1))
            .Stretch(tap, (0, new Vector2(1, 0.5f)), (opened, Vector2.One, Ease.OutElastic))
            .Sound(opened - 0.1f, "sink-running")
            .Show(opened, stream)
            .Stretch(stream, (0, Vector2.UnitX), (opened, Vector2.UnitX), (opened + 0.2f, Vector2.One, Ease.InQuad), (1.2f, new Vector2(0.85f, 1)), (1.5f, Vector2.One), (closed, new Vector2(0.85f, 1)), (closed + 0.2f, Vector2.UnitY))
            .At(opened + 0.2f, splash.Play)
            .At(closed, splash.Stop)
            .Hide(closed + 0.2f, stream));
    }

    SinkState_SkinSelection ChooseLook()
    {
        var choice = new LookChoice(level, "Sink", looks.Length);
        var state = level.Step("SkinSelection").Add(new SinkState_SkinSelection { skins = looks, cleanDefaultSink = plain, skinsPanel = choice.Panel, NextButton = choice.Next });
        // Panel, state and binding depend on each other in this order: the state takes the panel,
        // and Bind takes the state.
        var (first, second) = choice.Bind(state);
        Root.Add(new RewardedIconHandler { SinkRewarded1 = first, SinkRewarded2 = second });
        return state;
    }
}
