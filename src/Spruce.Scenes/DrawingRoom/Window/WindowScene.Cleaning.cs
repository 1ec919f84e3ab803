/*
 * Builds the cleaning steps of the window level: spiders and their spray, cobwebs and their brush,
 * algae, the dust machine and the rod with its cleaner. The methods with a tool create it, fit its
 * reach, effects and demonstration, and wrap it in the behaviour that runs the step; the targets
 * are returned for the caller to wire up. Targets answer through their colliders: when one is
 * switched off, the step actions here daze the spider or hide the algae's ring.
 */
namespace Spruce.Scenes;

sealed partial class WindowScene
{
    /// <summary>
    /// The crawl markers are cut into paths of this many in their stored order: nine markers make
    /// three spiders, and a tenth would make a fourth with a path of a single point.
    /// </summary>
    const int PointsPerSpider = 3;

    static readonly Color Fluff = Color.Hex(0x9d9188, 0.7f);

    (Scene3_Insects[], Window_InsectSpray) Spiders()
    {
        var nest = Root.Group("spiders").AtOrder(Highlight.Order - 1);
        Scene3_Insects[] spiders = [.. Art.Markers.Points("crawl").Chunk(PointsPerSpider).Select(path => Spider(nest, path))];
        var can = Tool("spray");
        var nozzle = can.Body.Point("nozzle");
        var cloud = can.Reach(85);
        // Off from the start, so that a can merely carried past a spider does not touch it; the
        // behaviour is handed the collider to switch.
        cloud.Enabled = false;
        can.Demonstrate(spiders[0].Node.Position);
        return (spiders, can.Is(new Window_InsectSpray
        {
            _dragController = can.Drag,
            _collider = cloud,
            particleOb = nozzle.Particles(Effects.Mist(Color.Hex(0xe6d8ff, 0.8f), can.Tip.Position - nozzle.Position), playOnEnable: true).Node.Hide(),
            audioClip = Assets.Sound("window-spray"),
            killClip = Assets.Sound("window-spider"),
        }));
    }

    Scene3_Insects Spider(Node nest, Vector2[] path)
    {
        var spider = Crawler.Build(nest, Art.Series("spider"), path, unitsPerSecond: 0.7f);
        // Relies on Crawler.Build having set the collider: the highlight and the reaction below
        // both watch it.
        var (node, body) = (spider.Node.Tagged("Spider"), spider._collider!);
        var stars = node.Particles(Effects.Stars);
        spider.highlightAnimator = Highlight.While(body);
        // The collider going off is the signal, so whatever disables it gets the dazed picture,
        // the shake and the stars without a further call.
        node.When(() => !body.Enabled, () =>
        {
            node.Renderer.Sprite = Art["spider-dazed"];
            node.ShakeRotation(25, 0.35f, vibrato: 20);
            stars.Play();
        });
        return spider;
    }

    (Webs.Web[], Window_Cobweb) Cobwebs()
    {
        var brush = Tool("web-brush");
        // The brush has to exist first, because Webs.Hang asks it where to stand for its head to
        // meet the web.
        Webs.Web[] webs = [.. Art.Series("web").Select(sprite => Webs.Hang(Root, sprite, brush, "web"))];
        webs.ForEach(web => web.Node.Add(new Window_Web
        {
            _renderer = web.Picture,
            _animator = web.Winding,
            _particlesOb = web.Dust,
            _audioClip = Assets.Sound("window-web"),
            animationTime = Webs.WindingSeconds,
        }));
        brush.Demonstrate(Art["web-0"].Position);
        var tool = brush.Is(new Window_Cobweb { _dragController = brush.Drag, _renderer = brush.Body.Renderer, _cobWebAnimator = Webs.Twirling(brush), moveTime = 0.25f });
        // The collider found here is the circle that Webs.Hang put on the picture's node, not on
        // the web's outer node.
        brush.PointsToTheNext(tool, [.. webs.Select(web => web.Picture.Node.Require<Collider>())]);
        return (webs, tool);
    }

    (Collider[], Animator[]) Algae()
    {
        // The list at the end is needed: the bits are read twice below, and a lazy query would
        // build them again on the second reading, leaving the areas paired with the rings of other
        // nodes.
        var bits = Art.Series("algae").Select(sprite =>
        {
            var bit = Root.Group("algae", sprite.Position).Tagged("algae");
            Tumbles(bit, bit.Picture(sprite));
            var area = bit.Add(new CircleCollider(0.33f));
            var ring = Highlight.Ring(bit, area.Bounds);
            bit.When(() => !area.Enabled, () => ring.Node.Hide());
            return (Area: area, Ring: ring);
        }).ToList();
        return ([.. bits.Select(bit => bit.Area)], [.. bits.Select(bit => bit.Ring)]);
    }

    Window_DustRemover DustMachine(ScratchSurface dust)
    {
        var machine = Tool("dust-machine");
        machine.Rubs(dust);
        machine.Reach(75);
        machine.Sheds(dust, Effects.Puff(Fluff, new(1.2f, 0.4f)) with { Scale = (0.25f, 0.5f) });
        Cord.From(machine.Body.Point("hose"), View.At(-0.2f, -0.02f), Color.Hex(0x8d8cb4), width: 30);
        // Rattle and suction picture hang on one node, which the remover gets as its effect, so
        // switching that node governs both.
        var running = machine.Tip.Group("running");
        running.Plays(machine.Rattle(0.8f));
        var air = running.Picture(Art["suction"], machine.Tip.Position);
        // The ring of air shrinks from 1.25 to 0.7 and has faded to nothing at 0.22 seconds, so
        // the jump back to full size when the loop restarts is not seen.
        air.Plays(new Clip().Scale(air, (0, 1.25f), (0.22f, 0.7f, Ease.Linear)).Fade(air, (0, 0), (0.1f, 1), (0.22f, 0)).Looping());
        GleamsWhenClean(dust, dust.Sprite!.Bounds, "window-gleam");
        // Up the left curtain and down the right one: the grime on both counts, and the slime alone would not say so.
        var curtains = Art["dust"].Bounds;
        machine.Demonstrate(curtains.At(0.1f, 0.35f), curtains.At(0.14f, 0.85f), curtains.At(0.86f, 0.85f), curtains.At(0.9f, 0.35f));
        var remover = machine.Is(new Window_DustRemover
        {
            _dragController = machine.Drag,
            effectOb = running,
            _machinePlayClip = Assets.Sound("window-vacuum"),
            _algaeTriggerClip = Assets.Sound("window-algae"),
        });
        // Its rings are for the slime, and the grime of the curtains, which counts as well, would be left for the player to find: it is
        // marked as soon as the machine has begun.
        machine.MarksWhatIsLeft(remover, from: 0.05f, dust);
        return remover;
    }

    (ScratchSurface, Animator, Window_RodCleaner) Rod()
    {
        var rod = Root.Picture(Art["rod"]).Tagged("Top");
        rod.Box();
        var dust = Root.Scratchable(Art["rod-dust"], brush: 26);
        // Stretched along the rod, the way the cleaner is rubbed: a brush of 26 works as about 57
        // by 26.
        dust.BrushScale = new Vector2(2.2f, 1);
        GleamsWhenClean(dust, dust.Sprite!.Bounds, "window-gleam");
        var highlight = Highlight.Outline(Root, Art["rod-outline"]);

        var cleaner = Tool("rod-cleaner");
        // Wheel and motor are separate parts because the behaviour is given each on its own, to
        // move apart from the tool's body.
        var wheel = cleaner.Part(Art["rod-cleaner-brush"]);
        var motor = cleaner.Part(Art["rod-cleaner-motor"]);
        cleaner.Rubs(dust);
        cleaner.Sheds(dust, Effects.Puff(Fluff, new(0.4f, 0.1f)) with { Scale = (0.2f, 0.35f), Gravity = 9, Drag = 1 });
        cleaner.Demonstrate(Art["rod"].Bounds.At(0.2f, 0.5f), Art["rod"].Bounds.At(0.8f, 0.5f));
        // A steady stream in place of a burst, so the flakes fly for as long as their node is
        // active.
        var flakes = Effects.Chips(Color.Hex(0xb45a26), Color.Hex(0x9d9188), Palette.Butter) with { Burst = 0, Rate = 36, Scale = (0.2f, 0.5f) };
        return (dust, highlight, cleaner.Is(new Window_RodCleaner
        {
            _dragController = cleaner.Drag,
            _matchineTr = motor,
            _brushTr = wheel,
            _collider = cleaner.Reach(45),
            effectOb = cleaner.Tip.Particles(flakes, playOnEnable: true).Node,
            offset = 90,
            minRotation = -60,
            maxRotation = 0,
            buffingClip = Assets.Sound("window-buff-idle"),
            buffingProcessClip = Assets.Sound("window-buff-rod"),
        }));
    }
}
