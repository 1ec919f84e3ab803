/*
 * Gives the game its device services over SDL and the system. Network state comes from
 * NetworkWatch, which polls on a timer, so reading it does not wait. An address reaches the
 * desktop only once Addresses.Resolve accepts it; a refusal or failure is logged.
 */
namespace Spruce.Desktop;

sealed class DesktopDevice : IDevice, IDisposable
{
    readonly NetworkWatch network = new();

    public Rumble Rumble { get; } = new();
    public int MemoryMegabytes { get; } = SDL_GetSystemRAM();
    public bool IsNetworkReachable => network.IsReachable;
    public DateTime UtcNow => DateTime.UtcNow;

    public void OpenAddress(string address)
    {
        if (Addresses.Resolve(address, Assets.Folder) is not { } page)
            Log.Warning($"\"{address}\" was not opened: it is neither an http or https address nor {Addresses.PrivacyPage}.");
        else if (!SDL_OpenURL(page))
            Log.Warning($"{page} could not be opened: {SDL_GetError()}");
    }

    public void PlayHaptic(HapticPattern pattern) => Rumble.Play(pattern);

    public void Dispose()
    {
        network.Dispose();
        Rumble.Dispose();
    }
}
