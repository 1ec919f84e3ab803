/*
 * Closes the no-wifi panel through Panels, which does nothing without a manager.
 */
namespace Spruce.Game;

public sealed class NoWifi_Listener : Behaviour
{
    public void OnClickCross()
    {
        Panels.Close(p => p.NoWifiDialogue);
        Haptics.Selection();
    }
}
