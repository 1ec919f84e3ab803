namespace Spruce.Scenes;

sealed partial class RugScene
{
    /// <summary>Not yet rubbed away there, and no longer under its cover.</summary>
    static bool LiesOpen(ScratchSurface state, ScratchSurface cover, Vector2 place) => state.IsLeftAt(place) && !cover.IsLeftAt(place);

    /// <summary>Hidden until the level shows it. It chimes and twinkles when the last of it begins to fade.</summary>
    ScratchSurface State(Node rug, string name)
    {
        var state = rug.Scratchable(Art[name], brush: 100);
        state.Node.Hide();
        GleamsWhenClean(state, Pile, "rug-washed");
        return state;
    }

    /// <summary>Lets particles rise from a state wherever it lies open.</summary>
    void Enliven(ScratchSurface state, ScratchSurface cover, ParticleStyle style)
    {
        var particles = Root.Particles(style with { Burst = 0, Rate = 0, Area = default });
        state.Node.Plays(new Clip().Looping().At(0.08f, () =>
        {
            var (column, row) = (Dice.Below(state.Columns), Dice.Below(state.Rows));
            particles.Node.Position = state.CellPosition(column, row);
            if (LiesOpen(state, cover, particles.Node.Position))
                particles.Emit(1);
        }));
    }

    /// <summary>Suds swell over the rug's edge wherever it has been scrubbed, and sink where it has been rinsed.</summary>
    void Overflow(Node parent, ScratchSurface foamy, ScratchSurface powdered)
    {
        var inside = Pile.Grown(-0.3f);
        foreach (var place in Art.Markers.Points("suds"))
        {
            var heap = parent.Picture(Art["suds-heap"], place).Hide();
            var (source, full, size) = (Vector2.Clamp(place, inside.Min, inside.Max), Dice.Range(0.85f, 1.15f), 0f);
            heap.Rotation = Dice.Range(0, 360);
            parent.EachStep(() =>
            {
                size = Maths.MoveTowards(size, LiesOpen(foamy, powdered, source) ? full : 0, 3.5f * Time.Delta);
                heap.SetActive(size > 0).LocalScale = new Vector2(size);
            });
        }
    }
}
