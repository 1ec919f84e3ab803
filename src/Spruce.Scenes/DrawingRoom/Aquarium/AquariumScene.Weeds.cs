namespace Spruce.Scenes;

sealed partial class AquariumScene
{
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
        Aquarium_Algae[] tufts = [.. Art.Series("tuft").Select(sprite => Tuft(sprite, stick, jaws))];
        Ducks(stick);
        stick.Demonstrate(Art["tuft-1"].Point("grab"));
        return (tufts, stick.Is(new Aquarium_AlgaeRemover
        {
            _dragController = stick.Drag,
            _animator = stick.Performer(),
            detectionPoint = Feeler(stick),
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

    /// <summary>
    /// The stick takes a tuft when this point comes within reach of the place where the stick stands to take it. Set off from the hand
    /// by half the way to the jaws, in the other direction, it is as near there with the jaws on the tuft as with the hand on its ring.
    /// </summary>
    static Node Feeler(RoomTool stick)
    {
        var hold = stick.Tip.Position - stick.Node.Position;
        return stick.Node.Group("feeler", stick.Node.Position - hold / 2);
    }

    /// <summary>Upright, a raised stick would reach behind the step bar. It leans towards the middle instead, turning about its jaws.</summary>
    void Ducks(RoomTool stick)
    {
        var (tip, ceiling) = (stick.Tip.LocalPosition, Art.Markers.Point("ceiling").Y);
        var length = Art["stick"].LocalBounds.Max.Y - tip.Y;
        var side = 1f;
        stick.Node.EachStep(() =>
        {
            var jaws = stick.Node.Position + tip;
            var lean = float.RadiansToDegrees(MathF.Acos(Maths.Clamp01((ceiling - jaws.Y) / length)));

            // Changing sides means passing upright, so it does not change for a wobble about the middle.
            if (Math.Abs(jaws.X) > 0.2f)
                side = Math.Sign(jaws.X);
            stick.Body.LocalRotation = Maths.MoveTowards(stick.Body.LocalRotation, side * lean, 720 * Time.Delta);
            stick.Body.LocalPosition = tip - Maths.Direction(tip.Angle() + stick.Body.LocalRotation) * tip.Length();
        });
    }

    /// <summary>The jaws close, the tuft stretches until it tears loose, and it is whisked over the rim and tossed aside.</summary>
    Aquarium_Algae Tuft(Sprite sprite, RoomTool stick, Jaws jaws)
    {
        const float give = 0.42f;
        var (root, grab) = (sprite.Position, sprite.Point("grab"));
        var tuft = tank.Group("tuft", Vector2.Zero);
        var picture = tuft.Picture(sprite).AtOrder(Depth.Weed);
        var sway = picture.Plays(new Clip().Rotate(picture, (0, -2.5f), (Dice.Range(1.2f, 1.6f), 2.5f), (2.8f, -2.5f)).Looping());
        var silt = tank.Particles(Effects.Puff(Color.Hex(0x6b5c30, 0.7f)) with { Scale = (0.3f, 0.6f) }, root);
        silt.Node.AtOrder(Depth.Tool);
        var drips = stick.Tip.Particles(Effects.Splash(Slime));

        var neck = grab - root;
        var clear = grab with { Y = OverRim };
        var hanging = clear - neck * 0.7f;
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
}
