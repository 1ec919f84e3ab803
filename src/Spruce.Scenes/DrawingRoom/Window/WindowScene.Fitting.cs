/*
 * Builds the loose pieces that the player drags into the window: the parts of the new frame and
 * the casements. NewFrame and Casements each lay a lot of pieces out on floor points from the
 * sheet, give each piece a drag component with its target, and return the lot and the components
 * for BuildLevel to pass to the level controller. The frame parts take turns by
 * Level.Current.removeCount, and Nailing prepares the hammer animation at each part's target.
 */
namespace Spruce.Scenes;

sealed partial class WindowScene
{
    /// <summary>The nails' sound keeps the same time.</summary>
    const float SecondsPerNail = 0.45f;

    static readonly Color NotYet = Color.Hex(0xe6ded8);

    (Node, Node, Window_DragFrame[]) NewFrame()
    {
        var frame = Root.Group("new frame").Hide();
        var loose = LoosePiece.Lot(Root, Art, "loose frame");
        var floor = Art.Markers.Points("loose-frame");
        // Sprite i takes floor point i and outline i, so the sheet needs a point and an outline
        // for each frame part.
        Window_DragFrame[] parts = [.. Art.Series("frame").Select((sprite, i) =>
        {
            var piece = new LoosePiece(loose, sprite, floor[i], scale: 0.5f);
            var part = piece.Node.Add(new Window_DragFrame
            {
                _dragController = piece.Drag,
                _renderer = piece.Picture,
                targetPos = Nailing(frame, sprite),
                woodPlaceClip = Assets.Sound("window-wood"),
                nailClip = Assets.Sound("window-nails"),
                myNum = i,
            });
            // With removeCount at 2, part 2 is outlined until it is placed, parts 0 to 2 are
            // white, and part 3 onwards keeps the NotYet tint.
            piece.Outline(Art[$"frame-outline-{i}"], () => Level.Current.removeCount == i && !part.isPlaced);
            piece.Node.EachStep(() => piece.Picture.Renderer.Color = Level.Current.removeCount >= i ? Color.White : NotYet);
            if (i == 0)
                piece.Demonstrate();
            return part;
        })];
        return (frame, loose, parts);
    }

    /// <summary>A hammer goes from one of the part's "nail" points to the next, and drives each nail home with one blow.</summary>
    Window_Frame Nailing(Node frame, Sprite part)
    {
        var place = frame.Picture(part);
        var spots = part.Markers.Points("nail");
        var face = Art["hammer"].LocalPoint("tip");
        // The tip's offset from the hammer's origin, turned by BlowDegrees and negated. With the
        // origin at spot + stand, the tip meets the nail just when the swing reaches BlowDegrees.
        var stand = -(face.X * Maths.Direction(BlowDegrees) + face.Y * Maths.Direction(BlowDegrees + 90));
        var hammer = place.Picture(Art["hammer"], spots[0] + stand).AtOrder(RoomTool.Order).Hide();
        var clip = new Clip().Show(0, hammer);
        List<Key<float>> swing = [];
        List<Key<Vector2>> path = [];
        foreach (var (i, spot) in spots.Index())
        {
            // The third nail (i = 2) is struck 0.9 s after the first. The hammer is held at a spot
            // from 0.1 s before its blow to 0.05 s after, which leaves 0.3 s to reach the next
            // one.
            var blow = Window_DragFrame.NailDelay + i * SecondsPerNail;
            var (nail, head) = (place.Picture(Art["nail"], spot).Hide(), place.Picture(Art["nail-head"], spot).Hide());
            head.Particles(Effects.Stars with { Burst = 5 }, playOnEnable: true);
            clip.Show(0, nail).Hide(blow, nail).Show(blow, head);
            swing.AddRange((blow - 0.1f, -20), (blow, BlowDegrees, Ease.InQuad));
            path.AddRange((blow - 0.1f, place.ToLocal(spot + stand)), (blow + 0.05f, place.ToLocal(spot + stand)));
        }

        // The last swing key is the last blow, so a part needs at least one nail point. The extra
        // 0.3 s lets the hammer recoil and fade out.
        var end = swing[^1].Time + 0.3f;
        clip.Rotate(hammer, [.. swing, (end, 10)]).Move(hammer, [.. path]).Fade(hammer, (0, 0), (0.15f, 1), (end - 0.15f, 1), (end, 0)).Hide(end, hammer);
        var animator = place.Plays(clip);
        // An enabled animator would play as soon as the frame is shown.
        animator.Enabled = false;
        return place.Add(new Window_Frame { _renderer = place.Renderer, _animator = animator, AnimationTime = end });
    }

    (Node, Window_DragGlasses[]) Casements()
    {
        var loose = LoosePiece.Lot(Root, Art, "loose glass");
        var floor = Art.Markers.Points("loose-pair");
        Window_DragGlasses[] casements = [.. Art.Series("casement").Select((sprite, i) =>
        {
            var piece = new LoosePiece(loose, sprite, floor[i], scale: 0.55f);
            var casement = piece.Node.Add(new Window_DragGlasses
            {
                _dragController = piece.Drag,
                targetPos = loose.Group("place", sprite.Position),
                onPlaceClip = Assets.Sound("window-glass-in"),
                startFromZero = i == 0,
            });
            piece.Outline(Art[$"casement-outline-{i}"], () => !casement.isPlaced);
            if (i == 0)
                piece.Demonstrate();
            return casement;
        })];
        return (loose, casements);
    }
}
