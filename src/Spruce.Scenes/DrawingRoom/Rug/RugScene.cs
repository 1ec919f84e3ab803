namespace Spruce.Scenes;

/// <summary>The rug, from above. From the floor up: the spills, the six states of the wash, the pieces, the new looks, algae and gum.</summary>
sealed partial class RugScene() : RoomLevel(Sheet)
{
    public const string Sheet = "rug";

    Rect Pile => Art.Markers.Box("pile");

    public static void Build() => new RugScene().BuildLevel();

    void BuildLevel()
    {
        var floorDirt = Room();
        var (spiltWater, spiltFoam) = (Spill("spilt-water"), Spill("spilt-foam"));
        var suds = Root.Group("suds");
        var worn = Root.Group("worn rug").Tagged("Player");
        worn.Box(Pile);
        var shadow = worn.Picture(Art["shadow"]);
        var vacuumed = State(worn, "vacuumed");
        var wiped = State(worn, "wiped");
        var soaked = State(worn, "soaked");
        var foamy = State(worn, "foamy");
        var powdered = State(worn, "powdered");
        var dirty = State(worn, "dirty");
        var (heap, pieces) = Pieces();
        var looks = Root.HiddenPictures(Art.Series("look"));
        var mended = looks[0].Renderer;
        mended.Alpha = 0;
        Root.EachStep(() =>
        {
            floorDirt.Opacity = 1 - foamy.Progress;
            floorDirt.SetActive(foamy.Progress < 1);

            // Each look brings its own shadow, and the oval one would not cover the old rug.
            shadow.Opacity = 1 - mended.Alpha;
            worn.SetActive(mended.Alpha < 1);
        });

        var (gums, scraper) = Gum();
        var brush = Tool("brush");
        var (algae, patches, sponge) = Algae(brush);
        Root.Add(new LevelController_Rug
        {
            fittings = Fittings,
            sparkleEffect = Sparkle(Pile),
            allRugs = looks,
            allGums = gums,
            gumScrapper = scraper,
            allAlgae = patches,
            algaeOb = algae,
            HighlightAnimator_Algae = Throbbing(algae),
            spongeRug = sponge,
            algaeBrushRug = Brush(brush, patches),
            ScratchSurface_dirty = dirty,
            ScratchSurface_detergent = powdered,
            ScratchSurface_Scrub = foamy,
            ScratchSurface_water = soaked,
            ScratchSurface_viper = wiped,
            ScratchSurface_vaccume = vacuumed,
            ScratchSurface_pieces = Sunlight(),
            _outerWaterScrubberSp = spiltFoam,
            _outerWaterSp = spiltWater,
            detergent = Detergent(dirty),
            scrubber = Scrubber(powdered),
            waterGun = WaterGun(foamy),
            viper = Squeegee(soaked),
            vaccume = Vacuum(wiped),
            allPieces = pieces,
            partsParent = heap,
            clearedRug = mended,
        });
        Overflow(suds, foamy, powdered);
        Enliven(foamy, powdered, Effects.Bubbles);
        Enliven(soaked, foamy, Effects.Sparkles(Vector2.Zero) with { Colors = [Color.White], Scale = (0.2f, 0.5f) });
    }

    /// <summary>Returns the floor's dirt, which the hose rinses away.</summary>
    Node Room()
    {
        Root.Picture(Art["room"]);
        var dirt = Root.Picture(Art["floor-dirt"]);
        Root.Picture(Art["props-left"]);
        var cat = Root.Picture(Art["cat"]);
        cat.Plays(new Clip().Stretch(cat, (0, Vector2.One), (1.6f, new Vector2(1.01f, 1.05f)), (3.2f, Vector2.One)).Looping());
        return dirt;
    }

    SpriteRenderer Spill(string name)
    {
        var spill = Root.Picture(Art[name]).Renderer;
        spill.Alpha = 0;
        return spill;
    }

    ScratchSurface Sunlight()
    {
        var light = Root.Scratchable(Art["sunlight"], brush: 0);
        light.Additive = true;
        light.Node.Hide().Plays(new Clip().Fade(light.Node, (0, 0), (1.2f, 1)));
        return light;
    }

    /// <summary>The heap starts just below the middle, round which the level scatters the pieces, so that they land clear of the banner.</summary>
    (Node, Piece_Rug[]) Pieces()
    {
        var heap = Root.Group("heap", new Vector2(0, -0.3f));
        return (heap, [.. Art.Series("piece").Select(sprite =>
        {
            var piece = Root.Picture(sprite);
            var stars = Root.Particles(Effects.Stars, sprite.Position);
            stars.Node.Order = Highlight.Order;
            var home = false;

            // The step runs by itself: the ring on each hole says where a piece is going, and no tool is offered.
            Highlight.Ring(Root, sprite.Bounds).ShownWhile(() => heap.IsActive && !home);
            piece.When(() => piece.Position.DistanceTo(sprite.Position) < 0.02f && heap.Position == Fittings.Centre.Position, () =>
            {
                home = true;
                piece.ScaleTo(1, 0.2f, Ease.OutBack);
                stars.Play();
                SoundManager_Jev.Instance.PlayClip(Assets.Sound("rug-piece"));
            });
            return piece.Add(new Piece_Rug { _speed = 11 });
        })]);
    }
}
