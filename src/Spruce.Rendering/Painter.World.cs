/*
 * Paints sprites, blends, scratch surfaces, particles and lines for DrawUnmasked. Sprites go
 * through the shared paint, which carries blend mode, tint and opacity; lines use the pen.
 * Particles and line points bypass the node's matrix and are placed directly in the view.
 */
namespace Spruce.Rendering;

sealed partial class Painter
{
    void DrawSprite(Sprite sprite, Rect rect, Color color) => canvas.DrawImage(sprites[sprite], ToSkia(rect), Smooth, Tinted(color));

    void DrawBlend(Sprite first, Sprite second, float blend, Color color)
    {
        blend = Maths.Clamp01(blend);
        // Adding the two weighted sprites inside a layer keeps opaque areas opaque: at a blend of
        // 0.25, 0.75 + 0.25 is 1, where drawing one over the other would give about 0.81. The
        // additive mode is taken from the paint here, before the next line overwrites it.
        canvas.SaveLayer(SKRect.Union(ToSkia(first.LocalBounds), ToSkia(second.LocalBounds)), paint.BlendMode == SKBlendMode.Plus ? additiveLayer : null);
        paint.BlendMode = SKBlendMode.Plus;
        DrawSprite(first, first.LocalBounds, color with { A = color.A * (1 - blend) });
        DrawSprite(second, second.LocalBounds, color with { A = color.A * blend });
        canvas.Restore();
    }

    void DrawScratched(ScratchSurface surface, Color color)
    {
        if (surface.Sprite is not { } sprite)
            return;
        if (surface.Progress is 0 or 1)
        {
            // At either end no mask is needed: a revealing surface is drawn whole at 1, a covering
            // one at 0, and otherwise nothing is left to show.
            if (surface.Reveals == (surface.Progress == 1))
                DrawSprite(sprite, sprite.LocalBounds, color);
            return;
        }

        // The canvas does the stretching: drawing the mask into a rectangle would stretch its shader too on a CPU surface.
        var rect = ToSkia(sprite.LocalBounds);
        canvas.Translate(rect.Left, rect.Top);
        // One unit is now one mask cell, so the mask at 0, 0 fills the sprite's bounds.
        canvas.Scale(rect.Width / surface.Columns, rect.Height / surface.Rows);
        var (mask, picture) = scratches.Get(surface, sprites[sprite]);
        paint.Shader = picture;
        canvas.DrawImage(mask, 0, 0, Smooth, Tinted(color));
        paint.Shader = null;
    }

    void DrawParticles(ParticleSystem system, Matrix3x2 view, Color color)
    {
        foreach (ref readonly var particle in system.Particles)
        {
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) * particle.Scale;
            // Set after the scaling, because multiplying the matrix by the scale would scale the
            // position as well.
            placement.Translation = particle.Position;
            Enter(placement * view);
            DrawSprite(particle.Sprite, particle.Sprite.LocalBounds, particle.Color * color);
        }
    }

    void DrawLine(LineRenderer line, Matrix3x2 view, Color color)
    {
        if (line.Points.Count < 2)
            return;
        // Enter turns y down once more, so the two turns cancel and the points go through the view
        // alone.
        Enter(TurnDown * view);
        using var builder = new SKPathBuilder();
        builder.MoveTo(line.Points[0].X, line.Points[0].Y);
        for (var i = 1; i < line.Points.Count; i++)
            builder.LineTo(line.Points[i].X, line.Points[i].Y);
        using var path = builder.Detach();
        using var dashes = line.Dash > 0 ? SKPathEffect.CreateDash([line.Dash, line.Dash], 0) : null;
        shapePaint.PathEffect = dashes;
        // The outline shows on both sides: a width of 0.018 with an outline of 0.008 is stroked
        // 0.034 wide, then covered by the line itself.
        if (line.OutlineWidth > 0)
            canvas.DrawPath(path, Pen(line.OutlineColor with { A = line.OutlineColor.A * color.A }, line.Width + 2 * line.OutlineWidth));
        canvas.DrawPath(path, Pen(color, line.Width));
        // The pen is shared, so a dash left on it would break up later lines and label outlines.
        shapePaint.PathEffect = null;
    }

    /// <summary>A width of zero fills.</summary>
    SKPaint Pen(Color color, float width = 0)
    {
        (shapePaint.Color, shapePaint.IsStroke, shapePaint.StrokeWidth) = (ToSkia(color), width > 0, width);
        // It is one object each time, so a second call changes what the first returned; draw
        // before calling again.
        return shapePaint;
    }
}
