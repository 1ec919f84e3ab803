/*
 * Builds the steps that take place behind the open doors: insects sprayed, rubbish binned, ice
 * broken, then soap and sponge. Each of these methods starts a level step, puts its tool and state
 * on that step's node and returns the state for the driver. What the tools act on hangs on
 * doors.Inside instead, so it can be seen before its own step and can outlast it. Here only the
 * insect step cues the doors open; the later ones rely on their still being open.
 */
namespace Spruce.Scenes;

sealed partial class FridgeScene
{
    FrideState_BugRemove Insects()
    {
        var step = level.Step("BugSpray");
        step.Cue(0, doors.Open);
        var can = new KitchenTool(step, Art["bug-spray"]);
        var spray = InsectStep.Build(doors.Inside.Group("insects").AtOrder(1), can, Art);
        (spray.isSinkLevel, spray.isFidgeLevel) = (false, true);
        can.Demonstrate(Body.Centre);
        return step.Add(new FrideState_BugRemove { sprayAnimator = can.Animator });
    }

    FridgeState_RemoveTheGarbage Garbage()
    {
        var step = level.Step("RemoveGarbage");
        var entrance = new Entrance(step);
        var bin = new Bin(entrance, Art["bin-back"], Art["bin-front"]);
        foreach (var sprite in Art.Series("garbage"))
            bin.Takes(doors.Inside.Picture(sprite), new CabinetTrash { isCabinetLevel = false, isFridgeLevel = true, allowScaleReduction = true, smokeTemplate = BinPuff() });
        bin.Demonstrate(Art["garbage-1"].Position);
        return step.Add(new FridgeState_RemoveTheGarbage { basketAnimator = entrance.Animator });
    }

    /// <summary>The rubbish spawns it high above the bin, so it hangs that far below its root.</summary>
    static Template BinPuff() => new(() =>
    {
        var root = new Node("puff") { Order = KitchenTool.Order };
        root.Particles(Effects.Puff(Color.Hex(0xb9c48a, 0.9f), new(1, 0.2f)), new Vector2(0, -1.8f), playOnEnable: true);
        return root;
    });

    FridgeState_RemoveTheIce Ice()
    {
        var step = level.Step("BreakIceCone");
        var shards = (Effects.Chips(Color.White, Color.Hex(0xa8dcf7)) with { Burst = 22, Area = new(0.5f, 0.8f), Scale = (0.6f, 1.4f) }).AsTemplate(Highlight.Order);
        // Zip pairs the points by position and stops at the shorter list, so a marker missing from
        // either one drops a cone without an error.
        foreach (var (root, ground) in Art.Markers.Points("cone").Zip(Art.Markers.Points("cone-ground")))
        {
            var cone = doors.Inside.Picture(Art["cone"], root).Tagged(IceScrapper.ConeTag);
            cone.Add(new ConeBreakerItself { destroyParticleTemplate = shards, groundPosition = doors.Inside.Group("ground", ground), destroyDelay = 0.05f });
            step.Target(cone.Box());
        }

        var scraper = new KitchenTool(step, Art["scraper"]);
        // The offsetY below is the height of the scraper's node above its tip, less 0.15: a node
        // 1.2 above its tip gives 1.05.
        scraper.Node.Add(new IceScrapper
        {
            draggable = scraper.Dragged(),
            scraperCollider = scraper.Blade(),
            offsetY = scraper.Node.Position.Y - scraper.Tip.Position.Y - 0.15f,
            moveUnderDuration = 0.2f,
        });
        scraper.Demonstrate(Art.Markers.Points("cone")[^1]);
        return step.Add(new FridgeState_RemoveTheIce { toolAnimator = scraper.Animator });
    }

    (FridgeState_BubbleSpray, FridgeState_CleanSoap) SoapAndSponge(ScratchSurface grime, Node stillGrimy)
    {
        // The foam hangs inside the fridge rather than on a step, because the soap step makes it
        // and the sponge step still has to wipe it; what is left melts as the sponge leaves.
        var foam = doors.Inside.Group("foam");
        var sprayed = Foam.Blobs(foam, Art.Series("foam"), Art.Markers.Points("spot"));
        // These blobs go to the bottle, but the soap state is given spots only for the sprayed
        // ones. The sponge state gets spots for both lists.
        var late = Foam.Blobs(foam, Art.Series("foam"), Art.Markers.Points("late-spot"));

        var step = level.Step("SoapSpray");
        var bottle = new KitchenTool(step, Art["soap-spray"]);
        var cleaner = SoapSteps.Bottle(bottle, Art["trigger"], late);
        (cleaner.isStoveLevel, cleaner.isFridgeLevel) = (false, true);
        bottle.DemonstrateRubbing(Body);
        var soap = step.Add(new FridgeState_BubbleSpray { sprayAnimator = bottle.Animator, cleanerBottle = cleaner._dragController!, allBubbles = Foam.Spots(step, sprayed, radius: 34) });

        // From here on the variable means the sponge's own step, so the spots made for wiping
        // belong to that node and not to the soap step's.
        step = level.Step("CleanSoap");
        var sponge = new KitchenTool(step, Art["sponge"]);
        var (wiper, cloth) = SoapSteps.Sponge(sponge, Art["sponge-squeezed"]);
        (wiper.isStoveLevel, wiper.isFridgeLevel, cloth.isFridgeLevel) = (false, true, true);
        sponge.Entrance.Leaving.Melt(foam);
        sponge.DemonstrateRubbing(Body);
        var rig = sponge.Rubbing(grime, Effects.Splash(Color.Hex(0xa89a5c)) with { Burst = 4 });
        return (soap, step.Add(new FridgeState_CleanSoap
        {
            rig = rig,
            cleanFridge = grime.Node,
            dirtyStateDummy = stillGrimy,
            bubblesParent = foam,
            allBubbles = Foam.Spots(step, [.. sprayed, .. late], radius: 34),
        }));
    }
}
