/*
 * Lets the service settings override the machine: memory and reachability are looked up in
 * Outside.Services on every read, and a null setting falls through to the wrapped device.
 */
namespace Spruce.Services;

/// <summary>The machine as the service settings would have it.</summary>
public sealed class OverriddenDevice(IDevice machine) : IDevice
{
    public int MemoryMegabytes => Outside.Services.Settings.MemoryMegabytes ?? machine.MemoryMegabytes;
    public bool IsNetworkReachable => Outside.Services.Settings.NetworkReachable ?? machine.IsNetworkReachable;
    public DateTime UtcNow => machine.UtcNow;

    public void OpenAddress(string address) => machine.OpenAddress(address);
    public void PlayHaptic(HapticPattern pattern) => machine.PlayHaptic(pattern);
}
