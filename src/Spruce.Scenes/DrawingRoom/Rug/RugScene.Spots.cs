/*
 * Builds the gum and the algae that lie on the rug, with the scraper, sponge and brush that take
 * them off. BuildLevel makes the brush first, because the patches are grown with both the sponge
 * and the brush, and only then gives it its behaviour, which needs the finished patches. The
 * results go to the level controller.
 */
namespace Spruce.Scenes;

sealed partial class RugScene
{
    (Gum_Rug[], GumScrapper_Rug) Gum()
    {
        var scraper = Tool("scraper");
        Gum_Rug[] gums = [.. Gums.Stick(Root, Art.Series("gum"), scraper, 0xff8fc0, 0x7fd6ee, 0xff8fc0, 0xc79bf2).Select(gum => gum.Node.Add(new Gum_Rug
        {
            startPoint = gum.Start,
            endPoint = gum.End,
            HighlightAnimator = gum.Ring,
            AnimationTime = 0.15f,
        }))];
        scraper.Demonstrate(Art["gum-2"].Position);
        var tool = scraper.Is(new GumScrapper_Rug { _dragController = scraper.Drag, _renderer = scraper.Body.Renderer, removeClip = Assets.Sound("gum-pull") });
        // The hints are laid out at once from where the scraper and the colliders stand now, so a
        // gum without a collider would stop the build.
        scraper.PointsToTheNext(tool, [.. gums.Select(gum => gum.Node.GetInChildren<Collider>()!)]);
        return (gums, tool);
    }

    (Node, Algae_Rug[], Sponge_Rug) Algae(RoomTool brush)
    {
        var algae = Root.Group("algae");
        var sponge = Tool("sponge");
        var foam = Art.Series("lather");
        // The lather pictures are dealt out in turn: with three of them, patch 4 gets number 1.
        Algae_Rug[] patches = [.. Art.Series("algae")
            .Select((sprite, i) => Lather.Grow(Root, algae, sprite, foam[i % foam.Length], sponge, brush))
            .Select(patch => patch.Node.Add(new Algae_Rug { _collider = patch.Collider, bubbles = patch.Bubbles }))];
        // These indices need at least six algae pictures in the sheet.
        sponge.Demonstrate(patches[4].Node.Position, patches[2].Node.Position, patches[5].Node.Position);
        return (algae, patches, sponge.Is(new Sponge_Rug
        {
            _dragController = sponge.Drag,
            _renderer = sponge.Body.Renderer,
            EffectOb = Lather.Lathering(sponge),
            AudioClip = Assets.Sound("rug-sponge"),
        }));
    }

    /// <summary>The algae swell and sink while "Fade" is set.</summary>
    static Animator Throbbing(Node algae)
    {
        // A throb is back at size 1 after 1.2 seconds, so the loop closes without a jump, and the
        // other clip settles the pictures within 0.2 seconds. The patches must already be in the
        // group, since the clips are made from its present children.
        var (throb, rest) = (new Clip().Looping(), new Clip());
        foreach (var picture in algae.Children)
        {
            throb.Scale(picture, (0.6f, 1.1f), (1.2f, 1));
            rest.Scale(picture, (0.2f, 1));
        }

        return algae.Add(new Animator(new AnimatorController().While("Fade", throb, rest)));
    }

    static AlgaeBrush_Rug Brush(RoomTool brush, Algae_Rug[] patches)
    {
        var (scrubbing, particles) = Lather.Brushing(brush);
        brush.DemonstrateScrubbing(patches[4]._collider.Bounds);
        var tool = brush.Is(new AlgaeBrush_Rug
        {
            _dragController = brush.Drag,
            _renderer = brush.Body.Renderer,
            _animator = scrubbing,
            _particleEffect = particles,
            AudioClip = Assets.Sound("algae-brush"),
            fadeRate = 0.05f,
        });
        // The hint goes to the first patch in array order that is soaped.
        brush.ScrubsTheNextWhenStuck(tool, patches);
        return tool;
    }
}
