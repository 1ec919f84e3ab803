namespace Spruce.Scenes;

/// <summary>Four sheets of old paper. Each peels towards the middle of the wall, so those on the left are books seen in a mirror.</summary>
static class Wallpaper
{
    const int PeelingOrder = 2;

    /// <summary>
    /// In pixels. The hand pulls the corner along the sheet's bottom, this high above it so that the whole hand lies on the paper and not
    /// on the skirting, to this far past the spine: the corner has to cross the spine for the sheet to come off, and a pull upwards or
    /// across the sheet's face never gets it there. Not much further, or the hand at the end of its pull seems to point at the next sheet.
    /// </summary>
    const float HintLow = 200, HintPast = 180;

    const int HintStretches = 5;

    /// <summary>In units: the ring that the held corner is carried to.</summary>
    const float TargetSize = 0.9f;

    /// <summary>
    /// In pixels: the corner of the sheet to peel next lifts and falls this far in from the sheet's outer edge, from this high above its
    /// bottom, and the hand takes the sheet from near its corner across the whole sheet and past the spine. Lifted well in
    /// and low, the flap leans over towards the spine and reads as a pull to the side; lifted near the edge, it stood tall and was pulled up.
    /// Lifted near the spine, so that the sheet was seen turning over, it was read as a pull from the top down to the far bottom corner.
    /// </summary>
    const float HintCornerInset = 360, HintTop = 280;

    /// <summary>In pixels from the sheet's outer edge: the hand takes the sheet by its bottom corner, where players take it, whatever the flap does.</summary>
    const float HintGrabInset = 70;

    /// <summary>In pixels: how far below a sheet's bottom edge a press still takes the sheet.</summary>
    const float GrabBelow = 90;

    /// <summary>How long a sheet that was let go lies flat before its corner lifts again.</summary>
    const float RestSeconds = 0.6f;

    public static (Node Parent, Book[] Books) Hang(Node root, Sheet art)
    {
        // One unit of this canvas is a pixel of the screen.
        var canvas = root.Group("wallpaper", Screen.ToWorld(Vector2.Zero));
        canvas.LocalScale = new Vector2(1 / Screen.PixelsPerUnit);
        canvas.Add(new Canvas { InWorld = true });
        Book[] books = [.. art.Series("paper").Select((face, i) => Sheet(canvas, art, face, art.Markers.Boxes("sheet")[i], root))];

        // The sheet to peel next keeps its outline and a lifted corner whenever no sheet is held, and the hand shows the pull past its spine.
        Book? Next() => Array.Find(books, static book => book.interactable);
        foreach (var book in books)
        {
            // The hand takes the sheet by its corner and slides it slowly across the whole sheet, in short stretches.
            var low = book.EndBottomLeft.Y + HintLow;
            var corner = book.EndBottomRight.X - HintGrabInset;
            Vector2[] pull = [.. Enumerable.Range(0, HintStretches + 1).Select(i => book.Node.ToWorld(new Vector2(float.Lerp(corner, -HintPast, i / (float)HintStretches), low)))];
            var hand = Hint.Drag(root, pull).Hide();

            // Once the sheet is held, a ring where the hand's pull ends shows how far the corner has to go: past the spine, which is the
            // sheet's own far edge, where players otherwise stop and let go. Shown at first sight, on a sheet that is not the one to peel,
            // it was taken for a stray mark; once a pull has fallen short, it stays with the hand, which then ends its pull in it.
            var past = root.Group("peel to", pull[^1]);
            var fellShort = false;
            Highlight.Ring(past, Rect.Around(past.Position, new Vector2(TargetSize)))
                .ShownWhile(() => book.interactable && (book.pageDragging || (fellShort && hand.IsActive)));
            var (restingFor, wasHeld) = (0f, false);
            root.EachStep(() =>
            {
                fellShort |= wasHeld && !book.pageDragging && book.interactable;
                wasHeld = book.pageDragging;
                var waiting = Next() == book && !book.pageDragging && !Pointer.IsDown;
                hand.SetActive(waiting);
                book.outlineImage.Node.SetActive(waiting);
                book.outlineImage.Alpha = book.interactable ? 1 : 0;

                // A held sheet follows the finger alone, and any other lies down; one that lay flat a moment lifts its corner again.
                if (book.pageDragging)
                    book.isAutoAnimated = false;
                else if (book.isAutoAnimated && Array.Exists(books, static other => other.pageDragging))
                    book.OnMouseReleaseAuto();
                restingFor = waiting && !book.isAutoAnimated ? restingFor + Time.Delta : 0;
                if (restingFor > RestSeconds)
                    book.OnMouseDragRightPageAuto();
            });
        }

        return (canvas, books);
    }

    static Book Sheet(Node canvas, Sheet art, Sprite face, Rect place, Node root)
    {
        var size = place.Size * Screen.PixelsPerUnit;
        var onRight = place.Centre.X > 0;
        var panel = canvas.Element("sheet", new InterfaceElement { Size = size with { X = 2 * size.X } }, Screen.FromWorld(place.At(onRight ? 0 : 1, 0.5f)));
        var node = panel.Node;
        node.LocalScale = new Vector2(onRight ? 1 : -1, 1);
        Image Page(string name) => node.Element(name, new Image { ClipsChildren = true });
        Image Shade() => node.Element("shade", new Image(art["fold-shade"]));
        var (leftNext, rightNext) = (Page("left next"), Page("right next"));
        var book = node.Add(new Book
        {
            BookPanel = panel,
            bookPages = [face, art["paper-back"]],
            LeftNext = leftNext,
            RightNext = rightNext,
            NextPageClip = node.Element("beneath", new InterfaceElement { ClipsChildren = true }),
            ClippingPlane = node.Element("turning", new InterfaceElement { ClipsChildren = true }),
            Left = Page("left"),
            Right = Page("right"),
            Shadow = Shade(),
            ShadowLTR = Shade(),
            outlineImage = node.Element("outline", new Image(art["sheet-outline"]) { Size = size }, new Vector2(size.X / 2, 0)),
            startPointTrans = root.Group("peel hint"),
            preparedAnimation = () => Drop(node, art["paper-back"]),
        });
        book.startPointTrans.Position = node.ToWorld(new Vector2(book.EndBottomRight.X - HintCornerInset, book.EndBottomLeft.Y + HintTop));
        // A sheet that cannot be peeled lets presses through, to the tools that work over the paper in the steps before. The sheet is
        // also taken by a press a little below its bottom edge, where players reach for its corner.
        var handle = node.Element("handle", new InterfaceElement { Size = size with { Y = size.Y + GrabBelow } }, new Vector2(size.X / 2, -GrabBelow / 2)).Node.Add(new Handle(book));
        node.EachStep(() => handle.Enabled = book.interactable);
        CastShadow(book, art);
        return book;
    }

    static void CastShadow(Book book, Sheet art)
    {
        var shadow = book.ClippingPlane.Node.Element("cast shadow", new Image(art["paper-shadow"]));
        book.Node.EachStep(() =>
        {
            var back = book.Right.Node;
            (shadow.Enabled, shadow.Pivot) = (back.IsActive, (Vector2.One - book.Right.Size / shadow.Size) / 2);
            (shadow.Node.LocalRotation, shadow.Node.Position) = (back.LocalRotation, back.Position + new Vector2(0, -0.07f));
        });
    }

    /// <summary>The turned sheet is swapped for a copy that can go on falling when the level has hidden all the paper.</summary>
    static void Drop(Node sheet, Sprite back)
    {
        var lying = sheet.Require<Book>().LeftNext.Node;
        var falling = sheet.Parent!.Parent!.Picture(back, lying.Position).AtOrder(PeelingOrder);
        var side = Math.Sign(lying.Position.X);
        falling.LocalScale = new Vector2(-side, 1);
        sheet.Hide();
        Tween.Sequence(falling)
            .Append(falling.MoveBy(new Vector2(side * 1.2f, -11), 0.9f, Ease.InQuad))
            .Join(falling.RotateBy(side * -50, 0.9f, Ease.InQuad))
            .Join(falling.ScaleTo(falling.LocalScale * 0.6f, 0.9f))
            .OnComplete(falling.Destroy);
    }

    sealed class Handle(Book book) : Behaviour, IPressListener
    {
        public void OnPress() => book.OnMouseDragRightPage();

        public void OnRelease() => book.OnMouseRelease();
    }
}
