namespace Spruce.Scenes;

/// <summary>The step bar, right of the home icon: a medal with the current step's glyph, its large bar, and below that a slot for every step.</summary>
public static class StepBar
{
    const float LargestSlot = 76, Span = 668;

    static readonly Vector2 Place = Screen.FromSheet(626, 136), Size = new(862, 204);
    static readonly Vector2 MedalPlace = new(-344, 9), TrackPlace = new(68, 54), RowPlace = new(68, -17);
    static readonly Color Unreached = Color.Hex(0xb0936a), GlyphShadow = Color.Hex(0x2f7fb0);

    /// <param name="canvas">The scene's interface.</param>
    /// <param name="glyphs">One white picture of about 56 pixels for each slot, in slot order.</param>
    public static ProgressionBarController Build(Node canvas, params IReadOnlyList<Sprite> glyphs)
    {
        var bar = canvas.Panel("step bar", Size, Place);
        bar.Require<Image>().BlocksInput = false;
        var slotSize = Math.Min(LargestSlot, Span / glyphs.Count);
        var link = bar.Piece("step-link", RowPlace, new(Span - slotSize, 14)).Node.Hide();
        var row = new Node("slots", bar) { LocalPosition = RowPlace };
        var spacing = (Span - slotSize * glyphs.Count) / Math.Max(1, glyphs.Count - 1);
        return bar.Add(new ProgressionBarController
        {
            stateFillers = [.. glyphs.Select(glyph => Slot(row, glyph, slotSize))],
            horizontalLayout = row.Add(new RowLayout()),
            startSpacing = -slotSize,
            targetSpacing = spacing,
            backgroundObjects = [link],
            currentActiveProgressionBarState = LargeBar(bar),
            unfilledSprites = [.. glyphs],
            filledSprites = [.. glyphs],
        });
    }

    /// <summary>Cream until its step is reached, then blue, filling up with green.</summary>
    static ProgressBarFiller Slot(Node row, Sprite glyph, float size)
    {
        var disc = new Vector2(size);
        var idle = row.Piece("step-idle", size: disc);
        idle.FillDirection = FillDirection.Clockwise;
        var unreached = Glyph(idle.Node, glyph, size * 0.64f, Unreached);
        var reached = idle.Node.Piece("step-current", size: disc).Node.Hide();
        var done = reached.Piece("step-done", size: disc);
        done.FillDirection = FillDirection.Up;
        Glyph(reached, glyph, size * 0.64f, Color.White);
        return idle.Node.Add(new ProgressBarFiller
        {
            fillImage = done,
            backgroundFillImage = idle,
            fillEaseCurve = Ease.OutCubic,
            unfilledIcon = unreached.Node,
            filledIcon = reached.PopsUp(),
        });
    }

    static ProgressBarActiveState LargeBar(Node bar)
    {
        var length = new Vector2(Span, 42);
        var track = bar.Piece("step-track", TrackPlace, length);
        var medal = bar.Piece("step-medal", MedalPlace).Node;
        var waiting = Widgets.Art["icon-sparkle"];
        var shadow = Glyph(medal, waiting, 78, GlyphShadow);
        shadow.Node.LocalPosition = new(0, -4);
        return medal.Add(new ProgressBarActiveState
        {
            unfilled = shadow,
            filled = Glyph(medal, waiting, 78, Color.White),

            // Rubbing sets a new amount every frame, and only a curve that starts fast keeps up with that.
            progressBar = track.Node.Add(new ProgressBarFiller
            {
                fillImage = track.Node.Piece("step-fill", size: length),
                backgroundFillImage = track,
                fillEaseCurve = Ease.OutCubic,
            }),
        });
    }

    static Image Glyph(Node parent, Sprite glyph, float size, Color tint) =>
        parent.Element("glyph", new Image(glyph) { Size = new(size), PreserveAspect = true, Color = tint });
}
