/*
 * Builds the stocking step, in which food comes in on a tray and is dragged to its place on the
 * shelves. Food makes one draggable and one shelf slot for each picture, and the id they share
 * ties a DraggedFridgeItem to its FridgeItem. The tray and its food hang on the step, while the
 * shelves hang on the doors' inside and so do not vanish with the step's node.
 */
namespace Spruce.Scenes;

sealed partial class FridgeScene
{
    static readonly Color Outline = Color.Hex(0x1f4a66, 0.3f);

    FridgeState_DragAndPlace Food()
    {
        var step = level.Step("DragAndDrop");
        step.Cue(0, doors.Open);
        var shelves = doors.Inside.Group("shelves").Hide();
        step.Cue(0, () => shelves.Show());

        var entrance = new Entrance(step);
        var servings = entrance.Node.Picture(Art["tray"]).Renderer.Sprite!.Markers.Points("serving");
        Node[] batches = [entrance.Node.Group("first batch"), entrance.Node.Group("second batch")];
        foreach (var (id, sprite) in Art.Series("food").Index())
        {
            // With four servings on the tray, id 5 gives batch 1, place 1. There are two batches,
            // so more pictures than twice the servings would index past the end.
            var (batch, place) = Math.DivRem(id, servings.Count);
            var drag = Serve(batches[batch], sprite, id, servings[place]);
            Shelve(shelves, sprite, id, drag);
        }

        entrance.Demonstrate(batches[0].Children[0].Position, Art["food-0"].Position);
        return step.Add(new FridgeState_DragAndPlace { toolAnimator = entrance.Animator, Draggables1 = batches[0], Draggables2 = batches[1] });
    }

    static Draggable Serve(Node batch, Sprite sprite, int id, Vector2 standsAt)
    {
        // Subtracting the sprite's lowest local edge stands its bottom on the serving point: a
        // Min.Y of -0.5 puts the node 0.5 above it.
        var item = batch.Picture(sprite, standsAt - new Vector2(0, sprite.LocalBounds.Min.Y)).Tagged(DraggedFridgeItem.Tag).AtOrder(KitchenTool.Order);
        item.Add(new DraggedFridgeItem { id = id });
        item.Add(new ToolParentCollider { colliderTool = item.Add(new CircleCollider(0.52f)) });

        // It has finished swelling just when it may be picked up.
        return item.Swells(delay: 0.6f).Add(new Draggable { isPieceItem = true });
    }

    static void Shelve(Node shelves, Sprite sprite, int id, Draggable item)
    {
        var outline = shelves.Picture(sprite);
        outline.Renderer.Color = Outline;
        Highlight.Ring(outline).ShownWhile(() => item is { isDragging: true, IsDestroyed: false });

        var placed = shelves.Picture(sprite).Hide();
        placed.Plays(new Clip().Scale(placed, (0, 1.3f), (0.35f, 1, Ease.OutBack)));
        placed.Particles(Effects.Stars, playOnEnable: true);

        var slot = shelves.Group("slot", sprite.Position);
        slot.Add(new CircleCollider(0.1f));
        slot.Add(new FridgeItem { Id = id, mockUpState = outline, fillState = placed });
    }
}
