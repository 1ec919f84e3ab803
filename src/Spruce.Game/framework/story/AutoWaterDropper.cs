/*
 * Spawns a drop at the tap every dropInterval seconds and tweens it down by dropDistance; Land
 * then adds a splash and a sound and removes the drop.
 */
namespace Spruce.Game;

/// <summary>Lets drops fall and splash until its node is hidden.</summary>
public sealed class AutoWaterDropper : Behaviour
{
    const float SplashDepth = 0.1f, FadeSeconds = 0.3f;

    public required Node tapPoint;
    public required Template waterDropTemplate, splashEffectTemplate;
    public float dropDistance = 3, dropDuration = 1, dropInterval = 0.5f, splashLifetime = 0.5f;

    protected override void OnFirstFrame() => Run(Drip());

    IEnumerator<Wait> Drip()
    {
        // Nothing waits for a landing: with a fall of 1 s and an interval of 0.5 s, about two
        // drops are in the air at once.
        while (true)
        {
            SpawnDrop();
            yield return Wait.Seconds(dropInterval);
        }
    }

    void SpawnDrop()
    {
        var drop = waterDropTemplate.Spawn(tapPoint.Position);
        var target = tapPoint.Position - new Vector2(0, dropDistance);
        drop.MoveYTo(target.Y, dropDuration, Ease.InQuad).OnComplete(() => Land(drop, target));
    }

    void Land(Node drop, Vector2 target)
    {
        splashEffectTemplate.Spawn(target - new Vector2(0, SplashDepth)).Destroy(splashLifetime);
        Sfx.Play(s => s.drop01);
        // A drop without a sprite has nothing to fade, so it goes at once.
        if (drop.Get<SpriteRenderer>() is { } sprite)
            sprite.FadeTo(0, FadeSeconds).OnComplete(drop.Destroy);
        else
            drop.Destroy();
    }
}
