/*
 * Keeps a mask and a picture shader per scratch surface for DrawScratched. Get rebuilds the shader
 * when the sprite's picture is another object, and the mask when the surface's version has moved
 * on. DropUnused, called at the start of a frame, frees the entries of surfaces that have stopped.
 */
namespace Spruce.Rendering;

/// <summary>For each scratch surface, what is left of it as an alpha image, and its picture as the shader to draw that with.</summary>
sealed class ScratchTextures : IDisposable
{
    readonly Dictionary<ScratchSurface, Entry> entries = [];
    /// <summary>
    /// Shared by the surfaces and grown to the largest, so a new mask seldom needs a new array.
    /// </summary>
    byte[] opacity = [];

    public (SKImage Mask, SKShader Picture) Get(ScratchSurface surface, SKImage picture)
    {
        // The sprite cache makes new pictures when the resolution changes, and the shader must not
        // go on using the old one.
        if (!entries.TryGetValue(surface, out var entry) || entry.Source != picture)
        {
            entry?.Dispose();
            // Fits the picture to the mask's grid: 200 pixels across 50 columns gives a scale of
            // 0.25.
            var placement = SKMatrix.CreateScale(surface.Columns / (float)picture.Width, surface.Rows / (float)picture.Height);
            entries[surface] = entry = new Entry(picture, picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, placement));
        }

        if (entry.Mask == null || entry.Version != surface.Version)
        {
            entry.Mask?.Dispose();
            (entry.Mask, entry.Version) = (MaskOf(surface), surface.Version);
        }

        return (entry.Mask, entry.Shader);
    }

    public void DropUnused()
    {
        foreach (var (surface, entry) in entries)
        {
            // Removing during the loop is allowed for a .NET Dictionary; adding would not be.
            if (!surface.IsRunning && entries.Remove(surface))
                entry.Dispose();
        }
    }

    public void Dispose() => entries.Values.ForEach(entry => entry.Dispose());

    SKImage MaskOf(ScratchSurface surface)
    {
        var rubbed = surface.Rubbed;
        if (opacity.Length < rubbed.Length)
            opacity = new byte[rubbed.Length];
        var flip = surface.Reveals ? 0 : 255;
        // XOR with 255 inverts a byte, so a cover rubbed by 200 keeps an opacity of 55. A
        // revealing surface uses the value as it is.
        for (var i = 0; i < rubbed.Length; i++)
            opacity[i] = (byte)(rubbed[i] ^ flip);
        return SKImage.FromPixelCopy(new SKImageInfo(surface.Columns, surface.Rows, SKColorType.Alpha8), opacity);
    }

    sealed class Entry(SKImage source, SKShader shader) : IDisposable
    {
        /// <summary>
        /// Held for comparison; the sprite cache owns the picture, so Dispose leaves it alone.
        /// </summary>
        public SKImage Source => source;
        public SKShader Shader => shader;
        public SKImage? Mask { get; set; }
        public int Version { get; set; }

        public void Dispose()
        {
            shader.Dispose();
            Mask?.Dispose();
        }
    }
}
