namespace Spruce.Game;

/// <summary>Switches the advertising networks off, for good, on machines with little memory.</summary>
public sealed class AdsIds : Singleton<AdsIds>
{
    const string SecondNetworkKey = "AdsStop", MediationKey = "MaxAdStop";

    public static AdsIds? instance => Instance;
    public static bool IsSecondNetworkOff => Prefs.GetInt(SecondNetworkKey) != 0;
    public static bool IsMediationOff => Prefs.GetInt(MediationKey) != 0;

    protected override void OnRegistered()
    {
        if (Device.MemoryMegabytes <= 1024)
            Prefs.SetInt(SecondNetworkKey, 1);
        if (Device.MemoryMegabytes <= 2048)
            Prefs.SetInt(MediationKey, 1);
        Node.KeepAcrossScenes();
        Time.TargetFrameRate = 60;
    }
}
