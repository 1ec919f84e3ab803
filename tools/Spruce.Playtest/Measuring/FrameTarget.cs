using SkiaSharp;
using Spruce.Desktop;
using Spruce.Rendering;

namespace Spruce.Playtest;

/// <summary>Where the benchmark's frames go.</summary>
abstract class FrameTarget : IDisposable
{
    protected static readonly SKSizeI Size = new(Screen.Width / 2, Screen.Height / 2);

    public abstract string Description { get; }

    public abstract void Draw(World world);

    public abstract void Dispose();
}

/// <summary>The real window, drawn as fast as it will go.</summary>
sealed class WindowTarget : FrameTarget
{
    readonly Display display = new();
    readonly GameWindow window = new(Size, waitsForMonitor: false);
    (World World, WindowEvents Events)? shown;

    public override string Description => $"A frame is a step and its picture in a window of {Size.Width}x{Size.Height}.";

    public override void Draw(World world)
    {
        if (shown?.World != world)
        {
            shown = (world, new WindowEvents(window, world) { TakesInput = false });
            window.Show(world);
            return;
        }

        window.Draw(world);
        shown.Value.Events.Poll();
        if (shown.Value.Events.HasQuit)
            throw new WindowClosedException();
    }

    public override void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}

/// <summary>All of the renderer's own work, but no pixels: filling them on the processor would say nothing about the window.</summary>
sealed class BlindTarget : FrameTarget
{
    readonly SceneRenderer renderer = new();
    readonly SKNoDrawCanvas canvas = new(Size.Width, Size.Height);

    public override string Description => "A frame is a step and its drawing calls; no pixels are filled. Use --window for whole frames.";

    public override void Draw(World world) => renderer.Draw(canvas, world, SKRect.Create(Size));

    public override void Dispose()
    {
        renderer.Dispose();
        canvas.Dispose();
    }
}
