/*
 * Takes gums off the sofa one at a time. Scrape builds the whole sequence for a gum: fly to it,
 * turn, bring it to the front layer, pull it off and become touchable again.
 */
namespace Spruce.Game;

public sealed class Sofa_Gum : Gum
{
    public required SpriteRenderer _renderer;
    public required Animator highlightAnimator;
}

/// <summary>Each gum that it takes is drawn over the one before.</summary>
public sealed class Sofa_GumScrapper : GumScraper<Sofa_Gum>
{
    public required Collider _collider;
    public float moveSpeed = 1;

    int removeCount;

    protected override void OnFirstFrame() => _renderer.Node.DrawLayer = GameManager.Required.frontLayer;

    protected override void OnPickedUp() => HideHint?.Invoke();

    protected override Sequence Scrape(Sofa_Gum gum)
    {
        // Stays off until the sequence's last call, so the scraper touches no second gum in the
        // middle of a pull.
        _collider.Enabled = false;
        // Added to the scraper's own order to place the gum: at order 10, the first gum gets 11
        // and the second 12.
        removeCount++;
        Level.DisableHightlighter(gum.highlightAnimator);
        return Tween.Sequence(this)
            .Append(Node.MoveAtSpeed(gum.startPoint.Position, moveSpeed))
            .Join(Node.RotateTo(gum.startPoint.Rotation, Level.GetTime(gum.startPoint.Position, gum.endPoint.Position, moveSpeed), Ease.Linear))
            .Call(() =>
            {
                (gum._renderer.Node.DrawLayer, gum._renderer.Node.Order) = (GameManager.Required.frontLayer, _renderer.Node.Order + removeCount);
                Sounds.PlayClip(removeClip);
            })
            .Wait(0.3f)
            .Append(Pull(gum, 0.5f))
            .Wait(0.3f)
            .Call(() => _collider.Enabled = true);
    }
}
