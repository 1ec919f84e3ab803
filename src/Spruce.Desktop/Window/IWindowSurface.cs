namespace Spruce.Desktop;

/// <summary>A way of getting pictures into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>A canvas of the window's present size in pixels, or null while there is nothing to draw on.</summary>
    SKCanvas? Begin();

    void Present();
}
