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
        if (levelObjectName == LevelObjects.Wall)
        {
            Sfx.Play(s => s.unlockItemClean);
            GameConstant.SetWallSoundPlayed();
        }

        isAllowToAnimate = RevealFlag();
        if (isAllowToAnimate != 0)
            return;
        currentBounce?.Kill();
        Node.LocalScale = Vector2.One;
        currentBounce = Node.PunchScale(bounceScale - 1, bounceDuration, vibrato, elasticity, Ease.OutBack);
    }

    int RevealFlag() => levelObjectName switch
    {
        LevelObjects.Cabinet => GameConstant.GetKitchenLevelCabinetUnclockSound(),
        LevelObjects.Sink => GameConstant.GetKitchenLevelSinkUnclockSound(),
        LevelObjects.Stove => GameConstant.GetKitchenLevelStoveUnclockSound(),
        LevelObjects.Fridge => GameConstant.GetKitchenLevelFridgeUnclockSound(),
        LevelObjects.Aquariam => GameConstant.GetAquariumSoundPlayed(),
        LevelObjects.Chandlelier => GameConstant.GetChandlierSoundPlayed(),
        LevelObjects.Window => GameConstant.GetWindowSoundPlayed(),
        LevelObjects.Sofa => GameConstant.GetSofaSoundPlayed(),
        LevelObjects.Rug => GameConstant.GetRugSoundPlayed(),
        LevelObjects.Clock => GameConstant.GetClockSoundPlayed(),

        // A wall that bounced would come away from the edges of the screen.
        _ => 1,
    };
}
