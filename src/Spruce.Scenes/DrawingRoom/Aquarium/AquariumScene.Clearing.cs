/*
 * Builds the two aquarium clearing jobs: pulling weeds with a stick and fishing things out with a
 * rod. Weeds and Fishing each take a tool, make its targets from a series of sprites, and return
 * the targets with the component that drives the tool. Tuft scripts the whole pull as one timed
 * clip, whereas Catch and Fishing set up conditions that react once a catch changes parent or
 * stops. Positions come from the art, with OverRim as the height that clears the tank.
 */
namespace Spruce.Scenes;

sealed partial class AquariumScene
{
    /// <summary>
    /// These four are seconds from the start of a tuft's clip. Its keys are listed in this order,
    /// so Torn must stay below Lifted - 0.03.
    /// </summary>
    const float Gripped = Aquarium_AlgaeRemover.GrabSeconds;
    const float Torn = Gripped + 0.5f;
    const float Lifted = Gripped + Aquarium_AlgaeRemover.StretchSeconds;
    const float Tossed = Lifted + 0.45f;

    static readonly Color Slime = Color.Hex(0xa9c23f);

    (Aquarium_Algae[], Aquarium_AlgaeRemover) Weeds()
    {
        var stick = Tool("stick");
        var (backJaw, frontJaw) = (stick.Part(Art["jaw-back"]).AtOrder(RoomTool.Order - 2), stick.Part(Art["jaw-front"]).AtOrder(RoomTool.Order + 1));
        var jaws = new Jaws(backJaw, frontJaw, open: 0, shut: 19);
        // The tufts share one pair of jaws, and each builds its own biting clip from it.
        Aquarium_Algae[] tufts = [.. Art.Series("tuft").Select(sprite => Tuft(sprite, stick, jaws))];
        stick.Demonstrate(Art["tuft-1"].Point("grab"));
        return (tufts, stick.Is(new Aquarium_AlgaeRemover
        {
            _dragController = stick.Drag,
            _animator = stick.Performer(),
            detectionPoint = stick.Tip,
            tankOuterPos = tank.Group("outside", stick.StandFor(new Vector2(0, OverRim))),
            stickRenderer = stick.Body.Renderer,
            backClip = backJaw.Renderer,
            frontClip = frontJaw.Renderer,
            grabClip = Sound("grab"),
            stretchClip = Sound("stretch"),
            popClip = Sound("pop"),
            moveSpeed = 9,
        }));
    }

    /// <summary>The jaws close, the tuft stretches until it tears loose, and it is whisked over the rim and tossed aside.</summary>
    Aquarium_Algae Tuft(Sprite sprite, RoomTool stick, Jaws jaws)
    {
        // How far the stick pulls up before the root gives way.
        const float give = 0.42f;
        var (root, grab) = (sprite.Position, sprite.Point("grab"));
        var tuft = tank.Group("tuft", Vector2.Zero);
        var picture = tuft.Picture(sprite).AtOrder(Depth.Weed);
        // The last key equals the first, so the loop has no jump. The random middle key keeps the
        // tufts from swaying in step.
        var sway = picture.Plays(new Clip().Rotate(picture, (0, -2.5f), (Dice.Range(1.2f, 1.6f), 2.5f), (2.8f, -2.5f)).Looping());
        var silt = tank.Particles(Effects.Puff(Color.Hex(0x6b5c30, 0.7f)) with { Scale = (0.3f, 0.6f) }, root);
        silt.Node.AtOrder(Depth.Tool);
        // The drips hang on the stick's tip and travel with it, while the silt stays at the root.
        var drips = stick.Tip.Particles(Effects.Splash(Slime));

        var neck = grab - root;
        var clear = grab with { Y = OverRim };
        // The picture ends at 0.7 of its size, so its grab point lies 0.7 of the neck from its
        // position. Stepping back by that much puts the grab point exactly at the clear height,
        // where the jaws are.
        var hanging = clear - neck * 0.7f;
        // Sway stops at 0 because it turns the same picture as this clip. Up to Torn the root
        // stays put and the stretch follows the stick: with a neck 0.84 high, a scale of 1 + 0.42
        // / 0.84 = 1.5 lifts the grab point by 0.42. The neck's height must therefore not be zero.
        // Stick, picture and scale share their later keys to keep the tuft in the jaws, and the
        // toss goes towards the side of the tank the root is on.
        var pick = jaws.Bite(Gripped, Lifted, Lifted + 0.12f)
            .At(0, () => sway.Enabled = false)
            .Move(stick.Node, (Gripped, stick.StandFor(grab)), (Torn, stick.StandFor(grab + new Vector2(0, give))), (Lifted - 0.03f, stick.StandFor(clear), Ease.OutQuad))
            .Stretch(picture, (Gripped, new Vector2(0.8f, 1)), (Torn, new Vector2(0.55f, 1 + give / neck.Y)), (Lifted - 0.03f, new Vector2(0.7f), Ease.OutQuad))
            .Move(picture, (Torn, root), (Lifted - 0.03f, hanging, Ease.OutQuad), (Tossed, hanging + new Vector2(MathF.Sign(root.X) * 2.2f, 0.5f), Ease.OutQuad))
            .Rotate(picture, (Gripped, 0), (Lifted, 0), (Tossed, MathF.Sign(root.X) * -140, Ease.Linear))
            .Fade(picture, (Lifted + 0.2f, 1), (Tossed, 0))
            .At(Torn, silt.Play)
            .At(Lifted, drips.Play);
        var start = Waypoint(tuft, stick.StandFor(grab), Depth.Tool);
        // The time runs a tenth of a second past Tossed, so the fade is over before it is up.
        return tuft.Add(new Aquarium_Algae
        {
            startPoint = start.Node,
            startPointRenderer = start,
            targetRenderer = picture.Renderer,
            _animatorController = new AnimatorController(pick),
            hightLightAnimator_algae = Highlight.Ring(tuft, Rect.Around(grab, new Vector2(0.85f))),
            animationTime = Tossed + 0.1f,
        });
    }

    /// <summary>The grip is as far below the hook as the catches are below the rim: with the hand on a catch, the hook hangs over the tank.</summary>
    (Aquarium_HookPoint[], Aquarium_FishingTool) Fishing(Node life)
    {
        var rod = Tool("rod");
        var hook = rod.Part(Art["hook"]);
        Line(rod.Tip, hook.Point("eye"));
        // The series must list the fish first: with three rescued sprites, catches 0 to 2 count as
        // fish and the rest as other things.
        Aquarium_HookPoint[] catches = [.. Art.Series("catch").Select((sprite, i) => Catch(sprite, rod, hook, isFish: i < Art.Series("rescued").Length))];
        var bowl = Root.Picture(Art["bowl"]);
        // Pairs by position, so the rescued sprites must be in the same order as the catches.
        foreach (var (sprite, caught) in Art.Series("rescued").Zip(catches))
        {
            var fish = Swimmer(bowl, sprite).Hide();
            fish.Particles(Effects.Splash(Palette.Sky), playOnEnable: true);
            // The check sits on the bowl because the fish itself starts hidden. A fish appears
            // once its catch has stopped running and the life node is inactive, and its splash
            // plays as it is shown.
            bowl.EachStep(() => fish.SetActive(!caught.target.IsRunning && !life.IsActive));
        }

        rod.Demonstrate(Art["catch-0"].Position + rod.Tip.Position - rod.Node.Position);
        return (catches, rod.Is(new Aquarium_FishingTool
        {
            _dragController = rod.Drag,
            hook = hook.Renderer,
            hookClip = Sound("cast"),
            grabFishSound = Sound("bite"),
            removeFishClip = Sound("reel"),
            moveSpeed = 11,
        }));
    }

    /// <summary>An arrow over the rim shows the way to a player who aims with the hook rather than the hand.</summary>
    Aquarium_HookPoint Catch(Sprite sprite, RoomTool rod, Node hook, bool isFish)
    {
        var point = tank.Group("catch", sprite.Position).AtOrder(Depth.Catch);
        var picture = point.Picture(sprite);
        var drips = picture.Particles(Effects.Splash(Slime) with { Rate = 14, Duration = 1, Area = new(0.4f) });
        // Hanging under the hook is the sign of being caught. The splash and shake answer to that,
        // whichever code moves the picture.
        picture.When(() => picture.Parent == hook, () =>
        {
            drips.Play();
            picture.ShakeRotation(isFish ? 25 : 8, 1);
        });

        var above = sprite.Position with { Y = OverRim + 0.15f };
        var ring = Highlight.Ring(point, Rect.Around(sprite.Bounds.Centre, new Vector2(0.8f)));
        // The arrow needs both the ring's highlight and a rod that can be dragged.
        Highlight.Outline(tank, Art["cast-here"]).ShownWhile(() => ring.GetBool("Fade") && rod.Drag.canDrag).Node.Position = above;
        // The start is where the rod's node must be for the hook to hang at the arrow. If the hook
        // is 2 above the node, the start lies 2 below the arrow.
        return point.Add(new Aquarium_HookPoint
        {
            startPoint = tank.Group("start", above + rod.Node.Position - hook.Position),
            ropePoint = point,
            target = picture.Renderer,
            highlightAnimator = ring,
            IsFish = isFish,
        });
    }

    /// <summary>It belongs to the hook, and so goes behind the glass with it.</summary>
    static void Line(Node rodTip, Node eye)
    {
        var line = eye.Add(new LineRenderer { Color = Palette.Cream, Width = 0.018f, OutlineColor = Palette.Ink with { A = 0.6f }, OutlineWidth = 0.008f });
        // The step below assigns by index, so both points must already exist.
        line.Points.AddRange([default, default]);
        // Both ends are read anew each step, since rod and hook move. DrawLine does not apply the
        // node's matrix, so the points are plain world positions.
        eye.EachStep(() => (line.Points[0], line.Points[1]) = (rodTip.Position, eye.Position));
    }
}
