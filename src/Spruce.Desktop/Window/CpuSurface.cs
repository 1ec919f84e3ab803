/*
 * Keeps a bitmap as large as the window's surface: Begin hands out its canvas, and Present
 * converts the pixels into the surface that Begin fetched, so each Present needs a successful
 * Begin before it.
 */
namespace Spruce.Desktop;

/// <summary>The last resort: Skia draws into memory, and SDL copies that to the window in whatever format it has.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? pixels;
    SKCanvas? canvas;
    SDL_Surface* target;

    public SKCanvas? Begin()
    {
        target = SDL_GetWindowSurface(window);
        if (target == null)
            return null;
        // On the first call the null width differs from any number, so the right side is not
        // evaluated.
        if (pixels?.Width != target->w || pixels.Height != target->h)
        {
            Dispose();
            pixels = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }

        return canvas;
    }

    public void Present()
    {
        SDL_ConvertPixels(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels!.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
