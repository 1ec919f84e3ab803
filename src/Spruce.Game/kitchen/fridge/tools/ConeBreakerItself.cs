/*
 * Takes a cone from the scraper's hit to the count: IceScrapper calls BreakCone, and Burst follows
 * when the fall ends.
 */
namespace Spruce.Game;

/// <summary>An ice cone. Broken off, it drops, bursts and is counted.</summary>
public sealed class ConeBreakerItself : Behaviour
{
    public Template? destroyParticleTemplate;

    /// <summary>Without one it drops about two units.</summary>
    public Node? groundPosition;

    public float fallDuration = 0.5f;
    public float destroyDelay = 0.2f;

    bool isBreaking;

    public void BreakCone()
    {
        if (isBreaking)
            return;
        // Set at once, so a second hit during the fall cannot count the cone twice.
        isBreaking = true;
        Node.Get<Collider>()?.Enabled = false;
        Node.Get<Draggable>()?.Enabled = false;

        // Without a ground node, a cone at height 3 that draws 1.8 lands at height 1.2.
        var ground = groundPosition?.Position ?? Node.Position - new Vector2(0, Dice.Range(1.6f, 2.1f));
        var fall = Tween.Sequence(this).Append(Node.MoveTo(ground, fallDuration, Ease.InQuad));
        if (Node.Get<SpriteRenderer>() is { } picture)
            fall.Join(picture.FadeTo(0.5f, fallDuration));
        fall.OnComplete(() => Burst(ground));
    }

    void Burst(Vector2 ground)
    {
        if (destroyParticleTemplate != null)
        {
            destroyParticleTemplate.Spawn(ground).Destroy(2);
            Sfx.Play(s => s.IceFall);
        }

        // The delay leaves the cone in view for a moment under the burst, while the count goes up
        // right away.
        Node.Destroy(destroyDelay);
        LevelController_Fridge.Required.stateIceRemove.IncrementConeScrapeCount();
    }
}
