namespace Spruce.Scenes;

/// <summary>The two halves of tongs or pliers, which turn opposite ways about their pivots. They start open.</summary>
sealed class Jaws
{
    readonly Node first, second;
    readonly float open, shut;

    /// <param name="first">Opens anticlockwise if <paramref name="open"/> is the greater angle.</param>
    /// <param name="second">Mirrors it.</param>
    /// <param name="open">In degrees.</param>
    /// <param name="shut">In degrees.</param>
    public Jaws(Node first, Node second, float open, float shut)
    {
        (this.first, this.second, this.open, this.shut) = (first, second, open, shut);
        (first.LocalRotation, second.LocalRotation) = (open, -open);
    }

    /// <summary>A clip in which they are shut by the first time, hold until the second and are open again at the third.</summary>
    public Clip Bite(float closed, float held, float opened) => new Clip()
        .Rotate(first, (closed, shut), (held, shut), (opened, open))
        .Rotate(second, (closed, -shut), (held, -shut), (opened, -open));
}
