/*
 * Moves the sprite's opacity towards a random target at a steady rate, and draws a new target on
 * arrival.
 */
namespace Spruce.Game;

/// <summary>Lets the opacity of its node's sprite wander between two bounds.</summary>
public sealed class FlickeringSprite : Behaviour
{
    public float minAlpha = 0.3f, maxAlpha = 1;

    /// <summary>Opacity per second.</summary>
    public float flickerSpeed = 5;

    SpriteRenderer? spriteRenderer;
    float targetAlpha, currentAlpha;

    public void PickNewTargetAlpha() => targetAlpha = Dice.Range(minAlpha, maxAlpha);

    protected override void OnFirstFrame()
    {
        spriteRenderer = Node.Require<SpriteRenderer>();
        // Starting from the sprite's own opacity avoids a jump on the first update.
        currentAlpha = spriteRenderer.Alpha;
        PickNewTargetAlpha();
    }

    protected override void OnUpdate()
    {
        currentAlpha = Maths.MoveTowards(currentAlpha, targetAlpha, flickerSpeed * Time.Delta);
        spriteRenderer?.Alpha = currentAlpha;
        // Exact equality works because MoveTowards stops on the target. From 0.3 to 1 at speed 5
        // takes 0.14 s.
        if (currentAlpha == targetAlpha)
            PickNewTargetAlpha();
    }
}
