namespace Spruce.Desktop;

/// <summary>Plays haptic patterns on the first gamepad, whenever one is plugged in.</summary>
sealed unsafe class Rumble : IDisposable
{
    SDL_Gamepad* gamepad;

    /// <summary>Looking for gamepads can be slow, so it waits until the game is on screen.</summary>
    public void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Play(HapticPattern pattern)
    {
        if (gamepad != null && !SDL_GamepadConnected(gamepad))
            Dispose();
        if (gamepad == null && SDL_HasGamepad())
        {
            using var plugged = SDL_GetGamepads();
            gamepad = plugged is { Count: > 0 } ? SDL_OpenGamepad(plugged[0]) : null;
        }

        if (gamepad == null)
            return;
        var (low, high, milliseconds) = pattern switch
        {
            HapticPattern.Selection => (0f, 0.2f, 30u),
            HapticPattern.Success => (0.3f, 0.6f, 160u),
            HapticPattern.Warning => (0.45f, 0.3f, 60u),
            _ => (0.8f, 0.2f, 240u),
        };
        SDL_RumbleGamepad(gamepad, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), milliseconds);
    }

    public void Dispose()
    {
        if (gamepad != null)
            SDL_CloseGamepad(gamepad);
        gamepad = null;
    }
}
