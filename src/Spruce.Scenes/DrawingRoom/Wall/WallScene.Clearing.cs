/*
 * Sets up the clearing of the wall: cobwebs wound onto a brush, algae scraped off in patches, and
 * dust rubbed away by a machine. Cobwebs and Algae make their tool first, because the targets'
 * animations are built around it, and return targets and tool together. DustMachine has no
 * separate targets and works on the scratch surface it is given.
 */
namespace Spruce.Scenes;

sealed partial class WallScene
{
    /// <summary>
    /// Shared by the last keys of the clip and by AnimationTime, so that the scrape is over when
    /// its time is up.
    /// </summary>
    const float ScrapeSeconds = 0.7f;

    (Web_Wall[], Cobweb_Wall) Cobwebs()
    {
        var brush = Tool("web-brush");
        // The brush is passed in because the winding involves it. The time comes from Webs too, so
        // that it stays in step with the winding.
        Web_Wall[] webs = [.. Art.Series("web").Select(sprite => Webs.Hang(Root, sprite, brush, "Stain")).Select(web => web.Node.Add(new Web_Wall
        {
            _renderer = web.Picture,
            _animator = web.Winding,
            _particlesOb = web.Dust,
            _audioClip = Assets.Sound("wall-web"),
            highlightAniamtor = web.Ring,
            animationTime = Webs.WindingSeconds,
        }))];
        brush.Demonstrate(Art["web-0"].Position);
        var tool = brush.Is(new Cobweb_Wall { _dragController = brush.Drag, _renderer = brush.Body.Renderer, _cobWebAnimator = Webs.Twirling(brush), moveTime = 0.25f });
        // Each collider is looked up on the node of the web's picture and has to be there already.
        brush.PointsToTheNext(tool, [.. webs.Select(web => web._renderer.Node.Require<Collider>())]);
        return (webs, tool);
    }

    (Node, Algae_Wall[], Scrapper_Wall) Algae()
    {
        var parent = Root.Group("algae");
        var scraper = Tool("scraper");
        // Named before the patches are made, since each of them asks the scraper where to stand.
        scraper.Head("blade");
        Algae_Wall[] patches = [.. Art.Series("algae").Select(sprite => Patch(parent, sprite, scraper))];
        scraper.Demonstrate(Art["algae-0"].Bounds.Centre);
        return (parent, patches, scraper.Is(new Scrapper_Wall { _dragController = scraper.Drag, _renderer = scraper.Body.Renderer, _animator = scraper.Performer(), moveSpeed = 4 }));
    }

    /// <summary>In two shoves from below, the blade rucks the patch up to its top edge, where its pivot is.</summary>
    Algae_Wall Patch(Node parent, Sprite sprite, RoomTool scraper)
    {
        var patch = parent.Group("patch", sprite.Bounds.Centre);
        var picture = patch.Picture(sprite).Tagged("Stain2");
        var ring = Highlight.Ring(patch, sprite.Bounds.Grown(-0.15f));
        // Each patch hangs crumbs of its own on the tip of the shared scraper.
        var crumbs = scraper.Tip.Particles(Effects.Chips(Color.Hex(0x6f8c3c), Color.Hex(0x9cbc58)) with { Area = new(0.7f, 0.1f) });
        // Height is a fraction of the patch, 0 at its lower edge and 1 at its upper, always
        // halfway across.
        Vector2 Stand(float height) => scraper.StandFor(sprite.Bounds.At(0.5f, height));
        // Blade and patch keep together because the patch shrinks towards its top: at 0.25 s a
        // height of 0.52 leaves its lower edge at 0.48, by the blade at 0.5, and at the end 0.17
        // leaves it at 0.83, by the blade at 0.85. In between, the patch holds still while the
        // blade drops back to 0.3 for the second shove. The crumbs fly just before each shove
        // ends.
        var scrape = new Clip()
            .At(0, () => ring.SetBool("Fade", false))
            .Move(scraper.Node, (0.25f, Stand(0.5f)), (0.4f, Stand(0.3f)), (ScrapeSeconds, Stand(0.85f)))
            .Stretch(picture, (0.25f, new Vector2(1.04f, 0.52f)), (0.48f, new Vector2(1.04f, 0.52f)), (ScrapeSeconds, new Vector2(0.9f, 0.17f)))
            .At(0.2f, crumbs.Play)
            .At(0.6f, crumbs.Play);
        return patch.Add(new Algae_Wall
        {
            animatorController = new AnimatorController(scrape),
            StartPoint = patch.Group("start", Stand(0)),
            _renderer = picture.Renderer,
            _collider = picture.Box(),
            _audioClip = Assets.Sound("wall-scrape"),
            highlightAniamtor = ring,
            AnimationTime = ScrapeSeconds,
        });
    }

    DustRemover_Wall DustMachine(ScratchSurface dust)
    {
        var machine = Tool("dust-machine");
        machine.Rubs(dust);
        machine.Sheds(dust, Effects.Puff(Color.Hex(0x9d9188, 0.7f), new(0.9f, 0.5f)));
        PlugIn(machine);
        // The rattle and the chips hang on one node, which is the remover's effectOb, so switching
        // it turns both on or off.
        var running = machine.Tip.Group("running");
        running.Plays(machine.Rattle(0.8f));
        running.Particles(Effects.Chips(Color.Hex(0x7d726b)) with { Burst = 0, Rate = 22, Scale = (0.2f, 0.4f), Area = new(1, 0.3f) }, playOnEnable: true);
        machine.DemonstrateRubbing(Wall);
        var remover = machine.Is(new DustRemover_Wall { _dragController = machine.Drag, effectOb = running, _machinePlayClip = Assets.Sound("wall-dust-machine") });
        machine.MarksWhatIsLeft(remover, dust);
        return remover;
    }
}
