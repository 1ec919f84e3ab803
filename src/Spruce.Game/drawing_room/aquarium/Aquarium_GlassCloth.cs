/*
 * Wipes soap through contacts, while touching the glass drives the effect and the looped sound.
 * `isOnGlass` carries the glass contact over from one pick-up to the next, because `OnLetGo` stops
 * the sound without clearing it.
 */
namespace Spruce.Game;

/// <summary>Wipes the soap off the glass.</summary>
public sealed class Aquarium_GlassCloth : Tool, IContactListener
{
    public required SpriteRenderer _renderer;
    public required Collider _collider;
    public required Node EffectOb;
    public required AudioClip AudioClip;

    /// <summary>At rest, and in hand.</summary>
    public required Sprite originalSprite, replacedSprite;

    public Action? OnProgress;

    bool isOnGlass;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag == "glass")
            SetOnGlass(true);
        else
            OnContactStay(other);
    }

    /// <summary>
    /// Also called from `OnContactBegin`, so a spot is tried at the first touch. Trying again
    /// during the contact covers a cloth picked up while already lying on a spot. Progress is
    /// raised only when `Treat` returns true.
    /// </summary>
    public void OnContactStay(Collider other)
    {
        if (IsInHand && Aquarium_Bubble.Of(other)?.Treat(soaped: false) == true)
            OnProgress?.Invoke();
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Node.Tag == "glass")
            SetOnGlass(false);
    }

    public override void Disable()
    {
        base.Disable();
        _collider.Enabled = false;
        SetOnGlass(false);
    }

    protected override void OnFirstFrame()
    {
        EffectOb.Hide();
        isActive = true;
    }

    protected override void OnPickedUp()
    {
        EffectOb.Hide();
        _renderer.Node.DrawLayer = GameManager.Required.frontLayer;
        _renderer.Sprite = replacedSprite;
        // The cloth may already lie on the glass, where no new contact has to begin, so the sound
        // is started from the remembered state.
        if (isOnGlass)
            Sounds.PlayClipInLoop(AudioClip);
    }

    protected override void OnLetGo()
    {
        Sounds.StopLoopClip();
        _renderer.Sprite = originalSprite;
    }

    void SetOnGlass(bool touches)
    {
        isOnGlass = touches;
        EffectOb.SetActive(touches);
        SetLoop(AudioClip, touches);
    }
}
