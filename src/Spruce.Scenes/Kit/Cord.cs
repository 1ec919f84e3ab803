namespace Spruce.Scenes;

/// <summary>A hose or a cable that hangs from a tool to somewhere off the screen, however far the tool is taken.</summary>
public static class Cord
{
    const int Segments = 20;

    /// <summary>How far the cord runs straight on before it bends.</summary>
    const float Stiffness = 2.2f;

    /// <param name="socket">A point on the tool. The cord leaves it downwards, and is drawn just behind the tool.</param>
    /// <param name="anchor">The other end.</param>
    /// <param name="color">Its outline is a darker tone of this.</param>
    /// <param name="width">In pixels.</param>
    public static LineRenderer From(Node socket, Vector2 anchor, Color color, float width)
    {
        var line = Line(socket, color, width);
        line.Node.EachStep(() =>
        {
            line.Node.Order = socket.Order - 1;
            line.Points.Clear();
            var (start, bend) = (socket.Position, socket.ToWorld(new Vector2(0, -Stiffness)));
            for (var i = 0; i <= Segments; i++)
            {
                var t = i / (float)Segments;
                line.Points.Add(Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, anchor, t), t));
            }
        });
        return line;
    }

    /// <summary>A cord's stroke, with no course yet.</summary>
    public static LineRenderer Line(Node parent, Color color, float width) => new Node("cord", parent).Add(new LineRenderer
    {
        Color = color,
        Width = width / Screen.PixelsPerUnit,
        OutlineColor = Color.Lerp(color, Palette.Ink, 0.55f),
        OutlineWidth = 6 / Screen.PixelsPerUnit,
    });
}
