/*
 * Starts with a press on the drain, which DrainWater passes to Plunger.StartPlunging. The plunger
 * jumps to the drain, and PlayPlungeAndDrainWater triggers the water's animation and queues the
 * strokes. When the last stroke ends, OnDrained tells the sink driver's plungerState and fades in
 * spritesToShow. Sprites therefore have to be in that list before the strokes end.
 */
namespace Spruce.Game;

/// <summary>Pumps over the drain while the water runs out, and then brings up what the water hid.</summary>
public sealed class Plunger : Behaviour
{
    public required Node drainHoleCenter;

    /// <summary>These two are looked for on the plunger itself when unset.</summary>
    public Animator? plungerAnimator;

    public Node? plungerTransform;

    public Animator? waterAnimator;
    public string plungerAnimationTrigger = "Plunge", waterDrainAnimationTrigger = "Drain";
    public int numberOfPlunges = 3;
    public float plungeHeight = 0.2f, plungeDuration = 0.5f, alphaChangeDuration = 1;
    public Ease plungeEase = Ease.InOutQuad, alphaChangeEase = Ease.InOutQuad;
    public List<SpriteRenderer> spritesToShow = [];

    /// <summary>
    /// Set until the strokes are done; a further StartPlunging in that time does nothing.
    /// </summary>
    bool isPlunging;
    Sequence? alphaSequence;

    Node Moving => plungerTransform ?? Node;

    public void StartPlunging()
    {
        if (isPlunging)
            return;
        isPlunging = true;
        Sfx.Play(s => s.HandPump);
        Haptics.Rigid();
        // The strokes change only the height, so the plunger has to be put over the drain first.
        Moving.Position = drainHoleCenter.Position;
        (plungerAnimator ?? Node.Get<Animator>())?.SetTrigger(plungerAnimationTrigger);
        PlayPlungeAndDrainWater();
    }

    public void PlayPlungeAndDrainWater()
    {
        waterAnimator?.SetTrigger(waterDrainAnimationTrigger);
        // The drain's height is read once, and every stroke aims at absolute heights, so the
        // strokes can't drift.
        var (strokes, drain) = (Tween.Sequence(this), drainHoleCenter.Position.Y);
        for (var i = 0; i < numberOfPlunges; i++)
        {
            // Each stroke is half up and half down: by default 0.25 s to 0.2 above the drain and
            // 0.25 s back, so three strokes take 1.5 s.
            strokes.Append(Moving.MoveYTo(drain + plungeHeight, plungeDuration / 2, plungeEase));
            strokes.Append(Moving.MoveYTo(drain, plungeDuration / 2, plungeEase));
        }

        strokes.OnComplete(OnDrained);
    }

    public void AddSpriteToShow(SpriteRenderer? sprite)
    {
        // Leaves out null, destroyed and already listed sprites; a duplicate would get two fades
        // at once.
        if (sprite.Live is { } live && !spritesToShow.Contains(live))
            spritesToShow.Add(live);
    }

    public void ClearSpritesToShow() => spritesToShow.Clear();

    void OnDrained()
    {
        isPlunging = false;
        LevelController_Sink.Required.plungerState.CallAfterWaterHasDrained();
        // Ends a fade left from an earlier run, which would otherwise work on the same sprites as
        // the new one.
        alphaSequence?.Kill();
        alphaSequence = Tween.Sequence(this);
        // A sprite may have been destroyed since it was added, so the list is checked again here.
        foreach (var sprite in spritesToShow.Where(sprite => !sprite.IsDestroyed))
            alphaSequence.Join(sprite.FadeTo(1, alphaChangeDuration, alphaChangeEase));
    }
}

/// <summary>The drain, which starts the plunger at the first tap.</summary>
public sealed class DrainWater : Behaviour, IPressListener
{
    public required Plunger plungerRef;
    public required Collider watterPlungeCollider;
    public Node? tutorialThumb;

    public void OnPress()
    {
        tutorialThumb.Live?.Destroy();
        plungerRef.StartPlunging();
        // With its collider off, the drain takes no second press.
        watterPlungeCollider.Enabled = false;
    }
}
