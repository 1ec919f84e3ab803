namespace Spruce.Game;

/// <summary>The bounce of a restored object, in either hub, that is being shown for the first time.</summary>
public sealed class BouncyEffect : Behaviour
{
    public required LevelObjects levelObjectName;
    public float bounceScale = 1.2f, bounceDuration = 0.3f, elasticity = 0.5f;
    public int vibrato = 2;

    /// <summary>The object's first-reveal flag: 0 lets the bounce play.</summary>
    public int isAllowToAnimate;

    Tween? currentBounce;

    protected override void OnEnable()
    {
        // A wall that bounced would come away from the edges of the screen.
        if (levelObjectName == LevelObjects.Wall)
        {
            Sfx.Play(s => s.unlockItemClean);
            GameConstant.SetWallSoundPlayed();
        }

        isAllowToAnimate = levelObjectName.WasRevealed ? 1 : 0;
        if (isAllowToAnimate != 0)
            return;
        currentBounce?.Kill();
        Node.LocalScale = Vector2.One;
        currentBounce = Node.PunchScale(bounceScale - 1, bounceDuration, vibrato, elasticity, Ease.OutBack);
    }
}
