/*
 * Passes button presses on to the sound manager, the scene loader and the stored progress, and
 * keeps no state. Both room icons go through GoHome, which loads the room's own scene and not the
 * kitchen story that the room selection may load first.
 */
namespace Spruce.Game;

/// <summary>What the home icons and the settings' switches are bound to.</summary>
public sealed class HomeIcons_Listener : Behaviour
{
    public void OnClickLivingRoom() => GoHome(SceneNames.DrawingRoom);

    public void OnClickKitchen() => GoHome(SceneNames.Kitchen);

    public void PlayButtonClick() => Sfx.Play(s => s.UiClick);

    /// <summary>
    /// The six switches use Instance without a null check, so they rely on the sound manager being
    /// there.
    /// </summary>
    public void SoundToggleOn() => SoundManager_Jev.Instance.SoundOn();

    public void SoundToggleOff() => SoundManager_Jev.Instance.SoundOff();

    public void MusicToggleOn() => SoundManager_Jev.Instance.MusicOn();

    public void MusicToggleOff() => SoundManager_Jev.Instance.MusicOff();

    public void VibrationToggleOn() => SoundManager_Jev.Instance.VibrationOn();

    public void VibrationToggleOff() => SoundManager_Jev.Instance.VibrationOff();

    public void PlayPopUpRewardGlow() => Sfx.Play(s => s.UiPopUpRewardGlow);

    public void UnlockLevel2() => GameConstant.SetLevel2KitchenUnlocked();

    void GoHome(string hub)
    {
        PlayButtonClick();
        SceneManager.Load(hub);
    }
}
