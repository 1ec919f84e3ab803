namespace Spruce.Game;

/// <summary>A burst and a jingle when its object is first shown. An object without a flag of its own here has them every time.</summary>
public sealed class Level1SpwanParticlePlayer : Behaviour
{
    public required ParticleSystem _particleSystem;
    public required LevelObjects _levelObjects;

    /// <summary>The object's first-reveal flag: 0 lets the burst play.</summary>
    public int isAllowToAnimate;

    protected override void OnEnable()
    {
        var hasFlag = _levelObjects is >= LevelObjects.Aquariam and <= LevelObjects.Clock;
        isAllowToAnimate = hasFlag && _levelObjects.WasRevealed ? 1 : 0;
        if (hasFlag)
            After(2, () => _levelObjects.MarkRevealed());
        if (isAllowToAnimate != 0)
            return;
        _particleSystem.Play();
        Sfx.Play(s => s.unlockItemClean);
    }
}
