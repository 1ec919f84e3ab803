namespace Spruce.Scenes;

/// <summary>The cuts, the sewing machine and the hand that shows how to send for it.</summary>
sealed class Stitching
{
    const float SewingSeconds = 1.3f;
    const float StitchSeconds = 0.1f;

    /// <summary>Of the hand's zigzag along a cut: its points, and how far it swings to either side, in units.</summary>
    const int ZigzagPoints = 7;
    const float StitchWidth = 0.3f;

    /// <summary>Of the strip along a cut that takes a press, and of its mask.</summary>
    const float Breadth = 0.85f;

    readonly RoomTool machine;
    readonly Node needle;
    readonly ParticleSystem lint;

    public Stitching(RoomLevel level, Node sofa)
    {
        var art = level.Art;
        machine = level.Tool("machine");
        needle = machine.Part(art["machine-needle"]).AtOrder(RoomTool.Order - 1);
        lint = machine.Tip.Particles(Effects.Chips(Color.Hex(0xf0dfb4), Color.Hex(0xee8f7c)) with { Burst = 1, Scale = (0.2f, 0.4f) });
        machine.Body.Swells();
        (machine.Drag.canDragFromAnywhere, machine.Drag.useDragCollider, machine.Drag.dragCollider) = (false, true, machine.Body.Box());
        Machine = machine.Is(new Sofa_SwingMatchine
        {
            _dragController = machine.Drag,
            _animator = machine.Performer(),
            handle = machine.Part(art["machine-wheel"]),
            _audioClip = Assets.Sound("sofa-sew"),
            moveSpeed = 9,
        });
        Cuts = [.. art.Series("cut").Select((sprite, i) => Cut(sofa, sprite, art[$"seam-{i}"]))];

        // A zigzag along the cut, as a stitch goes, from a start on the cut itself, where the stroke has to begin: a straight stroke
        // that began short of the cut and a hand that pressed at each end were both taken for taps, and so was a zigzag too narrow to
        // be seen for the hand.
        var (from, to) = (art["cut-0"].Point("start"), art["cut-0"].Point("end"));
        var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalised() * StitchWidth;
        Vector2[] zigzag = [.. Enumerable.Range(0, ZigzagPoints).Select(i =>
            Vector2.Lerp(from, to, 0.05f + 0.95f * i / (ZigzagPoints - 1)) + (i == 0 ? Vector2.Zero : i % 2 == 0 ? across : -across))];
        Tutorial = level.Root.Group("tutorial");
        var hand = Hint.Drag(Tutorial, zigzag).Hide();
        Tutorial.EachStep(() => hand.SetActive(Cuts[0].isActive && !Pointer.IsDown && !Sofa_Cut.isMatchineBZ));
    }

    public Sofa_SwingMatchine Machine { get; }
    public Sofa_Cut[] Cuts { get; }
    public Node Tutorial { get; }

    /// <summary>The mask reaches ahead of the needle: the cut shows inside it, and the seam where it has passed.</summary>
    Sofa_Cut Cut(Node sofa, Sprite sprite, Sprite seamSprite)
    {
        var (from, to) = (sprite.Point("start"), sprite.Point("end"));
        var (angle, length) = ((to - from).Angle(), from.DistanceTo(to));
        var cut = sofa.Group("cut", sprite.Position);
        Node Along(string name, Vector2 at)
        {
            var node = cut.Group(name, at);
            node.Rotation = angle;
            return node;
        }

        var (gash, seam, mask) = (cut.Picture(sprite).Renderer, cut.Picture(seamSprite).Renderer, Along("mask", from));
        gash.InsideMask = seam.OutsideMask = mask.Add(new SpriteMask(new Rect(new(0, -Breadth / 2), new(length, Breadth / 2))));
        var strip = Along("strip", cut.Position).Tagged("Cut").Add(new BoxCollider(length + 0.5f, Breadth));
        var start = machine.Pose(from, angle);
        var ring = Highlight.Ring(cut, sprite.Bounds.Grown(-0.08f)).ShownWhile(() => !Sofa_Cut.isMatchineBZ);
        ring.Node.Hide();
        var stars = cut.Reward(Effects.Stars with { Area = new(length, 0.3f), Burst = 14 });
        var tear = cut.Add(new Sofa_Cut
        {
            _dragController = cut.Add(new DragController { canDragFromAnywhere = false, useDragCollider = true, dragCollider = strip }),
            _renderer = gash,
            _stitchRenderer = seam,
            _collider = strip,
            _lineTemplate = new Template(Thread),
            animatorController = new AnimatorController(Sewing(start.Position + to - from).At(SewingSeconds, stars.Play)),
            _mask = mask,
            startPoint = start,
            highlightAnimator = ring,
            _matchine = Machine,
            AnimationTime = SewingSeconds,
            // Any stroke that starts on a tear sews it, short or zigzag; only a tap that does not move is let be.
            minLineLength = 0,
        });

        // A faint seam along each cut still open shows what a stroke along it makes, where no tool lies ready to be taken.
        Highlight.Trace(seam.Node, () => tear.isActive);
        return tear;
    }

    /// <summary>At the end the machine shrinks away, since it is about to be hidden.</summary>
    Clip Sewing(Vector2 end)
    {
        var clip = new Clip();
        List<Key<Vector2>> stabs = [];
        for (var time = 0f; time < SewingSeconds - StitchSeconds / 2; time += StitchSeconds)
        {
            stabs.AddRange((time + StitchSeconds / 2, needle.LocalPosition + new Vector2(0, 0.16f)), (time + StitchSeconds, needle.LocalPosition));
            clip.At(time, lint.Play);
        }

        return clip
            .Move(needle, [.. stabs])
            .Move(machine.Node, (SewingSeconds, end, Ease.Linear))
            .Sound(SewingSeconds, "sofa-snip")
            .Scale(machine.Body, (0, 1), (SewingSeconds, 1), (SewingSeconds + 0.2f, 0, Ease.InQuad));
    }

    static Node Thread()
    {
        var thread = new Node("thread") { Order = RoomTool.Order };
        thread.Add(new LineRenderer { Color = Color.Hex(0xfff3dc), OutlineColor = Color.Hex(0x93353f), OutlineWidth = 3 / Screen.PixelsPerUnit });
        thread.Plays(new Clip().Sound(0, "sofa-thread"));
        return thread;
    }
}
