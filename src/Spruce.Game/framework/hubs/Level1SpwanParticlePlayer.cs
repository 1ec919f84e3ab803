namespace Spruce.Game;

/// <summary>A burst and a jingle when its object is first shown. An object without a flag of its own here has them every time.</summary>
public sealed class Level1SpwanParticlePlayer : Behaviour
{
    public required ParticleSystem _particleSystem;
    public required LevelObjects _levelObjects;

    protected override void OnEnable()
    {
        if (_levelObjects is >= LevelObjects.Aquariam and <= LevelObjects.Clock)
        {
            After(2, () => _levelObjects.MarkRevealed());
            if (_levelObjects.WasRevealed)
                return;
        }

        _particleSystem.Play();
        Sfx.Play(s => s.unlockItemClean);
    }
}
