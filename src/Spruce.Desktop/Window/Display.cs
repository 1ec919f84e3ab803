namespace Spruce.Desktop;

/// <summary>The connection to the desktop. Make it on the main thread before any window, and dispose it last.</summary>
public sealed unsafe class Display : IDisposable
{
    /// <summary>Room for a title bar and a frame, whose size is unknown until a window is up.</summary>
    const int FrameAllowance = 64;

    /// <exception cref="LaunchException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(GameWindow.Title, Device.AppVersion, "spruce");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Merely trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no desktop, SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new LaunchException($"{GameWindow.Title} needs a display, and none could be opened.");
        }
    }

    /// <summary>The largest 9:16 window that fits in an area, frame and all.</summary>
    public static SKSizeI LargestWindowIn(int width, int height)
    {
        var unit = Math.Max(Math.Min(width / 9, (height - FrameAllowance) / 16), GameWindow.SmallestSize.Width / 9);
        return new SKSizeI(9 * unit, 16 * unit);
    }

    /// <summary>Any thread may call this.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose() => SDL_Quit();

    internal static SKSizeI LargestWindow()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? LargestWindowIn(area.w, area.h) : new SKSizeI(Screen.Width / 2, Screen.Height / 2);
    }
}
