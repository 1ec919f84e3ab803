namespace Spruce.Desktop;

/// <summary>The window and the picture in it. It needs a <see cref="Display"/>, and stays hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Spruce";
    public static readonly SKSizeI SmallestSize = new(180, 320);

    readonly SDL_Window* handle;
    readonly IWindowSurface surface;
    readonly SceneRenderer renderer;
    readonly string? whyNoGl;
    int? sceneLoads;

    /// <param name="size">Without one, the largest that fits the display.</param>
    /// <param name="waitsForMonitor">False to draw as fast as possible, for measuring.</param>
    /// <exception cref="LaunchException">No window of any kind can be had.</exception>
    public GameWindow(SKSizeI? size, bool waitsForMonitor = true)
    {
        NativeHeap.GiveBackLargeBlocks();
        var wanted = size ?? Display.LargestWindow();
        GlSurface.RequestFormat();
        handle = Create(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && GlSurface.Open(handle, waitsForMonitor) is { } gl)
        {
            (surface, renderer) = (gl, new SceneRenderer(gl.Gpu));
            return;
        }

        whyNoGl = SDL_GetError() ?? "";
        SDL_DestroyWindow(handle);
        handle = Create(wanted, 0);
        if (handle == null || SDL_GetWindowSurface(handle) == null)
            throw new LaunchException($"{Title} could not open a window: {SDL_GetError()}");
        (surface, renderer) = (new CpuSurface(handle), new SceneRenderer());
    }

    /// <summary>Draws over the game, in its screen pixels from the bottom left.</summary>
    public Action<SKCanvas>? Overlay { get; set; }

    public void Show(World world)
    {
        if (whyNoGl != null)
        {
            var warning = $"OpenGL is not available, so the game is drawn without it and will be slow: {whyNoGl}";
            Log.Warning(warning);
            Console.Error.WriteLine(warning);
        }

        SetIcon(ContentStore.Shipped.Sheet("icon")["icon"]);
        SDL_SetWindowMinimumSize(handle, SmallestSize.Width, SmallestSize.Height);

        // The first picture waits for its sprites and shaders; drawing it unseen spares the player a black window meanwhile.
        Draw(world);
        SDL_ShowWindow(handle);
        Draw(world);
    }

    public void Draw(World world)
    {
        if (surface.Begin() is not { } canvas)
            return;
        var size = canvas.DeviceClipBounds.Size;
        var viewport = SceneRenderer.Fit(size.Width, size.Height);
        if (viewport.Size != size)
            canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, world, viewport);
        if (Overlay != null)
        {
            canvas.Save();
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(viewport.Width / Screen.Width, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom));
            Overlay(canvas);
            canvas.Restore();
        }

        surface.Present();

        // A scene change leaves megabytes of garbage, and is the one moment at which nobody sees the pause of collecting it.
        if (sceneLoads != SceneManager.LoadCount && sceneLoads != null)
        {
            GC.Collect();
            NativeHeap.Trim();
        }

        sceneLoads = SceneManager.LoadCount;
    }

    /// <summary>Where a point of a window, measured from its top left, lies on the game's screen. In the bars it lies outside.</summary>
    public static Vector2 ToScreen(Vector2 point, int width, int height)
    {
        var viewport = SceneRenderer.Fit(width, height);
        return new Vector2((point.X - viewport.Left) / viewport.Width, (viewport.Bottom - point.Y) / viewport.Height) * Screen.Size;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(handle);
    }

    /// <summary>Events come in the window's own units, which on a dense screen are larger than pixels.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        return ToScreen(new Vector2(x, y), width, height);
    }

    static SDL_Window* Create(SKSizeI size, SDL_WindowFlags kind) => SDL_CreateWindow(Title, size.Width, size.Height,
        kind | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    void SetIcon(Sprite sprite)
    {
        var png = sprite.Sheet.ReadPng(sprite);
        var bounds = SKBitmap.DecodeBounds(png);
        using var pixels = SKBitmap.Decode(png, new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}
