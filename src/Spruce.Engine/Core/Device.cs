/*
 * Passes static calls on to the IDevice in the current world's setup. Host is looked up at each
 * call, so a new game brings its own device, and a call with no game running throws. AppVersion
 * needs no game.
 */
namespace Spruce.Engine;

public enum HapticPattern { Selection, Success, Warning, Failure }

/// <summary>The machine under the game, as its host presents it.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }
    bool IsNetworkReachable { get; }
    DateTime UtcNow { get; }

    void OpenAddress(string address);
    void PlayHaptic(HapticPattern pattern);
}

public static class Device
{
    public static int MemoryMegabytes => Host.MemoryMegabytes;
    public static bool IsNetworkReachable => Host.IsNetworkReachable;
    public static DateTime UtcNow => Host.UtcNow;
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    static IDevice Host => World.Current.Setup.Device;

    /// <summary>True when the window is minimised, false when it is restored.</summary>
    public static event Action<bool>? BackgroundChanged
    {
        // The handler is kept by the current world, so a subscription does not carry over to the
        // next game.
        add => World.Current.BackgroundChanged += value;
        remove => World.Current.BackgroundChanged -= value;
    }

    public static void OpenAddress(string address) => Host.OpenAddress(address);
    public static void PlayHaptic(HapticPattern pattern) => Host.PlayHaptic(pattern);
}
