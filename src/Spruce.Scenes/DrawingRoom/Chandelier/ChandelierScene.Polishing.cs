namespace Spruce.Scenes;

sealed partial class ChandelierScene
{
    /// <summary>In units: about the width of a stroke of the pad.</summary>
    const float PatchSize = 0.9f;

    /// <summary>Rubbed this far, the rust is mostly gone and what is left is easily missed.</summary>
    const float MostlyBuffed = 0.4f;

    /// <summary>How long the tool lies idle before the hand shows where to hold it.</summary>
    const float IdleSeconds = 1.5f;

    /// <summary>No step is about the cobwebs, so they go with the rust.</summary>
    RustRemover_Chandeleir Buffer(ScratchSurface rust, Node webs)
    {
        var buffer = Tool("buffer");
        var pad = buffer.Part(Art["buffer-pad"]);
        buffer.Rubs(rust);
        buffer.Reach(40);
        buffer.Sheds(rust, Effects.Chips(Rust, Color.Hex(0xd9803a)) with { Area = new(0.9f), Speed = (2, 4.5f) });
        PlugIn(buffer, onRight: true);
        var gleam = pad.Group("gleam");
        gleam.Particles(Effects.Sparkles(new(1.5f)) with { Burst = 0, Rate = 9, Duration = float.PositiveInfinity, Scale = (0.3f, 0.6f) }, playOnEnable: true);
        webs.EachStep(() => webs.Opacity = Maths.Clamp01(1 - 1.4f * rust.Progress));
        var shine = Root.Particles(Effects.Sparkles(Art["polished"].Bounds.Size * 0.8f), Art["polished"].Position);
        Root.When(() => rust.Alpha < 1, shine.Play);
        buffer.DemonstrateRubbing(Art["polished"].Bounds);
        var remover = buffer.Is(new RustRemover_Chandeleir
        {
            _dragController = buffer.Drag,
            effectOb = gleam,
            shiner = pad.Spins(0.35f),
            buffingAudClip = Assets.Sound("chandelier-buff"),
        });
        MarkWhatIsLeft(rust, buffer, remover);
        return remover;
    }

    /// <summary>
    /// Once most of the rust is gone, a ring goes round the thickest of what is left, and while the buffer lies idle the hand shows where
    /// to hold it for its pad, well above the finger, to pass over that patch.
    /// </summary>
    void MarkWhatIsLeft(ScratchSurface rust, RoomTool buffer, RustRemover_Chandeleir remover)
    {
        var patch = Root.Group("rust-left", Vector2.Zero);
        var ring = Highlight.Ring(patch, Rect.Around(Vector2.Zero, new Vector2(PatchSize)));
        Vector2 across = new(PatchSize * 0.4f, 0);
        var hand = Hint.Drag(patch, [buffer.StandFor(-across), buffer.StandFor(across), buffer.StandFor(-across), buffer.StandFor(across)]).Hide();
        var (version, idle, marked) = (-1, 0f, false);
        patch.EachStep(() =>
        {
            var wanted = remover.isActive && rust.Progress is >= MostlyBuffed and < LevelController_Chandeleir.RustGoal && rust.Alpha >= 1;
            if (wanted && rust.Version != version && Time.Frame % 15 == 0)
            {
                version = rust.Version;
                var place = Thickest(rust, marked ? patch.Position : null);
                (marked, patch.Position) = (place != null, place ?? patch.Position);
            }

            idle = wanted && !buffer.Drag.isDragging ? idle + Time.Delta : 0;
            ring.SetBool("Fade", wanted && marked);
            hand.SetActive(wanted && marked && idle > IdleSeconds);
        });
    }

    /// <summary>
    /// A visible cell of what is left, in the patch that holds most of it. The patch that is marked keeps its ring while it holds
    /// half as much as the thickest, so that the ring does not hop about under the pad.
    /// </summary>
    static Vector2? Thickest(ScratchSurface rust, Vector2? marked)
    {
        List<Vector2> left = [];
        for (var row = 0; row < rust.Rows; row++)
        {
            for (var column = 0; column < rust.Columns; column++)
            {
                if (rust.IsLeft(column, row))
                    left.Add(rust.CellPosition(column, row));
            }
        }

        if (left.Count == 0)
            return null;
        var thickest = left.GroupBy(PatchOf).MaxBy(patch => patch.Count())!.ToList();
        if (marked is { } kept && left.Count(place => PatchOf(place) == PatchOf(kept)) * 2 >= thickest.Count)
            return kept;

        // The middle of a curved arm may lie beside it: the ring goes round the cell nearest to that middle.
        var middle = thickest.Aggregate(Vector2.Zero, (sum, place) => sum + place) / thickest.Count;
        return thickest.MinBy(place => place.DistanceTo(middle));

        static (int, int) PatchOf(Vector2 place) => ((int)MathF.Floor(place.X / PatchSize), (int)MathF.Floor(place.Y / PatchSize));
    }
}
