namespace Spruce.Game;

/// <summary>Turns the events of the plucker's animations into sounds and swings of the chandelier.</summary>
public sealed class AnimationEvents_Chandeleir : Behaviour
{
    /// <summary>Handed over by the level.</summary>
    public AudioClip? clampSound, stretchClip, ejectClip, lampMove;

    static SoundManager_Jev Sounds => SoundManager_Jev.Instance;

    public void OnClamp()
    {
        Sounds.PlayClip(clampSound);
        After(0.2f, OnStretch);
    }

    public void OnStretch() => Sounds.PlayClip(stretchClip);

    public void OnEject()
    {
        Sounds.PlayClip(ejectClip);
        Sounds.PlayClip(lampMove);
    }

    public void Plucker1() => Swing(nameof(Plucker1));

    public void Plucker2() => Swing(nameof(Plucker2));

    public void Plucker3() => Swing(nameof(Plucker3));

    public void Plucker4() => Swing(nameof(Plucker4));

    void Swing(string trigger)
    {
        OnEject();
        LevelController_Chandeleir.Required.Chandelier.SetTrigger(trigger);
    }
}
