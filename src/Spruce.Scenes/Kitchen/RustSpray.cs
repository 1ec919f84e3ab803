namespace Spruce.Scenes;

/// <summary>The bottle of rust remover.</summary>
static class RustSpray
{
    static ParticleStyle Flakes => Effects.Chips(Color.Hex(0xc8692f), Color.Hex(0x8d4220)) with { Burst = 7, Area = new(0.7f) };

    /// <summary>Pumps and sprays while it is held, and takes the rust off where the spray lands.</summary>
    public static ScratchRig Of(KitchenTool bottle, Sprite lever, ScratchSurface rust)
    {
        var trigger = bottle.Node.Picture(lever);
        bottle.Works(new RustRemover
        {
            rustParticles = bottle.Mist(Color.Hex(0xffe2b8, 0.8f)),
            rustRemoverAnimator = bottle.Node.Add(new Animator(
                new AnimatorController().While("PressHandle", SoapSteps.Pumping(trigger), new Clip().Rotate(trigger, (0.1f, 0))))),
        });
        bottle.PointsToTheMiddle();
        return bottle.Rubbing(rust, Flakes);
    }
}
