/*
 * Builds the steps played on the outside of the fridge: hosing off dirt, removing rust, spraying
 * paint and choosing magnets. The first three share a pattern: a KitchenTool is given its effects,
 * Rubbing ties it to a ScratchSurface made by the constructor, and only then is it demonstrated,
 * since Rubbing may change the point where it is held. Wash and Derust return their states for the
 * driver, while Paint and Magnets wire the player's choices to theirs directly.
 */
namespace Spruce.Scenes;

sealed partial class FridgeScene
{
    /// <summary>
    /// Index of the paint that has to be earned; the cells before it, 0 to 2, are free.
    /// </summary>
    const int RewardedPaint = 3;

    static readonly Color Water = Color.Hex(0xbfeaff);
    /// <summary>
    /// Matched by index to the paints: Choose reads the picked cell's entry for the label, so a
    /// paint without a colour here would throw.
    /// </summary>
    static readonly Color[] PaintColors = [Palette.Mint, Palette.Coral, Palette.Butter, Color.Hex(0x4a5a9c)];

    FridgeState_WaterSpray Wash()
    {
        var step = level.Step("WaterSpray");
        var gun = new KitchenTool(step, Art["hose"]);
        // The end point is given in fractions of the view, so 1.1 and -0.15 lie outside it and the
        // hose runs off the screen.
        Cord.From(gun.Node.Point("hose"), level.Stage.Camera.View.At(1.1f, -0.15f), Color.Hex(0x58b27e), width: 30);
        var jet = gun.Node.Picture(Art["water-jet"]);
        jet.Plays(new Clip().Scale(jet, (0, 1), (0.05f, 1.07f), (0.1f, 1)).Looping());
        gun.Works(new RustRemover
        {
            isRustSpray = false,
            isWaterSpray = true,
            waterSpray = jet,
            rustParticles = gun.Tip.Particles(Effects.Splash(Water) with { Burst = 0, Rate = 70, Area = new(0.6f), Direction = (0, 200) }),
        });
        jet.Hide();
        gun.PointsToTheMiddle();
        var rig = gun.Rubbing(dirt, Effects.Splash(Color.Hex(0x7a6238)) with { Burst = 6, Direction = (200, 340), Speed = (0.5f, 2) });
        gun.DemonstrateRubbing(Body);
        return step.Add(new FridgeState_WaterSpray { rig = rig, dummyDirtyState = stillRust, rustyFridge = rust.Node });
    }

    FridgeState_RustRemove Derust()
    {
        var step = level.Step("RustRemover");
        var bottle = new KitchenTool(step, Art["rust-spray"]);
        var rig = RustSpray.Of(bottle, Art["trigger"], rust);
        bottle.DemonstrateRubbing(Body);
        return step.Add(new FridgeState_RustRemove { rig = rig, DummyStateDirty = stillPlain, CleanFridge = plain });
    }

    void Paint()
    {
        var step = level.Step("PaintSpray");
        // The scrubbing leaves the doors open, and the paint goes on their outside.
        step.Cue(0, doors.Close);
        var can = new KitchenTool(step, Art["paint-spray"]);
        var label = can.Node.Picture(Art["paint-label"]).Renderer;
        var sprayer = can.Works(new RustRemover { isRustSpray = false, isPaintSpray = true });
        var rig = can.Rubbing(unpainted, Effects.Stars with { Burst = 2 });
        can.DemonstrateRubbing(Body);

        // The state shows its panel at once and again a second later. The choices wait for that, so that one pick is all there is.
        var panel = level.Stage.Interface.Group("paints").Hide();
        var choices = level.Choices("fridge-look", paints.Length, parent: panel);
        panel.Cue(1.05f, () => choices.Node.Show());

        var nozzle = level.Stage.Interface.Piece("cell", Screen.FromWorld(Art.Markers.Point("nozzle-button"))).Node.PopsUp().Hide();
        nozzle.Element("icon", new Image(Art["nozzle-icon"]));
        var state = step.Add(new FridgeState_PaintSpray
        {
            rig = rig,
            underSprayState = unpainted.Node,
            fridgeSkins = paints,
            paintParticles = [.. PaintColors.Select(color => PaintMist(can, color))],
            skinsPanel = panel,
            BigNoozlePanel = nozzle,
            sprayer = sprayer,
            toolSprite = can.Node.Renderer,
            bigNoozleSprite = Art["paint-spray-big"],
        });
        nozzle.Pressable(() =>
        {
            state.OnClickBigNoozle();
            Sfx.Play(s => s.UiPopUpRewardGlow);
            nozzle.Hide();
        });

        void Choose(int paint)
        {
            state.OnClickSkins(paint);
            label.Color = PaintColors[paint];
            nozzle.Show();
            if (paint == RewardedPaint)
                GameConstant.SetFridgeRewardedSkinUnlocked();
        }

        // Range(0, 3) binds cells 0, 1 and 2; cell 3 gets the same Choose, but through
        // BindRewarded.
        Enumerable.Range(0, RewardedPaint).ForEach(paint => choices.Bind(paint, Choose));
        level.Stage.Root.Add(new RewardedIconHandler { FridgeRewarded = choices.BindRewarded(RewardedPaint, Choose, "Fridge_rew_Paint") });
    }

    /// <summary>It rises round the tip rather than fly from the nozzle, so that the big nozzle widens it without moving it.</summary>
    static ParticleSystem PaintMist(KitchenTool can, Color color)
    {
        var jet = can.Mist(color with { A = 0.85f });
        var cloud = can.Tip.Particles(Effects.Puff(color with { A = 0.5f }) with { Burst = 0, Rate = 26, Scale = (0.25f, 0.45f), Speed = (0.4f, 0.9f), Life = (0.3f, 0.5f) });
        // The state is given only the cloud, so the jet is driven from it: one particle a step
        // while the cloud emits, and none once it stops.
        cloud.Node.EachStep(() => jet.Emit(cloud.IsEmitting ? 1 : 0));
        return cloud;
    }

    void Magnets()
    {
        var step = level.Step("MagnetSelection");
        // Stocking the shelves opened the doors again, so they have to be shut a second time
        // before magnets can hang on them.
        step.Cue(0, doors.Close);
        var choice = new Choice(level, "fridge-magnets", magnets.Length);
        var state = step.Add(new FridgeState_MagnetSelection { magnets = magnets, skins = paints, magnetsPanel = choice.Panel, NextButton = choice.Next });
        // Unlike the paints, the magnet sets are all free: Bind gives each cell this handler and
        // connects the Next button to the state.
        choice.Bind(state, state.OnClickSkins);
    }
}
