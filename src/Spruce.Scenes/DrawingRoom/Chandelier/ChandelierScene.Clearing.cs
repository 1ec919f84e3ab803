/*
 * Builds the two steps that clear the chandelier: plucking its leaves with tongs and scraping off
 * its moss. Plucking makes one component for each leaf, and each leaf has a clip of its own that
 * drives the shared tongs and jaws and calls the events object as they clamp and as the leaf comes
 * free. Scraping instead moves a twin of the scraper inside a hidden group, and the twin's tip
 * does the scratching. Both methods only lay things out and time them; BuildLevel hands what they
 * return to the level controller, which gets the scene's steps from there.
 */
namespace Spruce.Scenes;

sealed partial class ChandelierScene
{
    /// <summary>The moments of a pluck.</summary>
    const float Clamped = 0.15f, Ejected = 0.65f, Dropped = 0.95f;

    /// <summary>
    /// From the start of one stroke to the start of the next. A stroke itself lasts 0.58 of this,
    /// so 0.37 seconds remain for the blade to travel to the foot of the next strip.
    /// </summary>
    const float StrokeSeconds = 0.95f;

    (Plucker_Chandeleir, AnimationEvents_Chandeleir, Chandeleir_Leave[]) Plucking(Node chandelier)
    {
        var tongs = Tool("tongs");
        Node Jaw(int side) => tongs.Part(Art[$"jaw-{side}"]).AtOrder(RoomTool.Order - 1);
        var jaws = new Jaws(Jaw(0), Jaw(1), open: 7, shut: -2);
        var events = Root.Add(new AnimationEvents_Chandeleir());
        // Indexed by the leaf's place in the "leaf" series, so the series may hold no more than
        // four sprites. Swaying numbers its clips from the same series, which keeps a leaf and its
        // swing together.
        Action[] swings = [events.Plucker1, events.Plucker2, events.Plucker3, events.Plucker4];
        Chandeleir_Leave[] leaves = [.. Art.Series("leaf").Select((sprite, i) => Leaf(chandelier, sprite, tongs, jaws, events.OnClamp, swings[i]))];

        // The hand takes the tongs to the leaf itself, with the finger on its ring, which is where a newcomer looks and which the tongs
        // understand. Led by their tips instead, it would end on the bare wall below.
        tongs.Demonstrate(Art["leaf-0"].Position + Art["tongs"].LocalPoint("tip"));

        // Slow enough to be seen: after a leaf that the player brings them to, the tongs fly on to another by themselves.
        return (tongs.Is(new Plucker_Chandeleir { _dragController = tongs.Drag, _collider = tongs.Reach(45), _animator = tongs.Performer(), moveSpeed = 3.5f }), events, leaves);
    }

    /// <summary>The tongs close on the leaf, tug at it until it comes free, and let it flutter down.</summary>
    Chandeleir_Leave Leaf(Node chandelier, Sprite sprite, RoomTool tongs, Jaws jaws, Action clamp, Action swing)
    {
        var leaf = chandelier.Group("leaf", sprite.Position).Tagged("Stain").AtOrder(2);
        var picture = leaf.Picture(sprite);
        var area = leaf.Add(new CircleCollider(0.36f));
        // Where the tongs must be for their tips to meet the leaf at half its width and 0.35 of
        // its height.
        var stand = tongs.StandFor(sprite.Bounds.At(0.5f, 0.35f));
        // Both are offsets from rest. The leaf comes away towards its own side: one at x = -2 is
        // freed by (-0.35, -0.8), one at x = 0 or more by (0.35, -0.8).
        var (tugged, freed) = (new Vector2(0, -0.16f), new Vector2(sprite.Position.X < 0 ? -0.35f : 0.35f, -0.8f));
        var crumbs = Root.Particles(Effects.Chips(Color.Hex(0xd9822f), Color.Hex(0x9c7d45)) with { Scale = (0.25f, 0.5f) }, sprite.Position);
        // A burst of one particle that wears the leaf's own sprite and starts where the picture
        // ends, so that the change from one to the other at Dropped is not noticed.
        var falling = Root.Particles(
            new ParticleStyle { Sprites = [sprite], Burst = 1, Life = (1.3f, 1.3f), Speed = (0.8f, 1.2f), Direction = (200, 340), Gravity = 6, Drag = 1.2f, Spin = (-160, 160) },
            sprite.Position + freed);
        // The jaws are shut from 0.15 to 0.9 and open by 1.0, around the drop at 0.95. During the
        // tug the picture goes down only half as far as the tongs, 0.08 against 0.16, and its
        // stretch to 1.25 of its height makes up for the rest. Both reach the freed place at 0.85,
        // before the picture gives way to the falling particle.
        var pluck = jaws.Bite(Clamped, Dropped - 0.05f, Dropped + 0.05f)
            .Move(tongs.Node, (Clamped, stand), (Clamped + 0.15f, stand), (Ejected, stand + tugged), (Ejected + 0.2f, stand + freed, Ease.OutBack))
            .Move(picture, (Clamped + 0.15f, Vector2.Zero), (Ejected, tugged / 2), (Ejected + 0.2f, freed, Ease.OutBack))
            .Stretch(picture, (Clamped + 0.15f, Vector2.One), (Ejected, new Vector2(0.85f, 1.25f)), (Ejected + 0.1f, Vector2.One))
            .At(0, LeaveTheSwing)
            .At(Clamped, clamp)
            .At(Ejected, swing + crumbs.Play)
            .Hide(Dropped, picture)
            .At(Dropped, falling.Play);
        return leaf.Add(new Chandeleir_Leave
        {
            _collider = area,
            _startPoint = Root.Group("start", stand),
            _controller = new AnimatorController(pluck),
            highlightAnimator = Highlight.Ring(leaf, area.Bounds),
            AnimationTime = pluck.Length + 0.05f,
        });

        // The chandelier may still be swinging from the leaf before.
        void LeaveTheSwing()
        {
            // The clip's places are reckoned from the leaf at rest, so it must leave the swinging
            // parent and be back at its sprite's place, upright, by the time the jaws shut.
            leaf.SetParent(Root);
            leaf.MoveTo(sprite.Position, Clamped);
            leaf.RotateTo(0, Clamped);
        }
    }

    /// <summary>Three strokes upwards, each of which rolls up a strip of the moss and drops it.</summary>
    (Scrapper_Chandeleir, Animator) Scraping(Node chandelier)
    {
        var (sprite, scraper) = (Art["moss"], Tool("scraper"));
        var patch = chandelier.Picture(sprite).Tagged("Stain2").AtOrder(1).Box("patch");
        Vector2 Stand(float x, float y) => scraper.StandFor(sprite.Bounds.At(x, y));
        var pose = Root.Group("pose", Stand(0.5f, 0));
        pose.Rotation = -90;

        var scraping = Root.Group("scraping").AtOrder(1).Hide();
        var moss = scraping.Scratchable(sprite, brush: 64);
        // The clip moves this picture and not the tool itself. Its tip is also the scratching tip,
        // so the moss vanishes just where the blade is seen.
        var twin = scraping.Picture(Art["scraper"], pose.Position).AtOrder(RoomTool.Order);
        (moss.Tip, moss.BrushScale) = (twin.Point("tip"), new Vector2(1, 0.3f));
        // A child of the twin, so it rides on the blade. It has no size until Dig lets it grow.
        var curl = twin.Picture(Art["curl"], moss.Tip.Position);
        curl.LocalScale = Vector2.Zero;
        var crumbs = moss.Tip.Particles(Effects.Chips(Color.Hex(0x5c7d2c), Color.Hex(0x9ab545)) with { Area = new(0.7f, 0.1f), Burst = 7 });
        var falling = Root.Particles(new ParticleStyle { Sprites = [Art["curl"]], Burst = 1, Life = (0.9f, 0.9f), Speed = (2, 3), Direction = (30, 150), Gravity = 14, Spin = (-250, 250) });
        falling.Node.AtOrder(RoomTool.Order + 1);

        var clip = new Clip();
        List<Key<Vector2>> path = [];
        // Left, right, then middle. The second stroke, for example, has x = 0.85, starts at 0.95 +
        // 0.2 = 1.15 and ends at 0.95 + 0.78 = 1.73.
        foreach (var (stroke, x) in ((float[])[0.15f, 0.85f, 0.5f]).Index())
        {
            var (start, end) = (stroke * StrokeSeconds + 0.2f, stroke * StrokeSeconds + 0.78f);
            path.AddRange([(start, Stand(x, 0)), (end, Stand(x, 0.97f))]);
            clip.At(start, Dig).At(start + 0.25f, crumbs.Play).At(end - 0.15f, crumbs.Play).At(end, Flick);
        }

        // The closing key is not added to the list itself, so path[^1] is still the end of the
        // last stroke, 2.68. What the strokes missed therefore fades from 2.48 to 2.78.
        scraping.Plays(clip.Move(twin, [.. path, (Scrapper_Chandeleir.ScrapingSeconds, pose.Position)]).At(path[^1].Time - 0.2f, () => moss.FadeTo(0, 0.3f)));
        scraper.Head("blade");
        scraper.Demonstrate(patch.Centre);
        return (
            scraper.Is(new Scrapper_Chandeleir { _dragController = scraper.Drag, animatorScrapper = pose, animatorOb = scraping, _clip = Assets.Sound("chandelier-scrape") }),
            Highlight.Ring(chandelier, patch.Bounds.Grown(0.1f)));

        // Scratching is on only from here to Flick. Otherwise the blade would also clear moss on
        // its slanting way down to the next strip.
        void Dig()
        {
            moss.InputEnabled = true;
            curl.ScaleTo(1, 0.45f);
        }

        // The curl on the blade vanishes as a particle with the same sprite flies off from its
        // place, which leaves the blade bare for the next stroke.
        void Flick()
        {
            (moss.InputEnabled, curl.LocalScale, falling.Node.Position) = (false, Vector2.Zero, curl.Position);
            falling.Play();
        }
    }
}
