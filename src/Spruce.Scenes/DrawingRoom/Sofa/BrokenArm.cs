namespace Spruce.Scenes;

/// <summary>The arm that hangs off the frame. Touched by the hammer it stands up over its socket, and three blows drive it home.</summary>
sealed class BrokenArm
{
    const int Blows = 3;

    /// <summary>The length of the hammer's sound, whose blow falls in its middle.</summary>
    const float BlowSeconds = 0.4f;

    /// <summary>How far above its place the arm stands before the first blow.</summary>
    const float Proud = 0.27f;

    const float WindUp = 40, StrikingAngle = -90;

    readonly Node arm, damage, splinters;
    readonly Sprite sprite;
    readonly Collider reach;

    /// <param name="sofa">What it belongs to.</param>
    /// <param name="art">Has the arm upright, and marks how it hangs.</param>
    /// <param name="sofaMud">The arm's own mud comes off together with this.</param>
    public BrokenArm(Node sofa, Sheet art, ScratchSurface sofaMud)
    {
        sprite = art["arm"];
        damage = sofa.Picture(art["break"]);
        arm = sofa.Group("arm", sprite.Position);
        splinters = arm.Picture(art["splinters"]);
        var picture = arm.Picture(sprite).Tagged("BrokenPart");
        reach = picture.Box();
        Mud = arm.Scratchable(art["arm-mud"], sofaMud.BrushRadius * Screen.PixelsPerUnit);
        arm.EachStep(() => Mud.InputEnabled = sofaMud.InputEnabled);
        arm.When(() => sofaMud.Progress >= 1, Mud.EraseAll);

        var foot = art.Markers.Point("arm-foot");
        (arm.Position, arm.Rotation) = (foot, (art.Markers.Point("arm-top") - foot).Angle() - 90);
        Ring = Highlight.Ring(sofa, Highlight.InView(Rect.Around(reach.Centre, new Vector2(1.15f))));
    }

    public ScratchSurface Mud { get; }
    public Animator Ring { get; }

    public Sofa_Hammer Hammer(RoomTool hammer)
    {
        hammer.Head("head");
        hammer.Demonstrate(reach.Centre);
        arm.When(() => !reach.Enabled, () =>
        {
            arm.MoveTo(sprite.Position + new Vector2(0, Proud), 0.35f);
            arm.RotateTo(0, 0.35f, Ease.OutBack);
        });

        return hammer.Is(new Sofa_Hammer
        {
            _dragController = hammer.Drag,
            animator = hammer.Node.Add(new Animator(new AnimatorController().On("Fix", Hammering(hammer)))),
            startPoint = hammer.Pose(sprite.Point("strike") + new Vector2(0, Proud), StrikingAngle),
            hitAudClip = Assets.Sound("sofa-hammer"),
            AnimationTime = Blows * BlowSeconds + 0.3f,
        });
    }

    Clip Hammering(RoomTool hammer)
    {
        var chips = arm.Parent!.Reward(Effects.Chips(Color.Hex(0xf0c98e), Color.Hex(0xb0703f)) with { Area = new(0.6f, 0.1f) }, sprite.Position);
        var stars = arm.Reward(Effects.Stars);
        stars.Node.LocalPosition = sprite.LocalPoint("strike");

        var clip = new Clip();
        List<Key<float>> swing = [];
        for (var blow = 0; blow < Blows; blow++)
        {
            var lands = (blow + 0.5f) * BlowSeconds;
            swing.AddRange((lands - 0.08f, WindUp, Ease.OutQuad), (lands, 0, Ease.InQuad), (lands + 0.07f, 0));
            clip.At(lands, Strike);
        }

        const float lastBlow = (Blows - 0.5f) * BlowSeconds;
        return clip.Rotate(hammer.Body, [.. swing]).Fade(damage, (lastBlow - BlowSeconds, 1), (lastBlow, 0)).Fade(splinters, (lastBlow - BlowSeconds, 1), (lastBlow, 0));

        void Strike()
        {
            var sinks = new Vector2(0, -Proud / Blows);
            arm.MoveBy(sinks, 0.06f);
            hammer.Node.MoveBy(sinks, 0.06f);
            chips.Play();
            stars.Play();
        }
    }
}
