namespace Spruce.Scenes;

/// <summary>The plucking step's animations: the tongs bite into a mat, tug until it snaps, and sling the wad away.</summary>
/// <param name="tongs">With a "tip" between its jaws.</param>
/// <param name="hob">Takes the two mats, so that they are there before their step. They take no contact until then.</param>
/// <param name="art">Has the arms of the tongs and, for each mat, its strand and its wad.</param>
sealed class Plucking(KitchenTool tongs, Node hob, Sheet art)
{
    const float Bitten = 0.12f, Slung = 2.5f, Over = Plucker.PluckSeconds - 0.05f;

    /// <summary>How far each arm turns to close, in degrees.</summary>
    const float Bite = 7;

    static readonly Color[] Goo = [Color.Hex(0xe888a4), Color.Hex(0xb48ae0)];

    readonly Node[] arms = [.. art.Series("tongs-arm").Select(arm => tongs.Node.Picture(arm))];

    public void Build()
    {
        // The plucker lowers its own drawing order after a pluck.
        tongs.Entrance.Node.DrawLayer = DrawLayers.Front;
        tongs.Reach(40);
        var (first, second) = (Mat(0, Plucker.FirstMatTag), Mat(1, Plucker.SecondMatTag));
        var moves = new AnimatorController();
        var plucker = tongs.Node.Add(new Plucker
        {
            pluckerDraggable = tongs.Dragged(),
            pluckAnimator = tongs.Node.Add(new Animator(moves)),
            stickyMaterial1StartPoint = hob.Group("pluck point", StandFor(first.Node)),
            stickyMaterial2StartPoint = hob.Group("pluck point", StandFor(second.Node)),
            stickyMaterial2 = second,
        });
        moves.On("Plucked1", Animate(first.Node, 0, snap: plucker.soundDelay));
        moves.On("Plucked2", Animate(second.Node, 1, snap: plucker.soundDelay + Plucker.SoundDelayGrowth));
        tongs.Entrance.Node.Arm(first);
    }

    /// <summary>How high the jaws are above the mat. A tougher mat takes one more tug.</summary>
    static Key<float>[] Tugs(float snap) => snap < 1.5f
        ? [(0, 0), (Bitten, 0), (0.45f, 0.65f), (0.7f, 0.3f), (snap - 0.1f, 1.1f, Ease.OutCubic), (snap, 1.15f)]
        : [(0, 0), (Bitten, 0), (0.45f, 0.55f), (0.65f, 0.25f), (0.95f, 0.85f), (1.15f, 0.4f), (snap - 0.1f, 1.1f, Ease.OutCubic), (snap, 1.15f)];

    Vector2 StandFor(Node mat) => mat.Position - tongs.Tip.LocalPosition;

    BoxCollider Mat(int index, string tag)
    {
        var sprite = art[$"mat-{index}"];
        var mat = hob.Group("mat", sprite.Position).Tagged(tag);
        var area = mat.Add(new BoxCollider(Rect.Around(Vector2.Zero, 0.75f * sprite.Bounds.Size)) { Enabled = false });
        Highlight.While(area);
        return area;
    }

    /// <summary>Draws a mat and gives it its half of the pluck.</summary>
    /// <returns>The tongs' half.</returns>
    Clip Animate(Node mat, int index, float snap)
    {
        var (puddle, strand) = (mat.Picture(art[$"mat-{index}"]), mat.Picture(art[$"strand-{index}"]).AtOrder(1).Hide());
        var length = strand.Renderer.Sprite!.LocalPoint("top").Y;
        var drops = hob.Particles(Effects.Splash(Goo[index]) with { Burst = 20, Area = new(0.6f, 0.3f) }, mat.Position);
        var stars = hob.Particles(Effects.Stars, mat.Position);
        var sticky = mat.Add(new StickyMat());
        mat.Add(new Animator(new AnimatorController().On("Pluck", new Clip()
            .Show(Bitten, strand)
            .Value(() => 0, Stretch, Tugs(snap))
            .At(snap, drops.Play)
            .At(snap, stars.Play)
            .At(snap, sticky.DestroyThisObj))));
        return Pulling(StandFor(mat), tongs.Tip.Picture(art[$"wad-{index}"], tongs.Tip.Position).AtOrder(1).Hide(), snap);

        // What goes into the strand comes out of the puddle.
        void Stretch(float height)
        {
            puddle.LocalScale = new Vector2(1 - 0.33f * height);
            strand.LocalScale = new Vector2(1 - 0.33f * height, 0.1f + height / length);
        }
    }

    Clip Pulling(Vector2 stand, Node wad, float snap)
    {
        var (tool, tugs) = (tongs.Node, Tugs(snap));
        var clip = new Clip()
            .Move(tool,
            [
                .. tugs.Select(tug => new Key<Vector2>(tug.Time, stand + new Vector2(0, tug.Value), tug.Ease)),
                (snap + 0.1f, stand + new Vector2(0.15f, 1.25f), Ease.OutQuad),
                (snap + 0.45f, stand + new Vector2(0, 0.9f)),
                (Slung - 0.1f, stand + new Vector2(0.3f, 0.8f)),
                (Slung + 0.05f, stand + new Vector2(-0.2f, 0.8f), Ease.OutQuad),
                (Over, stand),
            ])
            .Rotate(tool, (0, 0), (snap + 0.4f, 0), (Slung - 0.1f, 22), (Slung + 0.05f, -38, Ease.OutQuad), (Over, 0))
            .Rotate(arms[0], (Bitten, Bite), (Slung, Bite), (Slung + 0.1f, 0))
            .Rotate(arms[1], (Bitten, -Bite), (Slung, -Bite), (Slung + 0.1f, 0))
            .Stretch(wad, (snap, new(0.5f, 2)), (snap + 0.12f, new(1.25f, 0.65f), Ease.OutQuad), (snap + 0.28f, new(0.85f, 1.25f)), (snap + 0.44f, new(1.08f, 0.9f)), (snap + 0.6f, Vector2.One))
            .Show(snap, wad)
            .Sound(Bitten, "stove-tongs")
            .Sound(snap, "stove-goo-snap")
            .Sound(Slung - 0.1f, "stove-goo-flick")
            .At(Slung, Sling);

        // The plucker itself sounds the first tug.
        for (var i = 3; i < tugs.Length - 2; i += 2)
            clip.Sound(tugs[i].Time, "stove-goo-tug");
        return clip;

        void Sling()
        {
            wad.SetParent(tongs.Entrance.Node.Parent);
            Tween.Sequence(wad)
                .Append(wad.JumpTo(wad.Position + new Vector2(-5.5f, -0.5f), 1, 0.6f, ease: Ease.Linear))
                .Join(wad.RotateBy(420, 0.6f, Ease.Linear))
                .OnComplete(() => wad.Hide());
        }
    }
}
