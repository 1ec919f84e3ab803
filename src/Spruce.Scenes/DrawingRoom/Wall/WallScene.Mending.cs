/*
 * Builds the repair of the wall: loose pieces dragged into their holes, dabs of primer laid by a
 * knife, the primer spread with a pad, and a roller that rubs plaster and primer. Pieces and Dabs
 * both go by the "piece" series, so there is one dab at the place of each piece. Spreading takes
 * the dabs' parent, since it wakes their colliders and reads from that node when the step is over.
 * The methods return targets or surfaces along with the tool where there are any to pass on.
 */
namespace Spruce.Scenes;

sealed partial class WallScene
{
    /// <summary>
    /// The size of a piece on the floor against its size in the wall. The carrying hint gets the
    /// same factor, so that it matches the piece.
    /// </summary>
    const float LooseScale = 0.85f;
    const float DabSeconds = 0.55f;

    static readonly Color WetPrimer = Color.Hex(0xf6f7f9);

    (Node, DragablePart_Wall[]) Pieces(Node repairs)
    {
        repairs.Picture(Art["holes"]);
        // The fitted pictures start hidden. The puff and the cue below are tied to each one being
        // shown, so the outline goes as its piece appears in the wall.
        var fitted = repairs.HiddenPictures(Art.Series("piece"));
        var loose = repairs.Group("loose pieces").AtOrder(1).Hide();
        // There must be at least as many of these points as pieces, since they are matched by
        // index.
        var floor = Art.Markers.Points("loose");
        DragablePart_Wall[] pieces = [.. fitted.Select((place, i) =>
        {
            place.Particles(Effects.Puff(Color.Hex(0xf0e4d0, 0.8f), new(1)), playOnEnable: true);
            var outline = loose.Picture(Art[$"outline-{i}"]).Pulses();
            place.Cue(0, () => outline.Hide());

            // The swelling acts on the parent node, which leaves the piece's own scale free for
            // LooseScale. The pieces come up one after another: the third, with i = 2, waits 0.16
            // s.
            var piece = loose.Group("swell", floor[i]).Swells(delay: 0.08f * i).Picture(place.Renderer.Sprite!, floor[i]);
            piece.LocalScale = new Vector2(LooseScale);
            var part = piece.Add(new DragablePart_Wall
            {
                _dragController = Piece(piece),
                _renderer = [piece.Renderer],
                _targetRenderer = place.Renderer,
                targetPos = place,
                wallPlaceClip = Assets.Sound("wall-piece"),
            });
            Misses.ShowPlaceAfterMiss(loose, part, Misses.CarriedHome(loose, piece, place.Renderer.Sprite!, floor[i], LooseScale), place.Renderer.Sprite!.Bounds);
            return part;
        })];
        // The first piece also shows the way unasked, until the player presses.
        Misses.CarriedHome(loose, pieces[0].Node, fitted[0].Renderer.Sprite!, floor[0], LooseScale).UntilPressed();
        return (loose, pieces);
    }

    (Node, PaintSplash_Wall[], PaintScrapper_Wall) Dabs(Node repairs)
    {
        var parent = repairs.Group("dabs").AtOrder(1);
        var knife = Tool("knife");
        knife.Head("blade");

        // Taken up only by a press on it, through a grip that the level keeps off while the knife jumps in.
        var grip = knife.Body.Group("grip").Add(new BoxCollider(knife.Body.Renderer.Sprite!.LocalBounds) { MakesContacts = false });
        (knife.Drag.canDragFromAnywhere, knife.Drag.useDragCollider, knife.Drag.dragCollider) = (false, true, grip);
        // Made after the head is named, since each dab asks the knife where to stand.
        PaintSplash_Wall[] dabs = [.. Art.Series("piece").Select(piece => Dab(parent, piece.Position, knife))];
        knife.Demonstrate(Art["piece-0"].Position);
        return (parent, dabs, knife.Is(new PaintScrapper_Wall
        {
            _dragController = knife.Drag,
            _animator = knife.Performer(),
            scrapPaint = knife.Part(Art["knife-load"]),
            _audioClip = Assets.Sound("wall-dab"),
            moveSpeed = 4,
        }));
    }

    /// <summary>The mask reaches from the blade downwards, so the dab appears above the blade as that is drawn down over it.</summary>
    PaintSplash_Wall Dab(Node parent, Vector2 at, RoomTool knife)
    {
        var dab = parent.Group("dab", at).Tagged("Stain");
        var blob = dab.Picture(Art["dab"], at).Tagged("Stain");
        var area = Art["dab"].LocalBounds.Moved(at);
        // The knife's places with its blade at the top and at the bottom edge of the dab.
        var (start, end) = (knife.StandFor(area.At(0.5f, 1)), knife.StandFor(area.At(0.5f, 0)));
        var mask = dab.Group("mask", start);
        // The rectangle is taken relative to the mask's node, so at the start it covers just the
        // dab, with a margin of 0.02, and hides it. Moved down by 0.4, it uncovers about the top
        // 0.4; moved by the full height, it leaves the dab in view but for that margin.
        blob.Renderer.OutsideMask = mask.Add(new SpriteMask(area.Grown(0.02f).Moved(-start)));
        blob.Renderer.Color = WetPrimer;
        // Off while the knife is at work; the pad switches it on when it comes out.
        blob.Add(new CircleCollider(0.5f) { Enabled = false });

        // Only the first of a pair can be touched. Its ring alone shows, since the other would invite a touch that does nothing.
        var reach = dab.Add(new CircleCollider(0.55f));
        var ring = Highlight.Ring(dab, area.Grown(-0.1f));
        dab.EachStep(() => ring.Node.Renderer.Enabled = reach.IsRunning);
        var drips = knife.Tip.Particles(Effects.Splash(Color.White) with { Burst = 6, Speed = (0.6f, 2) });
        // The knife arrives at the bottom exactly at AnimationTime, and the drips fall as it sets
        // off and as it arrives.
        return dab.Add(new PaintSplash_Wall
        {
            animatorController = new AnimatorController(new Clip().Move(knife.Node, (DabSeconds, end)).At(0.05f, drips.Play).At(DabSeconds, drips.Play)),
            StartPoint = dab.Group("start", start),
            mask = mask,
            _collider = reach,
            highlightAnimator = ring,
            AnimationTime = DabSeconds,
        });
    }

    /// <summary>
    /// The step ends when a tenth of its surface is covered, so that surface takes only the narrow, thick middle of each stroke.
    /// A second one takes the whole width of the pad, and the rest of the coat fades in when the step ends.
    /// </summary>
    (ScratchSurface, PaintScrubber_Wall) Spreading(Node repairs, Node dabs)
    {
        // The wide surface is only for show: its brush is six times as broad as that of the thick
        // one, which is the one returned.
        var smear = repairs.Scratchable(Art["primer"], brush: 150, reveals: true);
        var coat = repairs.Picture(Art["primer"]).Hide();
        // The fade plays when the coat is shown, so it has to start hidden.
        coat.Plays(new Clip().Fade(coat, (0, 0), (0.6f, 1)));
        var thick = Root.Scratchable(Art["primer"], brush: 25, reveals: true);
        thick.Node.Hide();

        var pad = Tool("pad");
        pad.Rubs(smear, thick);
        pad.Reach(110);
        pad.Sheds(smear, Effects.Splash(Color.White));
        // Wakes the colliders that Dab left off. The search also finds renderers without a
        // collider, such as those of the rings, and the null check passes over them.
        pad.Node.Cue(0, () => dabs.GetAllInChildren<SpriteRenderer>().ForEach(blob => blob.Node.Get<Collider>()?.Enabled = true));
        pad.Node.EachStep(() =>
        {
            // The wide surface takes strokes only while the counted one does, so the two start and
            // stop together.
            smear.InputEnabled = thick.InputEnabled;
            // The dabs' parent going inactive is the sign that the step is over, and it brings in
            // the full coat.
            coat.SetActive(!dabs.IsActive);
        });
        pad.Demonstrate([.. Art.Series("piece").Take(3).Select(piece => piece.Position)]);
        return (thick, pad.Is(new PaintScrubber_Wall
        {
            _dragController = pad.Drag,
            scrubbingClip = Assets.Sound("wall-spread"),
            endColor = Color.Clear,
            coloringSpeed = 0.16f,
            spreadScale = 0.04f,
            maxSpreadScale = 2,
        }));
    }

    PaintRoller_Wall Roller(ScratchSurface primer, ScratchSurface plaster)
    {
        var roller = Tool("roller");
        roller.Rubs(plaster, primer);
        // Plaster and primer need the same brush shape, so that a stroke covers the same strip on
        // both.
        primer.BrushScale = plaster.BrushScale = new Vector2(1.25f, 0.9f);
        roller.Sheds(plaster, Effects.Splash(Color.Hex(0xffd9a0)) with { Area = new(1.3f, 0.2f) });
        // The lower and upper edges of the sleeve bound the travel of the seam, which makes the
        // roller seem to turn.
        var sleeve = Art["roller"].LocalBox("sleeve");
        // Fractions of the wall: the hand goes down and up again in a V.
        roller.Demonstrate(Wall.At(0.3f, 0.7f), Wall.At(0.4f, 0.2f), Wall.At(0.6f, 0.7f));
        return roller.Is(new PaintRoller_Wall
        {
            _dragController = roller.Drag,
            _anim = roller.Part(Art["roller-seam"]),
            minY = sleeve.Min.Y,
            maxY = sleeve.Max.Y,
            animationSpeed = 1.2f,
            minSpeed = 0.3f,
        });
    }
}
