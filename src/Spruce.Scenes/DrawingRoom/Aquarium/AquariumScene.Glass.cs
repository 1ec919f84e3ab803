/*
 * Builds what happens at the tank's front glass: the dirt on it, the spray and the cloth, the
 * loose shards with their gaps, and the new pane. Each method adds its nodes, mostly under the
 * shared tank, fills in a component where one is needed, and returns what BuildLevel passes to the
 * level controller. NewPane takes the broken glass and the parent node that Shards returns, so
 * both must exist before it is called.
 */
namespace Spruce.Scenes;

sealed partial class AquariumScene
{
    /// <summary>
    /// Size of a loose shard relative to its size in the pane: one that fills 1 unit there lies
    /// 0.45 wide. The piece and both CarriedHome calls use it, so that the hints match the shard.
    /// </summary>
    const float LooseScale = 0.45f;

    /// <summary>A switch for the level. The picture melts away under the foam when it is turned off.</summary>
    Node GlassDirt()
    {
        var (dirt, picture) = (tank.Group("glass dirt"), Layer("glass-dirt", Depth.Glass));
        // The picture is a sibling of the switch and not its child, or it would vanish with the
        // switch before it could fade.
        picture.When(() => !dirt.IsActive, () => picture.FadeTo(0, 0.6f));
        return dirt;
    }

    Aquarium_Spray Spray()
    {
        var bottle = Tool("spray");
        var nozzle = bottle.Body.Point("nozzle");
        var reach = bottle.Reach(150);
        // Starts switched off. The component gets this same collider as _collider, and nothing in
        // this method turns it on.
        reach.Enabled = false;
        bottle.Demonstrate(Pane.At(0.2f, 0.7f), Pane.At(0.6f, 0.55f), Pane.At(0.2f, 0.3f));

        // The spray turns its handle clockwise, and this bottle's trigger closes the other way.
        var mirror = bottle.Body.Group("mirror", bottle.Body.Position + Art["trigger"].Position - Art["spray"].Position);
        mirror.LocalScale = new Vector2(-1, 1);
        var trigger = mirror.Group("trigger");
        // Flipped a second time, the picture looks as it was drawn (-1 times -1 is 1), while a
        // clockwise turn of its parent still shows as an anticlockwise one.
        trigger.Picture(Art["trigger"], trigger.Position).LocalScale = new Vector2(-1, 1);
        return bottle.Is(new Aquarium_Spray
        {
            _dragController = bottle.Drag,
            _handleTr = trigger,
            effectOb = nozzle.Particles(Effects.Mist(Color.Hex(0xffffff, 0.85f), (bottle.Tip.Position - nozzle.Position) * 1.3f) with { Growth = 6 }),
            _collider = reach,
            sprayClip = Sound("spray"),
        });
    }

    Aquarium_GlassCloth Cloth()
    {
        // The cloth's component is given no reference to this box; the tag is what marks it as the
        // glass, so its spelling matters.
        tank.Group("pane").Tagged("glass").Box(Pane);
        var cloth = Tool("cloth");
        // The bubbles and the rocking of the cloth both hang on this one node, so that EffectOb
        // governs the two together.
        var wiping = cloth.Tip.Group("wiping");
        wiping.Particles(Effects.Bubbles with { Area = new(1.4f, 1) }, playOnEnable: true);
        wiping.Plays(new Clip().Rotate(cloth.Body, (0.08f, -6), (0.24f, 6), (0.32f, 0)).Looping());
        cloth.Demonstrate(Pane.At(0.15f, 0.7f), Pane.At(0.85f, 0.55f), Pane.At(0.15f, 0.3f));
        return cloth.Is(new Aquarium_GlassCloth
        {
            _dragController = cloth.Drag,
            _renderer = cloth.Body.Renderer,
            _collider = cloth.Reach(70),
            EffectOb = wiping,
            AudioClip = Sound("wipe"),
            originalSprite = Art["cloth"],
            replacedSprite = Art["cloth-held"],
        });
    }

    /// <summary>The gap of the piece in hand lights up alone; while the hand is empty, every gap still open does, to show where pieces go.</summary>
    (Node, Aquarium_DragGlass[]) Shards()
    {
        var loose = tank.Group("loose glass").AtOrder(Depth.Glass);
        // Read in step with the shards: shard i lies at floor[i] and belongs to gap-i, so the art
        // needs a marker and a gap for each shard.
        var floor = Art.Markers.Points("loose");
        AudioClip[] chimes = [Sound("glass-0"), Sound("glass-1"), Sound("glass-2")];
        Aquarium_DragGlass[] shards = [.. Art.Series("shard").Select((sprite, i) =>
        {
            var place = loose.Picture(sprite);
            // The stars wait for the renderer and not the node, because the renderer is what the
            // shard receives as its targetPos.
            place.When(() => place.Renderer.Enabled, place.Particles(Effects.Stars with { Area = sprite.Bounds.Size / 2 }).Play);

            // The swelling has a node of its own, so its scaling does not overwrite LooseScale on
            // the piece inside. The delays make a ripple: the third shard starts 0.14 seconds
            // after the first.
            var piece = loose.Group("swell", floor[i]).Swells(delay: 0.07f * i).Group("piece").AtOrder(RoomTool.Order);
            var picture = piece.Picture(sprite, floor[i]);
            piece.Add(new BoxCollider(sprite.LocalBounds) { MakesContacts = false });
            piece.LocalScale = new Vector2(LooseScale);
            var shard = piece.Add(new Aquarium_DragGlass
            {
                _dragController = piece.Add(new DragController { canDragFromAnywhere = false }),
                targetPos = place.Renderer,
                _renderer = picture,
                glassPlaceClip = chimes,
            });
            // selectedWall is static and so common to all shards: taking one puts out the outlines
            // of the other open gaps at once.
            Highlight.Outline(loose, Art[$"gap-{i}"]).ShownWhile(() => (!shard.isPlaced && Aquarium_DragGlass.selectedWall is null) || Aquarium_DragGlass.selectedWall == shard);
            Misses.ShowPlaceAfterMiss(loose, shard, Misses.CarriedHome(loose, piece, sprite, floor[i], LooseScale), sprite.Bounds);
            return shard;
        })];
        // The first shard serves as the example, so the series must not be empty.
        Misses.CarriedHome(loose, shards[0].Node, Art["shard-0"], floor[0], LooseScale).UntilPressed();
        return (loose, shards);
    }

    /// <summary>It comes with a flash, and what it replaces fades as it appears.</summary>
    Node NewPane(Node brokenGlass, Node looseGlass)
    {
        var pane = Layer("glass", Depth.Glass).Hide();
        var gleam = pane.Picture(Art["gleam"]);
        gleam.Renderer.Alpha = 0;
        pane.When(() => true, () => gleam.FadeTo(0, 0.6f).Delay(0.3f));
        pane.When(() => true, pane.Particles(Effects.Sparkles(Pane.Size)).Play);
        // The old glass takes what the new pane's alpha leaves over: at 0.25 it stands at 0.75,
        // and at 1 it is invisible. Whatever fades the pane in need not touch the other two.
        pane.EachStep(() => brokenGlass.Opacity = looseGlass.Opacity = 1 - pane.Renderer.Alpha);
        return pane;
    }
}
