/*
 * Builds the room menu: four cards on a modal sheet, whose presses go to one
 * LevelSelection_Listener. The cards come first because the listener is given nodes made on them,
 * and the handlers are bound last because they are its methods. The kitchen's lock is handed to
 * the listener, while those of the bathroom and back yard are not.
 */
namespace Spruce.Scenes;

static class RoomSelectionPanel
{
    static readonly Vector2 CardSize = new(416, 456), PictureSize = new(380, 340), PicturePlace = new(0, 40);

    public static Node Build(Node canvas)
    {
        var modal = new Modal(canvas, "Rooms", new(970, 1130));
        var drawingRoom = Card(modal.Sheet, "Drawing room", "card-drawing-room", new(-222, 212));
        var kitchen = Card(modal.Sheet, "Kitchen", "card-kitchen", new(222, 212));
        var bathroom = Card(modal.Sheet, "Bathroom", "card-bathroom", new(-222, -272));
        var backYard = Card(modal.Sheet, "Back yard", "card-back-yard", new(222, -272));
        Lock(bathroom, "Coming soon");
        Lock(backYard, "Coming soon");
        var listener = modal.Panel.Add(new LevelSelection_Listener
        {
            SelectedStateLevel1 = Mark(drawingRoom),
            SelectedStateLevel2 = Mark(kitchen),
            Level2LockedState = Lock(kitchen, "Finish the drawing room first"),
            ButtonClickAreaLevel2 = kitchen.Element("way in", new InterfaceElement { Size = CardSize }).Node,
        });

        drawingRoom.Pressable(listener.OnClickLivingRoom);
        // The kitchen is pressed through a card-sized element of its own, which the listener also
        // holds. The card is named as what shrinks, since the element has no picture to show the
        // press.
        listener.ButtonClickAreaLevel2.Pressable(listener.OnClickKitchen, shrinks: kitchen);
        bathroom.Pressable(listener.OnClickBathRoom);
        backYard.Pressable(listener.OnClickBackYard);
        modal.CloseButton(listener.OnClickBack);
        return modal.Panel;
    }

    static Node Card(Node sheet, string name, string picture, Vector2 at)
    {
        var card = sheet.Piece("cell", at, CardSize).Node;
        card.Name = name;
        card.Piece(picture, PicturePlace, PictureSize);
        card.Text(name, new(0, -174), 44);
        return card;
    }

    /// <summary>
    /// Starts hidden. The frame is 10 larger than the card, so 5 show on each side.
    /// </summary>
    static Node Mark(Node card)
    {
        var frame = card.Piece("cell-frame", size: CardSize + new Vector2(10)).Node.Hide();
        frame.Piece("marker-done", CardSize / 2 - new Vector2(40, 44));
        return frame;
    }

    /// <summary>
    /// Starts visible. It covers only the picture, which ends at y = -130, so the room's name at
    /// -174 stays readable.
    /// </summary>
    static Node Lock(Node card, string reason)
    {
        var shade = card.Piece("card-shade", PicturePlace, PictureSize).Node;
        shade.Piece("padlock", new(0, 30));
        var words = shade.Caption(reason, Tone.Blue, new(0, -104), 36);
        (words.OutlineColor, words.OutlineWidth, words.Size, words.LineSpacing) = (Palette.Ink, 5, new Vector2(350, 0), 1.1f);
        return shade;
    }
}
