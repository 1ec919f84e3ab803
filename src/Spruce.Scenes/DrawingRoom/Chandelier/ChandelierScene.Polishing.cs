/*
 * Sets up the buffer that rubs the rust off, with its pad, flying chips, gleam and power lead. The
 * webs and the final shine are not driven by the tool but watch the rust surface, its progress and
 * its alpha.
 */
namespace Spruce.Scenes;

sealed partial class ChandelierScene
{
    /// <summary>Rubbed this far, the rust is mostly gone and what is left is easily missed.</summary>
    const float MostlyBuffed = 0.4f;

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
        // The sparkles have no end of their own. They start when the gleam is enabled, and the
        // remover holds that node as its effect.
        gleam.Particles(Effects.Sparkles(new(1.5f)) with { Burst = 0, Rate = 9, Duration = float.PositiveInfinity, Scale = (0.3f, 0.6f) }, playOnEnable: true);
        // At half the progress the webs are down to 0.3, and from about 0.71 on they are gone.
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
        buffer.MarksWhatIsLeft(remover, MostlyBuffed, rust);
        return remover;
    }
}
