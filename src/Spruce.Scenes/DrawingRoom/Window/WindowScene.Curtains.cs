/*
 * Builds the curtain steps of the window level. Halves lays the loose halves on the floor, and
 * Seam prepares, on the torn curtains, the place where each is dropped and sewn. MendedCurtains
 * makes the hidden group that takes over afterwards, and Gathers keeps its cloth presentable while
 * it is narrow. SewingSeconds ties the needle, the moving mask and the behaviour's own timing
 * together.
 */
namespace Spruce.Scenes;

sealed partial class WindowScene
{
    const float SewingSeconds = 1.5f;

    (Node, Window_DragCurtain[]) Halves(Node torn)
    {
        var loose = LoosePiece.Lot(Root, Art, "loose halves");
        var floor = Art.Markers.Points("loose-pair");
        // Index i picks the half, its spot on the floor, its stitches and its outline, so these
        // must agree in order and number.
        Window_DragCurtain[] halves = [.. Art.Series("half").Select((sprite, i) =>
        {
            var piece = new LoosePiece(loose, sprite, floor[i], scale: 0.6f);
            var half = piece.Node.Add(new Window_DragCurtain
            {
                _dragController = piece.Drag,
                _renderer = piece.Picture,
                targetPos = Seam(torn, sprite, Art[$"stitches-{i}"]),
                pickClip = Assets.Sound("window-cloth-pick"),
                dropClip = Assets.Sound("window-cloth-place"),
                dropErrorClip = Assets.Sound("piece-wrong"),
                sewingClip = Assets.Sound("window-sew"),
            });
            piece.Outline(Art[$"half-outline-{i}"], () => !half.isPlaced);
            // One demonstration is enough for the pair.
            if (i == 0)
                piece.Demonstrate();
            return half;
        })];
        return (loose, halves);
    }

    /// <summary>A needle bobs along the seam, and a mask that keeps up with it uncovers the stitches.</summary>
    Window_Cut Seam(Node torn, Sprite half, Sprite thread)
    {
        const int stitchCount = 6;
        var place = torn.Picture(half);
        var seam = thread.Bounds;
        var stitches = place.Picture(thread);
        var sewing = place.Group("sewing", seam.At(0, 0.5f));
        // The stitches are drawn only outside the mask, which at first covers the whole seam and,
        // sliding right with the needle, uncovers them from the left.
        stitches.Renderer.OutsideMask = sewing.Add(new SpriteMask(seam.Grown(0.02f).Moved(-sewing.Position)));
        var needle = sewing.Picture(Art["needle"], sewing.Position).AtOrder(Highlight.Order).Hide();
        // 1.5 seconds over 6 stitches is 0.25 each. The needle's first and last keys are equal, so
        // the loop has no jump.
        const float stitch = SewingSeconds / stitchCount;
        needle.Plays(new Clip()
            .Move(needle, (0, new Vector2(0.1f, 0.3f)), (stitch / 2, Vector2.Zero), (stitch, new Vector2(0.1f, 0.3f)))
            .Rotate(needle, (0, -10), (stitch / 2, 6), (stitch, -10))
            .Looping());
        var stars = place.Particles(Effects.Stars, seam.At(1, 0.5f));
        // The slide ends a little beyond the seam to clear the mask's margin: on a seam 4 units
        // long it goes 4.08, and the margin is 0.02.
        var animator = place.Plays(new Clip()
            .Show(0, needle)
            .Move(sewing, (SewingSeconds, place.ToLocal(seam.At(1.02f, 0.5f)), Ease.Linear))
            .Fade(needle, (0, 0), (0.1f, 1), (SewingSeconds, 1), (SewingSeconds + 0.2f, 0))
            .At(SewingSeconds, stars.Play));
        // Only the renderer and the animator wait for Window_Cut. The node itself stays active,
        // with the stitches masked and the needle hidden.
        place.Renderer.Enabled = animator.Enabled = false;
        return place.Add(new Window_Cut { _renderer = place.Renderer, _animator = animator, AnimationTime = SewingSeconds });
    }

    /// <summary>They begin as wide as the sewn ones, whose picture fades on top of them, and spread out to meet.</summary>
    Node MendedCurtains()
    {
        var mended = Root.Group("mended curtains").Hide();
        var spreading = new Clip();
        foreach (var sprite in Art.Series("curtain"))
        {
            var curtain = mended.Picture(sprite);
            var narrow = new Vector2(Art["half-0"].Bounds.Size.X / sprite.Bounds.Size.X, 1);
            curtain.LocalScale = narrow;
            // Held narrow until 0.2 seconds, then spread by 0.8, while the sewn picture on top is
            // gone at 0.35.
            spreading.Stretch(curtain, (0.2f, narrow), (0.8f, Vector2.One));
            Gathers(curtain);
        }

        var sewn = mended.Picture(Art["sewn"]);
        mended.Plays(spreading.Fade(sewn, (0.35f, 0)).Hide(0.35f, sewn).Sound(0, "window-gleam"));
        return mended;
    }

    /// <summary>Squeezed to a fifth, the spots would turn to streaks: a picture of the gathered cloth takes over.</summary>
    void Gathers(Node curtain)
    {
        const float open = 0.2f;
        var (gathered, spread) = (curtain.Picture(Art["gathered"], curtain.Position), curtain.Renderer);
        // Undoes the parent's squeeze: 0.2 × 5 is natural width. The sign mirrors the cloth on the
        // right, and a curtain placed exactly at X = 0 would get no width.
        gathered.LocalScale = new Vector2(-Math.Sign(curtain.Position.X) / open, 1);
        curtain.EachStep(() =>
        {
            // Full at a scale of 0.2, half at 0.3 and gone from 0.4 on; the spread cloth is
            // switched off only while this covers it.
            gathered.Opacity = Maths.Clamp01(2 - curtain.LocalScale.X / open);
            spread.Enabled = gathered.Opacity < 0.99f;
        });
    }
}
