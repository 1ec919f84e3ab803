namespace Spruce.Scenes;

/// <summary>A new part of the window. It lies on the floor, small and flat, and turns upright as it grows in the hand.</summary>
sealed class LoosePiece
{
    const float Margin = 0.14f;

    /// <summary>A plank is drawn at least this thick on the floor.</summary>
    const float LeastThickness = 0.34f;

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
        var thickened = Math.Max(1, LeastThickness / (lying.Y * scale));
        lying.Y *= thickened;
        var spot = parent.Group("spot", at);
        var shadow = spot.Picture(sprite.Sheet["floor-shadow"], at - new Vector2(0, lying.Y * scale * 0.45f));
        Node = spot.Swells().Group(sprite.Name);
        Picture = Node.Picture(sprite, at);
        Node.LocalScale = new Vector2(scale);
        Node.Add(new BoxCollider(lying.X, lying.Y + 2 * Margin / scale) { MakesContacts = false });
        Drag = Node.Add(new DragController { canDragFromAnywhere = false });
        spot.EachStep(() =>
        {
            var lifted = (Node.LocalScale.X - scale) / (1 - scale);
            Picture.LocalRotation = turn * (1 - lifted);
            var across = float.Lerp(thickened, 1, lifted);
            Picture.LocalScale = turn == 0 ? new Vector2(1, across) : new Vector2(across, 1);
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
        var (onPlace, onPiece) = (parent.Picture(outline).Hide().Pulses(), Picture.Picture(outline).Hide().Pulses());
        var ghost = onPlace.Picture(sprite);
        (ghost.Opacity, ghost.Order) = (0.4f, onPlace.Order - 1);
        onPiece.LocalPosition = outline.Position - sprite.Position;
        parent.EachStep(() =>
        {
            onPlace.SetActive(isWanted());
            onPiece.SetActive(onPlace.IsActive && !Drag.isDragging);
        });
    }

    /// <summary>A hidden group for the pieces of one kind. The dust sheet that they lie on stays a moment longer, to fade.</summary>
    public static Node Lot(Node root, Sheet art, string name)
    {
        var sheet = root.Picture(art["dust-sheet"]).Hide();
        var lot = root.Group(name).AtOrder(1).Hide();
        sheet.Opacity = 0;
        root.EachStep(() =>
        {
            sheet.Opacity = Maths.MoveTowards(sheet.Opacity, lot.IsActive ? 1 : 0, 4 * Time.Delta);
            sheet.SetActive(sheet.Opacity > 0);
        });
        return lot;
    }

    public void Demonstrate() => Hint.Drag(parent, Node.Position, sprite.Position).UntilPressed();
}
