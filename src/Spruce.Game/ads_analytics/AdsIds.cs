namespace Spruce.Game;

/// <summary>Switches the advertising networks off, for good, on machines with little memory.</summary>
public sealed class AdsIds : Singleton<AdsIds>
{
    const string SecondNetworkKey = "AdsStop", MediationKey = "MaxAdStop";

    public static AdsIds? instance => Instance;

    // The memory is asked as well: finishing the game wipes the flags, and a network that was never started must stay off.
    public static bool IsSecondNetworkOff => Prefs.GetInt(SecondNetworkKey) != 0 || Device.MemoryMegabytes <= 1024;
    public static bool IsMediationOff => Prefs.GetInt(MediationKey) != 0 || Device.MemoryMegabytes <= 2048;

    protected override void OnRegistered()
    {
        if (IsSecondNetworkOff)
            Prefs.SetInt(SecondNetworkKey, 1);
        if (IsMediationOff)
            Prefs.SetInt(MediationKey, 1);
        Node.KeepAcrossScenes();
        Time.TargetFrameRate = 60;
    }
}
