/*
 * Holds the dabs of paint and the scraper that works on them. The scraper flies to a dab's
 * StartPoint, plays that dab's animation and hides a mask when the time is up. isSpreading chooses
 * between two ways of working: scraping carries the dab's mask along on the tool, while spreading
 * hides it at once and later hides spreadMask, if there is one.
 */
namespace Spruce.Game;

/// <summary>A dab of paint, hidden by its mask until the scraper draws that away.</summary>
public sealed class PaintSplash_Wall : Behaviour
{
    /// <summary>What the scraper plays here, standing at <see cref="StartPoint"/>.</summary>
    public required AnimatorController animatorController;

    public required Node StartPoint, mask;
    public Node? spreadMask;
    public required Collider _collider;
    public required Animator highlightAnimator;
    public float AnimationTime = 1;
}

public sealed class PaintScrapper_Wall : FlyingTool<PaintSplash_Wall>
{
    public required Animator _animator;

    /// <summary>The paint on the blade.</summary>
    public required Node scrapPaint;

    public required AudioClip _audioClip;
    public float moveSpeed = 4;
    public bool isSpreading;

    protected override string TargetTag => "Stain";

    protected override bool WaitsForTheHand => true;

    public void SetAsSpreader()
    {
        IsDraggable(true);
        isSpreading = true;
        scrapPaint.Hide();
    }

    protected override void OnFirstFrame() => isActive = true;

    /// <summary>
    /// The mask goes a quarter of a second after the animation's time: 1.25 seconds after Begin
    /// when AnimationTime is 1.
    /// </summary>
    protected override Sequence WorkOn(PaintSplash_Wall splash) => FlyAtSpeed(splash.StartPoint, moveSpeed)
        .Call(() => Begin(splash))
        .Wait(splash.AnimationTime + 0.25f)
        .Call(() =>
        {
            (isSpreading ? splash.spreadMask : splash.mask)?.Hide();
            Perform(_animator, null);
        });

    void Begin(PaintSplash_Wall splash)
    {
        Level.DisableHightlighter(splash.highlightAnimator);
        Sounds.PlayClip(_audioClip);
        Perform(_animator, splash.animatorController);
        if (isSpreading)
        {
            splash.mask.Hide();
            _animator.SetTrigger("Spread");
            return;
        }

        // As a child of the scraper the mask moves with it, which bares the paint bit by bit.
        splash.mask.SetParent(Node);
        splash.mask.LocalPosition = Vector2.Zero;
    }
}
