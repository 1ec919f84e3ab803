/*
 * Runs the settings panel: whenever it is enabled, three stored switches are read, shown as an on
 * or an off face, and passed on to the SoundManager_Jev instance, so that picture and behaviour
 * agree. The buttons close the panel or open a link.
 */
namespace Spruce.Game;

public sealed class Settings_Listener : HubPanelListener
{
    public required Node SoundToggleOnState, SoundToggleOffState;
    public required Node MusicToggleOnState, MusicToggleOffState;
    public required Node VibrationToggleOnState, VibrationToggleOffState;
    public string MorePlayLink = "", PrivacyPolicyLink = "";

    /// <summary>Shows each switch as it is stored, and applies it again.</summary>
    public void SetToggleStates()
    {
        var switches = SoundManager_Jev.Instance;
        Apply("Sound", SoundToggleOnState, SoundToggleOffState, switches.SoundOn, switches.SoundOff);
        Apply("Music", MusicToggleOnState, MusicToggleOffState, switches.MusicOn, switches.MusicOff);
        Apply("Vibrate", VibrationToggleOnState, VibrationToggleOffState, switches.VibrationOn, switches.VibrationOff);
    }

    public void OnClickClose() => Dismiss(p => p.Settings);

    public void OnClickMoreGames() => Device.OpenAddress(MorePlayLink);

    public void OnClickPrivacyPolicy() => Device.OpenAddress(PrivacyPolicyLink);

    protected override void OnEnable() => SetToggleStates();

    /// <summary>
    /// A stored 0 means on and 1 means off: with "Sound" at 1, offFace shows and SoundOff runs.
    /// With another number, both faces stay as they are and neither action runs.
    /// </summary>
    static void Apply(string key, Node onFace, Node offFace, Action switchOn, Action switchOff)
    {
        var stored = Prefs.GetInt(key);
        if (stored is not (0 or 1))
            return;
        onFace.SetActive(stored == 0);
        offFace.SetActive(stored == 1);
        (stored == 0 ? switchOn : switchOff)();
    }
}
