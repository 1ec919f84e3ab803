namespace Spruce.Scenes;

/// <summary>The bottle and the sponge, tuned so that an ordinary stroke loses no spot.</summary>
static class SoapSteps
{
    /// <summary>Squeezes a bottle's trigger over and over.</summary>
    public static Clip Pumping(Node trigger) => new Clip().Rotate(trigger, (0, 0), (0.1f, 24), (0.24f, 0)).Looping();

    /// <summary>Sprays and pumps while it is being moved. The caller sets the level that it reports to.</summary>
    /// <param name="bottle">With a "nozzle".</param>
    /// <param name="trigger">Its lever.</param>
    /// <param name="late">Foam that is no spot of the soap step, and fills the gaps as the bottle leaves.</param>
    public static AlcoholCleaner Bottle(KitchenTool bottle, Sprite trigger, SpriteRenderer[] late)
    {
        bottle.Entrance.Leaving.At(0.15f, () => late.ForEach(blob => blob.Node.Show()));
        var mist = bottle.Mist(Color.Hex(0xffffff, 0.85f));
        var pumping = Pumping(bottle.Node.Picture(trigger)).At(0.01f, () => mist.Emit(7)).At(0.12f, () => mist.Emit(7));
        var (drag, reach) = (bottle.Dragged(), bottle.Reach(52));

        // It would soap whatever it points at while it comes in or rests.
        reach.Enabled = false;
        bottle.Tip.EachStep(() => reach.Enabled = drag.isDragging);
        return bottle.Node.Add(new AlcoholCleaner
        {
            _dragController = drag,
            cleanerAnimator = bottle.Node.Plays(pumping),
            soapParticles = bottle.Tip.Particles(Effects.Bubbles with { Burst = 5, Rate = 0 }),
            cooldownDuration = 0,
            animationDuration = 0,
        });
    }

    /// <summary>Squashes and foams while it is held. The caller sets the level of both.</summary>
    public static (Spunge Wiper, SoapCloth Cloth) Sponge(KitchenTool sponge, Sprite squeezed)
    {
        var picture = sponge.Node.Renderer;
        var foam = sponge.Tip.Particles(Effects.Bubbles with { Area = new(1.3f, 0.7f) });
        sponge.Reach(76);
        sponge.Entrance.Leaving.At(0, foam.Stop);
        var wobble = new Clip().Rotate(sponge.Node, (0.07f, -7), (0.2f, 5), (0.3f, 0));
        var wiper = sponge.Node.Add(new Spunge
        {
            cleanerAnimator = sponge.Node.Add(new Animator(new AnimatorController().On("HandlePress", wobble))),
            soapParticles = sponge.Tip.Particles(Effects.Splash(Color.Hex(0xeaf8ff))),
            cooldownDuration = 0,
            animationDuration = 0,
        });
        return (wiper, sponge.Node.Add(new SoapCloth { clothRenderer = picture, originalSprite = picture.Sprite!, ReplacedSprite = squeezed, soapParticles = foam }));
    }
}
