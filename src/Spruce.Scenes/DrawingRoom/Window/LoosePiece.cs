namespace Spruce.Scenes;

/// <summary>A new part of the window. It lies on the floor, small and flat, and turns upright as it grows in the hand.</summary>
sealed class LoosePiece
{
    const float Margin = 0.14f;

    readonly Node parent;
    readonly Sprite sprite;

    /// <param name="parent">Shown while the pieces of this kind are in play.</param>
    /// <param name="sprite">Drawn in its place.</param>
    /// <param name="at">On the floor.</param>
    /// <param name="scale">On the floor.</param>
    public LoosePiece(Node parent, Sprite sprite, Vector2 at, float scale)
    {
        (this.parent, this.sprite) = (parent, sprite);
        var size = sprite.Bounds.Size;
        var (turn, lying) = size.Y > size.X ? (90f, new Vector2(size.Y, size.X)) : (0, size);
        var spot = parent.Group("spot", at);
        var shadow = spot.Picture(sprite.Sheet["floor-shadow"], at - new Vector2(0, lying.Y * scale * 0.45f));
        Node = spot.Swells().Group(sprite.Name);
        Picture = Node.Picture(sprite, at);
        Node.LocalScale = new Vector2(scale);
        Node.Add(new BoxCollider(lying.X, Math.Max(lying.Y, 0.3f / scale) + 2 * Margin / scale) { MakesContacts = false });
        Drag = Node.Add(new DragController { canDragFromAnywhere = false });
        spot.EachStep(() =>
        {
            var lifted = (Node.LocalScale.X - scale) / (1 - scale);
            Picture.LocalRotation = turn * (1 - lifted);
            Node.Order = lifted > 0 ? RoomTool.Order : Highlight.Order;
            shadow.Opacity = Node.IsActive ? 1 - lifted : 0;
        });
    }

    public Node Node { get; }
    public Node Picture { get; }
    public DragController Drag { get; }

    /// <summary>While it is wanted, an outline pulses round the piece, and round a ghost of it in its place.</summary>
    public void Outline(Sprite outline, Func<bool> isWanted)
    {
        var (onPlace, onPiece) = (parent.Picture(outline), Picture.Picture(outline));
        var ghost = onPlace.Picture(sprite);
        (ghost.Opacity, ghost.Order) = (0.4f, onPlace.Order - 1);
        onPiece.LocalPosition = outline.Position - sprite.Position;
        Node[] both = [onPlace, onPiece];
        both.ForEach(node => node.Hide().Plays(new Clip().Fade(node, (0, 1), (0.5f, 0.6f), (1, 1)).Looping()));
        parent.EachStep(() =>
        {
            onPlace.SetActive(isWanted());
            onPiece.SetActive(onPlace.IsActive && !Drag.isDragging);
        });
    }

    public void Demonstrate() => Hint.Drag(parent, Node.Position, sprite.Position).UntilPressed();
}
