/*
 * Builds the stove level's first five steps: each method lays out its pictures, its tap area or
 * tool and its hints, and returns the state component that goes to the level's controller. TakePot
 * and TakeGrill share the whole kitchen, which the first fills and scales to fit a narrowed camera
 * and the second gives to its state together with the close-up. Blow, Pluck and Scrape bring in a
 * KitchenTool each and work on trash, mats and algae, which hang in the close-up and not in their
 * steps.
 */
namespace Spruce.Scenes;

// Getting at the hob: the pot, the grills, the trash, the sticky mats and the algae.
sealed partial class StoveScene
{
    /// <summary>Far enough to the left for anything on the hob to be off the screen.</summary>
    const float OffScreen = 6;

    static readonly Color Dust = Color.Hex(0xd8c49a, 0.75f);

    /// <summary>
    /// The level opens on a narrow camera, so that the zoom widens it to the usual size and the close-up is drawn in screen coordinates.
    /// The kitchen holds a small copy of the close-up, which is exactly what the zoom ends on.
    /// </summary>
    StoveState_RemoveDirtyPot TakePot(Node kitchen)
    {
        var (step, camera, box) = (level.Step("RemoveDirtyPot"), level.Stage.Camera, Art.Markers.Box("close-up"));
        // Read before the camera is narrowed below: the copy's scale is the marker box's size over
        // the usual view, and a later reading would make the copy too large.
        var view = camera.View;
        kitchen.Picture(Art["kitchen"]);
        WholeKitchen.Furnish(kitchen);
        kitchen.Picture(Art["kitchen-light"]);

        var copy = kitchen.Group("close-up");
        var room = copy.Picture(Art["room"]);
        copy.Picture(Art["ruined"]);
        var pot = copy.Picture(Art["pot"]);
        // This collider carries the signal for the whole step: the ring shows while it runs, and
        // the zoom's sound and fades start when DirtyPot's collider is found disabled.
        var area = pot.Box("tap");
        Highlight.Ring(pot).ShownWhile(() => area.IsRunning);
        var stink = pot.Point("broth").Particles(Stink, playOnEnable: true);
        (copy.LocalPosition, copy.LocalScale) = (box.Centre, box.Size / view.Size);
        kitchen.LocalScale /= StoveState_RemoveDirtyPot.Widening;
        camera.Size /= StoveState_RemoveDirtyPot.Widening;

        pot.Add(new MoveObjectTween { upwardDistance = 0.3f, upwardDuration = 0.15f, moveDistance = OffScreen, moveDuration = 0.4f, moveEase = Ease.InQuad });
        var hand = Hint.Tap(step, pot.Position);
        // The hand belongs to the step and not to the kitchen, so it has to take the kitchen's
        // reduced scale itself. Hence this comes after that scale has been divided.
        hand.LocalScale = kitchen.LocalScale * new Vector2(-1, 1); // From the left, where there is room.
        pot.Add(new DirtyPot { potCollider = area, TutorialThumb = hand });
        room.Opacity = 0;
        step.When(() => !area.Enabled, () =>
        {
            Sfx.Play(_ => Assets.Sound("stove-zoom"));
            stink.Node.FadeTo(0, 0.3f);
            // The stove's room is transparent until the pot is tapped, and is fully there 0.48
            // seconds later (0.3 of delay and 0.18 of fading).
            room.FadeTo(1, 0.18f, Ease.Linear).Delay(0.3f);
        });
        // The copy's scale now includes the kitchen's reduction, so this is half the height of the
        // marker box as it is drawn. A box 3 units high and a Widening of 1.5 would give 3 / 1.5 /
        // 2 = 1. Taken before the reduction, it would end the zoom too wide.
        return step.Add(new StoveState_RemoveDirtyPot { zoomTarget = copy, zoomedOrthoSize = copy.Scale.Y * view.Size.Y / 2, zoomCameraDepth = camera.Depth + 1 });
    }

    StoveState_RemoveTheGrill TakeGrill(Node kitchen)
    {
        var step = level.Step("RemoveDirtyGrill");
        var glow = step.Picture(Art["grills-glow"]);
        var grills = step.Picture(Art["grills"]);
        var area = grills.Box();
        var pulse = glow.Plays(new Clip().Fade(glow, (0.6f, 0.9f), (1.2f, 0.35f)).Looping());
        glow.Opacity = 0;
        var dust = step.Particles(Effects.Puff(Dust, area.Size * 0.8f) with { Burst = 22 }, grills.Position);
        grills.Add(new MoveObjectTween { moveDistance = OffScreen, moveDuration = 0.7f, moveEase = Ease.InBack });
        grills.Add(new DirtyGrill { grillCollider = area, TutorialThumb = Hint.Tap(step, area.Bounds.At(0.72f, 0.5f)) });
        step.When(() => !area.Enabled, () =>
        {
            // Stopped before the fade, since the looping clip sets the same opacity and would go
            // on pulling the glow back up.
            pulse.Enabled = false;
            glow.FadeTo(0, 0.15f);
            dust.Play();
        });
        return step.Add(new StoveState_RemoveTheGrill { mainBG = kitchen, stoveBG = closeUp });
    }

    StoveState_BlowTheTrash Blow()
    {
        var step = level.Step("BlowTrash");
        foreach (var sprite in Art.Series("trash"))
            LoosePiece(step, trash.Picture(sprite).Tagged(BlowerParticleCollider.TrashTag));

        var blower = new KitchenTool(step, Art["blower"]);
        var (drag, fan, nozzle) = (blower.Dragged(), blower.Node.Picture(Art["blower-fan"]), blower.Node.Point("nozzle"));
        var air = blower.Tip.Group("air").Hide();
        HandArea.Beside(blower.Node, air.Add(new CircleCollider(55 / Screen.PixelsPerUnit)), () => drag.isDragging);
        air.Add(new BlowerParticleCollider { blowDraggable = drag, blowCollider = blower.Grip, initialResistanceForce = 0.9f });
        // A full turn takes 0.25 seconds, so the fan spins four times a second. The clip plays on
        // the air node, which starts hidden, and not on the fan that it turns.
        air.Plays(new Clip().Rotate(fan, (0, 0), (0.25f, -360, Ease.Linear)).Looping());
        blower.Node.Add(new Blower { draggable = drag, particleCollider = air, blowerParticles = nozzle.Particles(AirStream) });
        blower.Node.Add(new ScreenEdgeFlipper { leftEdgeThreshold = 0.2f, rightEdgeThreshold = 0.75f });
        blower.Demonstrate(Art["trash-5"].Position, Art["trash-0"].Position);
        return step.Add(new StoveState_BlowTheTrash { sprayAnimator = blower.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    static ParticleStyle Stink => Effects.Puff(Color.Hex(0xa8c050, 0.55f)) with
    {
        Burst = 0,
        Rate = 5,
        Area = new(0.8f, 0.2f),
        Direction = (70, 110),
        Speed = (1, 1.6f),
        Drag = 0.3f,
        Life = (1.2f, 1.8f),
    };

    static ParticleStyle AirStream => new()
    {
        Sprites = [Effects.Art["streak"]],
        Colors = [Color.White, Color.Hex(0xd6f1ff)],
        Rate = 70,
        Area = new(0.4f, 0.05f),
        Life = (0.22f, 0.34f),
        Speed = (4.5f, 7),
        Direction = (76, 104),
        Scale = (0.6f, 1.1f),
        FacesForward = true,
    };

    /// <summary>
    /// Makes a piece react to being moved by the blower without either knowing of the other: its
    /// resting place is kept, and the first difference from it, however small, sets off the dust
    /// and the sound. The dust hangs on the trash group, so it stays where the piece lay.
    /// </summary>
    void LoosePiece(Node step, Node piece)
    {
        step.Target(piece.Box());
        var dust = trash.Particles(Effects.Puff(Dust) with { Burst = 5, Direction = (50, 130), Speed = (1.5f, 3), Scale = (0.3f, 0.6f) }, piece.Position);
        var rest = piece.Position;
        piece.When(() => piece.Position != rest, () =>
        {
            piece.Order = Highlight.Order;
            dust.Play();
            Sfx.Play(_ => Assets.Sound("stove-trash-away"));
        });
    }

    StoveState_PluckTheStickyMat Pluck()
    {
        var step = level.Step("PluckSticyMaterial");
        var tongs = new KitchenTool(step, Art["tongs"]);
        new Plucking(tongs, mats, Art).Build();
        tongs.Demonstrate(Art["mat-0"].Position);
        return step.Add(new StoveState_PluckTheStickyMat { sprayAnimator = tongs.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    StoveState_ScrapeTheAlgae Scrape()
    {
        var step = level.Step("ScrapeAlgae");
        var scraper = new KitchenTool(step, Art["scraper"]);
        // The patches were drawn by the constructor; here they are only handed to the scraper,
        // together with the stove's own tags.
        new Scraping(scraper, Art["curl"], Color.Hex(0x7fb844), Color.Hex(0x3f7424)).Of(algae, AlgaeScrapper.StoveTags).isStoveLevel = true;
        return step.Add(new StoveState_ScrapeTheAlgae { sprayAnimator = scraper.Animator, stateTransitionDelay = Scraping.Pause });
    }
}
