/*
 * A press swaps the sprite and starts the particles, the haptic and, on a stove or fridge level, a
 * rubbing loop. A release undoes each of these.
 */
namespace Spruce.Game;

/// <summary>How a cloth or a sponge answers being pressed: it squashes, foams, rubs and buzzes.</summary>
public sealed class SoapCloth : Behaviour, IPressListener
{
    public required SpriteRenderer clothRenderer;
    public required Sprite originalSprite, ReplacedSprite;
    public ParticleSystem? soapParticles;
    public bool isStoveLevel, isFridgeLevel;

    bool alreadyPlayingSound;

    public void OnPress()
    {
        clothRenderer.Sprite = ReplacedSprite;
        soapParticles?.Play();
        // Keeps a second press without a release from starting the loop again.
        if (!alreadyPlayingSound && (isStoveLevel || isFridgeLevel))
        {
            alreadyPlayingSound = true;
            Sfx.Loop(RubbingClip);
        }

        Haptics.Loop();
    }

    public void OnRelease()
    {
        clothRenderer.Sprite = originalSprite;
        soapParticles?.Stop();
        if (alreadyPlayingSound)
            Sfx.Stop(RubbingClip);
        alreadyPlayingSound = false;
        Haptics.Stop();
    }

    /// <summary>
    /// Passed to both Loop and Stop, so that the clip stopped is the one started. The stove wins if
    /// both levels are set.
    /// </summary>
    AudioClip? RubbingClip(SoundManager_Ostrel sounds) => isStoveLevel ? sounds.Sponge : sounds.ClothRubbing;
}
