/*
 * Paints interface pieces in the node space that DrawUnmasked has already entered. DrawImage
 * settles the rectangle, clips it to the filled share, then paints a plain rectangle, a nine-slice
 * or a stretched sprite. DrawLabel strokes and fills text laid out by the text cache.
 */
namespace Spruce.Rendering;

sealed partial class Painter
{
    void DrawImage(Image image, Color color)
    {
        var rect = image.Rect;
        if (image.FillAmount <= 0)
            return;
        // A 200 by 100 picture in a 100 by 100 rectangle takes the smaller ratio, 0.5, and is
        // drawn 100 by 50 around the same centre.
        if (image is { PreserveAspect: true, Sprite.PixelSize: var native })
            rect = Rect.Around(rect.Centre, native * Math.Min(rect.Size.X / native.X, rect.Size.Y / native.Y));

        // Restoring to this count undoes both the fill's clip and the scale that DrawNineSlice
        // leaves on the canvas.
        var saved = canvas.Save();
        if (image.FillAmount < 1)
            ClipToFill(rect, image.FillAmount, image.FillDirection);
        if (image.Sprite == null)
            canvas.DrawRect(ToSkia(rect), Pen(color));
        else if (image.Sprite.Border > 0)
            DrawNineSlice(image.Sprite, rect, color);
        else
            DrawSprite(image.Sprite, rect, color);
        canvas.RestoreToCount(saved);
    }

    void ClipToFill(Rect rect, float amount, FillDirection direction)
    {
        if (direction != FillDirection.Clockwise)
        {
            canvas.ClipRect(ToSkia(rect with { Max = direction == FillDirection.Right ? rect.At(amount, 1) : rect.At(1, amount) }));
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Centre.X, -rect.Centre.Y);
        // The circle's width is the rectangle's diagonal, so the wedge reaches the corners. It
        // starts at the top and, with y down, sweeps clockwise: 0.25 covers the upper right
        // quarter.
        builder.ArcTo(ToSkia(Rect.Around(rect.Centre, new Vector2(rect.Size.Length()))), -90, 360 * amount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    void DrawNineSlice(Sprite sprite, Rect rect, Color color)
    {
        var picture = sprites[sprite];
        var density = picture.Width / sprite.PixelSize.X;
        // The cap leaves at least one pixel to stretch: a picture 11 pixels wide allows borders of
        // 5.
        var across = Math.Min((int)(sprite.Border * density), (picture.Width - 1) / 2);
        var down = Math.Min((int)(sprite.Border * density), (picture.Height - 1) / 2);
        // Skia draws the corners at the picture's own pixel size. Shrinking the canvas by the
        // density and enlarging the rectangle by it keeps the border at its size in sprite units.
        canvas.Scale(1 / density);
        var middle = new SKRectI(across, down, picture.Width - across, picture.Height - down);
        canvas.DrawImageNinePatch(picture, middle, ToSkia(new Rect(rect.Min * density, rect.Max * density)), SKFilterMode.Linear, Tinted(color));
    }

    void DrawLabel(Label label, Color color)
    {
        if (texts.Get(label) is not { } text)
            return;
        // A stroke lies half inside the glyphs, hence twice the width. The fill must come second
        // to cover that inner half.
        if (label.OutlineWidth > 0)
            canvas.DrawText(text, 0, 0, Pen(label.OutlineColor with { A = label.OutlineColor.A * color.A }, 2 * label.OutlineWidth));
        canvas.DrawText(text, 0, 0, Pen(color));
    }
}
