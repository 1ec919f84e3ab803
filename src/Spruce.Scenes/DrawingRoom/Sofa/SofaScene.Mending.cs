/*
 * Builds the two mending steps that use the pliers and the button presser. Springs pairs each
 * spring with its hole and composes a clip that moves pliers, jaws, spring and hole together;
 * Buttons places a target at each marker and gives the presser a sliding plunger. Both return
 * their targets with the tool for BuildLevel to pass on. RowStarts reads the same markers as
 * Buttons, so its indices fit the array of buttons only while both keep that order.
 */
namespace Spruce.Scenes;

sealed partial class SofaScene
{
    /// <summary>
    /// The moment the spring comes loose, in seconds from the start of the clip. The stuffing
    /// bursts and the hole starts to close here, and AnimationTime ends here, though the clip runs
    /// on to 1.3 while the hole closes.
    /// </summary>
    const float PullSeconds = 0.9f;

    (Node, Sofa_Spring[], Sofa_SpringRemover) Springs(Node sofa)
    {
        // The holes stay out of the group returned as the springs' parent, so hiding that group
        // would not hide them.
        var holes = sofa.Group("holes");
        var parent = sofa.Group("springs");
        var pliers = Tool("pliers");
        var jaws = new Jaws(pliers.Part(Art["pliers-half-0"]), pliers.Part(Art["pliers-half-1"]), open: 9, shut: -2);
        // Spring and hole are paired by index, so spring-2 needs a hole-2. One pair of jaws serves
        // all the springs.
        Sofa_Spring[] springs = [.. Art.Series("spring").Select((sprite, i) => Spring(parent, sprite, holes.Picture(Art[$"hole-{i}"]), pliers, jaws))];
        pliers.Demonstrate(Art["spring-1"].Bounds.Centre);
        var tool = pliers.Is(new Sofa_SpringRemover
        {
            _dragController = pliers.Drag,
            _renderer = pliers.Body.Renderer,
            _collider = pliers.Reach(30),
            _animator = pliers.Performer(),
            moveSpeed = 5,
        });
        pliers.PointsToTheNext(tool, [.. springs.Select(spring => spring._renderer.Node.Require<Collider>())]);
        return (parent, springs, tool);
    }

    /// <summary>The jaws shut on the top of the spring and stretch it twice. When it flies out, the cover closes over its hole.</summary>
    static Sofa_Spring Spring(Node parent, Sprite sprite, Node hole, RoomTool pliers, Jaws jaws)
    {
        var (foot, top) = (sprite.Position, sprite.Point("top"));
        var spring = parent.Group("spring", foot);
        var picture = spring.Picture(sprite).Tagged("Spring").AtOrder(Highlight.Order - 1);
        // The picture's origin is the spring's foot, so the circle has to be shifted to the middle
        // of the sprite.
        picture.Add(new CircleCollider(0.3f) { Offset = sprite.LocalBounds.Centre });
        var ring = Highlight.Ring(parent, sprite.Bounds);
        var stuffing = parent.Parent!.Reward(Effects.Puff(Color.Hex(0xf0dfb4)) with { Scale = (0.2f, 0.45f), Speed = (1, 3) }, foot);

        // The pliers lie sideways, towards the middle, so as not to hide the spring.
        var away = foot.X < 0 ? -1 : 1;
        // A foot at x = -2 gives away = -1 and an angle of 100; one at x = 2, or exactly 0, gives
        // -100.
        var angle = away * -100;
        var pull = jaws.Bite(0.08f, PullSeconds, PullSeconds + 0.15f)
            .At(PullSeconds, stuffing.Play)
            .Scale(hole, (PullSeconds, 1), (PullSeconds + 0.4f, 0, Ease.InQuad));
        (float Time, float Length)[] tugs = [(0.08f, 1), (0.35f, 1.7f), (0.48f, 1.15f), (PullSeconds, 2.5f), (PullSeconds + 0.15f, 2.9f)];
        // Pliers and picture take the same lengths at the same times, which keeps the jaws on the
        // spring's top: with the top 0.5 above the foot, a length of 1.7 puts both at 0.85. The
        // last tug is left out of the stretch, so the pliers pull on to 2.9 while the spring, let
        // go at 0.9 s, snaps back to its own size by 1.1 s.
        pull.Move(pliers.Node, [.. tugs.Select(tug => new Key<Vector2>(tug.Time, pliers.StandTurned(foot + (top - foot) * new Vector2(1, tug.Length), angle)))])
            .Stretch(picture, [.. tugs[..^1].Select(tug => new Key<Vector2>(tug.Time, new Vector2(1, tug.Length))), (PullSeconds + 0.2f, Vector2.One, Ease.OutBack)]);

        // The spring flies outwards and up, almost upside down: from a foot at (-2, 0) it ends at
        // (-3.2, 3.4), turned by 170 degrees.
        var end = parent.Group("end", foot + new Vector2(away * 1.2f, 3.4f));
        end.Rotation = away * -170;
        return spring.Add(new Sofa_Spring
        {
            animatorController = new AnimatorController(pull),
            _renderer = picture.Renderer,
            StartPoint = pliers.Pose(top, angle),
            endPoint = end,
            _audioClip = Assets.Sound("sofa-spring"),
            highlightAnimator = ring,
            AnimationTime = PullSeconds,
        });
    }

    (Sofa_Button[], Sofa_ButtonPresser) Buttons(Node sofa)
    {
        var presser = Tool("presser");
        var slide = presser.Body.Group("slide");
        // Turns the local x axis to run from the tip back to the body, so a handle moved along x
        // slides in line with the tool.
        slide.Rotation = (presser.Body.Position - presser.Tip.Position).Angle();
        var handle = slide.Group("handle").AtOrder(RoomTool.Order - 1);
        // Hung on the handle, the plunger follows whatever moves that node.
        presser.Part(Art["presser-plunger"]).SetParent(handle);
        var places = Art.Markers.Points("button");
        presser.Demonstrate(places[0]);
        Sofa_Button[] buttons = [.. places.Select(place => Button(sofa, place, presser))];
        var tool = presser.Is(new Sofa_ButtonPresser
        {
            _dragController = presser.Drag,
            _renderer = presser.Body.Renderer,
            _collider = presser.Reach(40),
            _clip = [Assets.Sound("sofa-button-0"), Assets.Sound("sofa-button-1"), Assets.Sound("sofa-button-2")],
            _handle = handle,
            moveSpeed = 5,
        });
        presser.PointsToTheNext(tool, [.. buttons.Select(button => button._collider)]);
        return (buttons, tool);
    }

    Sofa_Button Button(Node sofa, Vector2 place, RoomTool presser)
    {
        var button = sofa.Group("button", place);
        var picture = button.Picture(Art["button"], place);
        var reach = button.Group("reach").Tagged("Button").Add(new CircleCollider(0.3f));
        var stars = button.Reward(Effects.Stars);
        // The button counts as fitted once its picture is no longer fully transparent. The test on
        // the presser holds the stars back while that tool is not out.
        button.When(() => picture.Renderer.Alpha > 0 && presser.Node.IsActive, () =>
        {
            stars.Play();
            picture.PunchScale(0.6f, 0.45f, vibrato: 5);
        });
        return button.Add(new Sofa_Button
        {
            _renderer = picture.Renderer,
            startPoint = button.Group("start", presser.StandFor(place)),
            _collider = reach,
            higlightAnimator = Highlight.Ring(button, reach.Bounds),
        });
    }

    /// <summary>The player starts each row of buttons, and the presser finishes it.</summary>
    int[] RowStarts()
    {
        var places = Art.Markers.Points("button");
        // Gives the indices where the height differs from the one before: heights 2, 2, 2, 1, 1
        // give 3. Index 0 is never in the result. The markers have to be listed row by row, with
        // exactly equal heights within a row, or a row would be split. A single marker gives an
        // empty array, and no markers at all make Range throw.
        return [.. Enumerable.Range(1, places.Count - 1).Where(i => places[i].Y != places[i - 1].Y)];
    }
}
