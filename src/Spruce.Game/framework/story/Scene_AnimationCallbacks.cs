namespace Spruce.Game;

/// <summary>Keeps an animated drip from sounding the same every time.</summary>
public sealed class Scene_AnimationCallbacks : Behaviour
{
    public required AudioSource dropAudioSource;
    public required AudioClip[] dropClips;

    /// <summary>Only picks the clip: the animation plays it.</summary>
    public void SwitchDropClip() => dropAudioSource.Clip = dropClips.Length > 0 ? dropClips.RandomElement() : null;
}
