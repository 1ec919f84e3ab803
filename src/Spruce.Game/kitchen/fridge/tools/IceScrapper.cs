namespace Spruce.Game;

/// <summary>The ice scraper. When it touches a cone, it slides under it and breaks it off.</summary>
public sealed class IceScrapper : Behaviour, IContactListener
{
    public const string ConeTag = "FridgeCone";

    public required Draggable draggable;
    public required Collider scraperCollider;
    public Animator? scrapperAnimator;
    public float moveUnderDuration = 0.3f;

    /// <summary>Where the scraper stops, from the cone's height.</summary>
    public float offsetY = -0.5f;

    public void DisableAnimatorAgain() => scrapperAnimator?.Enabled = false;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag != ConeTag)
            return;
        other.Enabled = false;
        Sfx.Play(s => s.IceHit);
        Node.Order = 1;
        scraperCollider.Enabled = false;
        Node.MoveTo(Node.Position with { Y = other.Node.Position.Y + offsetY }, moveUnderDuration, Ease.InQuad).OnComplete(() => Break(other.Node));
    }

    protected override void OnFirstFrame() => DisableAnimatorAgain();

    void Break(Node cone)
    {
        cone.Require<ConeBreakerItself>().BreakCone();

        // The slide overrides the return of a scraper that is let go on the way.
        if (!draggable.isDragging)
            draggable.returnBackToOriginalPosition();
        var finished = LevelController_Fridge.Instance is { stateIceRemove.IsGoalMet: true };
        scraperCollider.Enabled = !finished;
        if (finished)
            draggable.canDrag = false;
    }
}
