namespace Spruce.Scenes;

/// <summary>The rusty tap, with a rag tied over its crack. It drips from the start of the level until it is taped.</summary>
sealed class LeakingTap
{
    /// <summary>The tap is raised, so that the roll of tape can pass behind it.</summary>
    const int Order = 1, DripOrder = 2;

    /// <summary>Moments of the repair. The winding starts with the sound of the tape.</summary>
    const float RagOff = 0.45f, WindingStarts = 1, Wound = 1.9f;

    const int Turns = 3;

    public static readonly ParticleStyle Drops = Effects.Splash(Color.Hex(0xbfeaff));

    readonly Sheet art;
    readonly Node tape, dripping;

    public LeakingTap(Node root, Sheet art)
    {
        this.art = art;
        Node = root.Picture(art["old-tap"]).AtOrder(Order);
        tape = Node.Picture(art["tape"]).Hide();
        Rag = root.Picture(art["rag"]).AtOrder(Order);
        var spout = Node.Point("spout");
        dripping = spout.Group("dripping");
        dripping.Add(new AutoWaterDropper
        {
            tapPoint = spout,
            dropDistance = spout.Position.Y - art.Markers.Point("landing").Y,
            dropDuration = 0.6f,
            dropInterval = 1.4f,
            splashLifetime = 0.7f,
            splashEffectTemplate = (Drops with { Burst = 6, Speed = (1.2f, 2.2f), Scale = (0.3f, 0.5f), Life = (0.3f, 0.45f) }).AsTemplate(DripOrder),
            waterDropTemplate = new Template(() => new Node("drip") { Order = DripOrder }.Add(new SpriteRenderer(art["drip"])).Node.Swells()),
        });
    }

    public Node Node { get; }
    public Node Rag { get; }

    /// <summary>Makes the rag answer a tap: it is yanked off, the crack spurts, and a roll of tape winds itself round.</summary>
    public void Repairable(Collider knot, Node hint)
    {
        var crack = Node.Point("crack");
        var stars = crack.Particles(Effects.Stars);
        var shudder = new Clip().Stretch(Node, (0.1f, new Vector2(1.02f, 0.93f)), (0.6f, Vector2.One, Ease.OutElastic)).At(0, stars.Play);
        var repair = Winding(crack, PullingOff(crack));
        var cloth = Rag.Add(new Cloth
        {
            clothAnimator = Rag.Add(new Animator(new AnimatorController().On("ClothOut", repair))),
            tapCollider = knot,
            Tape = tape,
            waterDrop = dripping,
            Tap2 = Node.Add(new Animator(new AnimatorController().On("FixTap", shudder))),
            TutorialThumb = hint,
        });
        repair.At(Wound, cloth.EnableTape);
    }

    Clip PullingOff(Node crack)
    {
        var tied = Rag.LocalPosition;
        var spurt = crack.Particles(Drops with { Burst = 14, Rate = 90, Area = new(0.15f), Direction = (115, 175), Speed = (2.5f, 4.5f), Life = (0.5f, 0.8f) });
        spurt.Node.Order = DripOrder;
        return new Clip()
            .Stretch(Rag, (RagOff - 0.15f, new Vector2(1.35f, 0.85f), Ease.OutQuad), (RagOff + 0.1f, Vector2.One, Ease.OutBack))
            .Move(Rag, (RagOff - 0.15f, tied + new Vector2(-0.12f, 0)), (RagOff + 0.15f, tied + new Vector2(-1.3f, 0.6f), Ease.OutSine), (1.1f, tied + new Vector2(-3.8f, -0.8f), Ease.InSine))
            .Rotate(Rag, (RagOff - 0.15f, -6), (1.1f, 220, Ease.Linear))
            .At(RagOff - 0.1f, spurt.Play)
            .Sound(RagOff - 0.1f, "sink-spurt")
            .At(Wound - 0.3f, spurt.Stop);
    }

    Clip Winding(Node crack, Clip clip)
    {
        var (band, roll) = (Node.Picture(art["tape"]).Hide(), crack.Picture(art["tape-roll"]).Hide());
        var area = art["tape"].LocalBounds;
        var wound = band.Renderer.InsideMask = band.Add(new SpriteMask(area));
        var strip = crack.Group("strip").Hide().Add(new LineRenderer { Color = Color.Hex(0x5c9ce0), Width = 0.15f, OutlineColor = Color.Hex(0x2f5c94), OutlineWidth = 0.015f });
        var away = 0f;
        return clip
            .Value(() => 0, value => away = value, (0, 1), (RagOff, 1), (WindingStarts, 0, Ease.OutCubic), (Wound, 0), (Wound + 0.5f, 1, Ease.InBack))
            .Value(() => 0, Wind, (WindingStarts, 0), (Wound, 1, Ease.Linear))
            .Show(RagOff, roll)
            .Show(WindingStarts, band)
            .Show(WindingStarts, strip.Node)
            .Hide(Wound, band)
            .Hide(Wound, strip.Node)
            .Hide(Wound + 0.5f, roll);

        // The roll circles the pipe from the bottom of the band up, passing low and large in front and high and small behind.
        void Wind(float share)
        {
            var (onPipe, round) = (band.ToWorld(area.At(0.5f, float.Lerp(0.25f, 0.75f, share))), Maths.Direction(-360 * Turns * share));
            wound.Area = area with { Max = area.At(1, share) };
            roll.Position = onPipe + round * new Vector2(0.75f, 0.3f) + new Vector2(3 * away, 0);
            roll.LocalScale = new Vector2(1 - 0.2f * round.Y);
            strip.Points.Clear();
            strip.Points.Add(onPipe);
            strip.Points.Add(roll.Position);
            roll.Order = round.Y > 0.2f ? Order - 1 : DripOrder + 1;
            strip.Node.Order = round.Y > 0.2f ? Order - 1 : DripOrder;
        }
    }
}
