/*
 * Lets someone watch a run by hooking into the session's Stepping event, where each step waits for
 * the window host. The window draws the player's hand over the game as a circle. Closing the
 * window ends the run with an exception thrown from inside the step.
 */
using SkiaSharp;
using Spruce.Desktop;

namespace Spruce.Playtest;

sealed class WindowClosedException() : Exception("The window was closed before the end.");

/// <summary>Shows a player's session in the real window, at its real pace and with its sound. The run is the same as without it.</summary>
sealed class LiveView : IDisposable
{
    const float HoverRadius = 34, PressRadius = 26;

    readonly Display display = new();
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint ring = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 6, Color = new SKColor(0x3a, 0x24, 0x18) };
    readonly Player player;
    readonly GameWindow window;
    readonly WindowHost host;

    public LiveView(Player player)
    {
        this.player = player;
        window = new GameWindow(size: null) { Overlay = DrawHand };
        // The window's own input is turned off, so that the watcher's mouse does not mix with the
        // player's hand.
        host = new WindowHost(window, player.Session.World) { TakesInput = false };
        host.ShowFirstPicture();
        player.Session.Stepping += AwaitStep;
    }

    public void Dispose()
    {
        // Unhooked first, so that no later step waits on a disposed host; the host then goes
        // before the window it was built on.
        player.Session.Stepping -= AwaitStep;
        IDisposable[] owned = [host, window, display, fill, ring];
        owned.ForEach(resource => resource.Dispose());
    }

    void AwaitStep()
    {
        if (!host.AwaitStep())
            throw new WindowClosedException();
    }

    void DrawHand(SKCanvas canvas)
    {
        var hand = player.Hand;
        // A pressed hand is smaller and solid, a hovering one larger and see-through.
        var radius = hand.IsDown ? PressRadius : HoverRadius;
        fill.Color = hand.IsDown ? SKColors.OrangeRed : SKColors.White.WithAlpha(140);
        canvas.DrawCircle(hand.Position.X, hand.Position.Y, radius, fill);
        canvas.DrawCircle(hand.Position.X, hand.Position.Y, radius, ring);
    }
}
