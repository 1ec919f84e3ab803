namespace Spruce.Desktop;

/// <summary>Passes what happens to the window on to the world. SDL reports the first finger on a touch screen as the left mouse button.</summary>
public sealed unsafe class WindowEvents(GameWindow window, World world)
{
    static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>False while something other than the mouse moves the pointer.</summary>
    public bool TakesInput { get; set; } = true;

    public bool HasQuit { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until the window is back or the player has quit.</summary>
    public void WaitUntilRestored()
    {
        SDL_Event next;
        while (IsMinimised && !HasQuit && SDL_WaitEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
            HasQuit = true;
        if (!TakesInput)
            return;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (window.ToScreen(e.button.x, e.button.y) is var point && WholeScreen.Contains(point))
                    world.Pointer.Press(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
                world.SetInBackground(IsMinimised = true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when IsMinimised:
                world.SetInBackground(IsMinimised = false);
                break;
        }
    }

    /// <summary>A drag that leaves the picture goes on along its edge, so no tool is carried out of sight.</summary>
    Vector2 OnScreen(float x, float y) => WholeScreen.Clamp(window.ToScreen(x, y));
}
