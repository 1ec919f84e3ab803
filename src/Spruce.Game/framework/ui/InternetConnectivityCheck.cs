namespace Spruce.Game;

/// <summary>Shows its dialogue while the network is out of reach. Kept across scenes; it contacts no address.</summary>
public sealed class InternetConnectivityCheck : Behaviour
{
    const float Interval = 3;

    public required Node NoNetworkDialogue;

    public bool isNoNetwrokDialogueOpen { get; private set; }

    public void OnClickOKtoCheckConnection()
    {
        if (Device.IsNetworkReachable)
            ShowDialogue(false);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnFirstFrame() => Run(Watch());

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            ShowDialogue(!Device.IsNetworkReachable);
        }
    }

    void ShowDialogue(bool show) => NoNetworkDialogue.SetActive(isNoNetwrokDialogueOpen = show);
}
