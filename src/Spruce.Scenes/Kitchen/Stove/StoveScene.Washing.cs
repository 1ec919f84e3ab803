/*
 * Builds the four steps that foam the stove, sponge it, take off its rust and scour it. Each
 * rubbing method puts its result into the under-way group as a hidden picture, covers that with a
 * scratchable layer of dirt and returns a state that holds both the old picture and the new. The
 * new one is the next method's argument, so Sponge has to be called before Derust, and Derust
 * before Scrub. Soap and Sponge share the foam's blobs.
 */
namespace Spruce.Scenes;

// The soap and the three rubbing steps. Each of those starts on a still of the last one's result, which is then swapped for its own layer.
sealed partial class StoveScene
{
    const float SpotRadius = 22;

    /// <summary>In pixels: clear of its neighbours.</summary>
    const float RingSize = 64;

    SpriteRenderer[] Blobs(Node foam, string marker) => Foam.Blobs(foam, Art.Series("foam"), Art.Markers.Points(marker));

    StoveState_CleanerBubble Soap(SpriteRenderer[] sprayed, SpriteRenderer[] late)
    {
        var step = level.Step("SoapSpray");
        var bottle = new KitchenTool(step, Art["soap-spray"]);
        var cleaner = SoapSteps.Bottle(bottle, Art["trigger"], late);
        var spots = Foam.Spots(step, sprayed, SpotRadius);

        // The foam is nowhere before it is sprayed, so each place that wants it is ringed until it has it.
        foreach (var spot in spots)
            Highlight.Ring(spot.Node, Rect.Around(spot.Node.Position, new Vector2(RingSize / Screen.PixelsPerUnit))).ShownWhile(() => spot.IsCleared);

        // The hand takes the bottle from its rest across the front and back over the hob, from ring to ring.
        Vector2[] sweep = [Body.At(0.8f, 0.45f), Body.At(0.5f, 0.45f), Body.At(0.2f, 0.45f), Body.At(0.2f, 0.65f), Body.At(0.5f, 0.65f), Body.At(0.8f, 0.65f)];
        // Each of the six places is replaced by the nearest spot, so the hand stops on real rings
        // wherever the markers lie. Two places may share a spot, which then comes twice. Without
        // any spots MinBy would throw, once the list is spread below.
        var rings = sweep.Select(place => spots.Select(spot => spot.Node.Position).MinBy(spot => spot.DistanceTo(place)));
        bottle.Entrance.Demonstrate([bottle.Node.Position + Hint.ClearOfBanner, .. rings]);
        return step.Add(new StoveState_CleanerBubble { sprayAnimator = bottle.Animator, cleanerBottle = cleaner._dragController!, allBubbles = spots });
    }

    StoveState_SpungeTheBubble Sponge(Node foam, SpriteRenderer[] blobs)
    {
        var step = level.Step("Spunge");
        // The still is what shows first. The rusty stove waits hidden with the grease as its
        // child, so one switch brings in both.
        var (still, rusty) = (underWay.Picture(Art["greasy"]), underWay.Picture(Art["rusty"]).Hide());
        var grease = rusty.Scratchable(Art["grease"], brush: 92);
        var sponge = new KitchenTool(step, Art["sponge"]);
        SoapSteps.Sponge(sponge, Art["sponge-squeezed"]).Cloth.isStoveLevel = true;
        sponge.DemonstrateRubbing(Body);

        // The step ends with a third of the grease left, which is rinsed away with its foam. That must not pop up anew.
        var rinse = step.Particles(Effects.Bubbles with { Burst = 70, Rate = 0, Area = 0.9f * Body.Size, Scale = (0.5f, 1.3f) }, Body.Centre);
        sponge.Entrance.Leaving.At(0, rinse.Play).Melt(foam);
        // Both flags are cleared for each blob, but only on the step's cue: the soap step uses the
        // same foam, and clearing them while building would take its popping up away as well.
        step.Cue(0, () => foam.GetAllInChildren<BubblePopUp>().ForEach(popUp => popUp.playOnEnable = popUp.resetOnDisable = false));

        var rig = sponge.Rubbing(grease, Effects.Splash(Color.Hex(0x9c7834)) with { Burst = 4 });
        return step.Add(new StoveState_SpungeTheBubble
        {
            rig = rig,
            allBubbles = Foam.Spots(step, blobs, SpotRadius),
            bubbleParent = foam,
            BG2 = untouched,
            BG3 = underWay,
            dirtyDummyState = still,
            cleanStove = rusty,
            dirtyGrill = ReturningGrills(rusty),
        });
    }

    /// <summary>
    /// Brings the grills back from the left: they wait out of sight for 0.8 seconds, slide in half
    /// a unit too high, drop at 1.55 with the sound and bounce by 0.05. The keys are relative to
    /// the place where the sheet has them. As a child of the given stove, they also disappear with
    /// it.
    /// </summary>
    Node ReturningGrills(Node stove)
    {
        var grills = stove.Picture(Art["grills"]).Hide();
        var (place, lifted) = (grills.LocalPosition, grills.LocalPosition + new Vector2(0, 0.5f));
        var away = lifted - new Vector2(OffScreen, 0);
        return grills.Plays(new Clip()
            .Move(grills, (0, away), (0.8f, away), (1.4f, lifted, Ease.OutCubic), (1.55f, place, Ease.InQuad), (1.65f, place + new Vector2(0, 0.05f), Ease.OutQuad), (1.75f, place, Ease.InQuad))
            .Sound(1.55f, "stove-grills-down")).Node;
    }

    StoveState_RustRemover Derust(Node rusty)
    {
        var step = level.Step("RustRemover");
        var dull = underWay.Picture(Art["dull"]).Hide();
        // The rust is a child of the dull stove, so it appears in the same moment as the picture
        // that it covers.
        var rust = dull.Scratchable(Art["rust"], brush: 120);
        var bottle = new KitchenTool(step, Art["rust-spray"]);
        var rig = RustSpray.Of(bottle, Art["trigger"], rust);
        bottle.DemonstrateRubbing(Body);
        return step.Add(new StoveState_RustRemover { rig = rig, dirtyDummyState = rusty, cleanGrill = dull, stateTransitionDelay = KitchenLevel.Pause });
    }

    StoveState_MetalScrub Scrub(Node dull)
    {
        var step = level.Step("MetalScrub");
        // The restored stove begins with this same picture, so going from this group to that one
        // later changes nothing in view.
        var bright = underWay.Picture(Art["look-0"]).Hide();
        var tarnish = bright.Scratchable(Art["tarnish"], brush: 85);
        var scourer = new KitchenTool(step, Art["scourer"]);
        var wool = scourer.Node.Picture(Art["scourer-wool"]);
        // Both movements end at 0.5 seconds in the resting pose, no turn and a scale of 1, so that
        // presses don't add up.
        var scour = new Clip()
            .Rotate(wool, (0.08f, -16), (0.2f, 16), (0.32f, -16), (0.42f, 12), (0.5f, 0))
            .Scale(wool, (0.08f, 1.1f), (0.42f, 1.1f), (0.5f, 1));
        // The component serves two tools, and the two flags choose the scourer's part. Its
        // sparkles have no burst and no end, so they flow at 12 a second until they are stopped.
        scourer.Works(new RustRemover
        {
            isRustSpray = false,
            isMetalScrub = true,
            rustParticles = scourer.Tip.Particles(Effects.Sparkles(new(1)) with { Burst = 0, Rate = 12, Duration = float.PositiveInfinity, Scale = (0.3f, 0.7f) }),
            rustRemoverAnimator = scourer.Node.Add(new Animator(new AnimatorController().On("HandlePress", scour))),
        });
        scourer.DemonstrateRubbing(Art["tarnish"].Bounds);
        var rig = scourer.Rubbing(tarnish, Effects.Chips(Color.Hex(0x58505c), Color.Hex(0x8c8478)) with { Burst = 6, Area = new(0.7f), Scale = (0.25f, 0.55f) });
        return step.Add(new StoveState_MetalScrub { rig = rig, dirtyStateDummy = dull, cleanGrill = bright });
    }
}
