namespace Spruce.Engine;

/// <summary>A machine for runs without a window: its clock follows the game, and it remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int MemoryMegabytes { get; set; } = 8192;
    public bool IsNetworkReachable { get; set; } = true;
    public DateTime StartedAt { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public DateTime UtcNow => StartedAt.AddSeconds(Time.UnscaledNow);
    public List<string> OpenedAddresses { get; } = [];
    public int HapticCount { get; private set; }
    public HapticPattern? LastHaptic { get; private set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
    public void PlayHaptic(HapticPattern pattern) => (HapticCount, LastHaptic) = (HapticCount + 1, pattern);
}
