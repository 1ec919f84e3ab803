using System.Net.NetworkInformation;

namespace Spruce.Desktop;

/// <summary>Whether any network adapter is up. It asks only this machine, and on another thread, since even that can take a while.</summary>
sealed class NetworkWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    readonly Timer timer;
    volatile bool isReachable = true;

    public NetworkWatch() => timer = new Timer(_ => Look(), null, TimeSpan.Zero, Interval);

    public bool IsReachable => isReachable;

    public void Dispose() => timer.Dispose();

    /// <summary>Virtual adapters and tunnels often report no state at all while they work.</summary>
    static bool IsUp(NetworkInterface adapter) => adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
        && (adapter.OperationalStatus == OperationalStatus.Up
            || (adapter.OperationalStatus == OperationalStatus.Unknown && adapter.GetIPProperties().UnicastAddresses.Count > 0));

    void Look()
    {
        try
        {
            isReachable = NetworkInterface.GetAllNetworkInterfaces().Any(IsUp);
        }
        catch (Exception e) when (e is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            // A machine that will not say is not accused of being offline.
            isReachable = true;
        }
    }
}
