namespace Spruce.Scenes;

/// <summary>A hose that arches from a tool to a machine. The tool's half goes into the tank with the tool; the other stays outside.</summary>
static class ArchedHose
{
    const int Segments = 36;
    const float HalfSpan = 0.5f, Rise = 0.3f;

    /// <param name="tool">The hose leaves it upwards.</param>
    /// <param name="machine">The hose comes down into it.</param>
    /// <param name="rim">While the tool is behind the glass, the crest stays above this height.</param>
    /// <param name="color">Its outline is a darker tone of this.</param>
    public static void Between(Node tool, Node machine, float rim, Color color)
    {
        var (inner, outer) = (Cord.Line(tool, color, width: 20), Cord.Line(machine, color, width: 20));
        tool.EachStep(() =>
        {
            var (start, end) = (tool.Position, machine.Position);
            var crest = start + new Vector2(HalfSpan, Rise);
            if (tool.Order < RoomTool.Order)
                crest.Y = Math.Max(crest.Y, rim);
            inner.Node.Order = tool.Order - 1;
            Curve(inner, start, start with { Y = crest.Y - Rise / 2 }, crest with { X = start.X + HalfSpan / 4 }, crest);
            Curve(outer, crest, crest + new Vector2(1.1f, 0), end + new Vector2(0.1f, 1.2f), end);
        });
    }

    static void Curve(LineRenderer line, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        line.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var t = i / (float)Segments;
            var u = 1 - t;
            line.Points.Add(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
        }
    }
}
