namespace Spruce.Scenes;

/// <summary>Something with a dirty picture and several clean ones, of which the hub shows one.</summary>
sealed record Surface(Node Dirty, Node[] Looks);

/// <summary>One of the four objects that have a level.</summary>
/// <param name="Thing">Which of them it is.</param>
/// <param name="Name">What its pictures and markers are named after.</param>
/// <param name="Area">What it covers of the room.</param>
/// <param name="Dirty">The picture of it ruined.</param>
/// <param name="Restored">Carries the looks and whatever goes in or on them, so that all bounce together.</param>
/// <param name="Looks">By stored value.</param>
/// <param name="Smoke">Billows when it is shown.</param>
/// <param name="ZoomTarget">Where the camera closes in.</param>
sealed record Fixture(LevelObjects Thing, string Name, Rect Area, Node Dirty, Node Restored, Node[] Looks, Node Smoke, Node ZoomTarget);

/// <summary>The kitchen as the hub shows it, built ruined.</summary>
sealed class KitchenRoom
{
    // Back to front. The gloom lies over the room, but under its four objects and whatever has been put right.
    const int Vermin = 1, OldProps = 2, Gloom = 3, NewProps = 4, Fixtures = 5, Contents = 6, Doors = 7, Air = 8;

    readonly Node root;

    public KitchenRoom(Node root)
    {
        this.root = root;
        (Wall, Floor, Hood) = (BuildSurface("wall"), BuildSurface("floor"), BuildSurface("hood"));
        Litter = root.Picture(Art["litter"]);
        (Cabinet, Sink) = (BuildFixture(LevelObjects.Cabinet), BuildFixture(LevelObjects.Sink));
        (Stove, Fridge) = (BuildFixture(LevelObjects.Stove), BuildFixture(LevelObjects.Fridge));
        Crockery = Cabinet.Restored.Group("crockery").AtOrder(Contents).HiddenPictures(Art.Series("crockery"));
        Crockery.ForEach(set => set.Add(new Animator(new Clip().Fade(set, (0, 0), (0.3f, 1)))));
        CabinetReveals = [.. Cabinet.Looks.Zip(Art.Series("clean-cabinet-doors"), WipesIn)];
        Pans = [.. Stove.Looks.Select(look => look.HiddenPictures(Art.Series("pans")))];
        Magnets = Fridge.Restored.HiddenPictures(Art.Series("magnets"));
        Shine = root.Group("shine").AtOrder(Air).Particles(Effects.Stars);

        var (table, rail) = (Prop(Cabinet, "table"), Prop(Stove, "rail"));
        var (window, lamp) = (Prop(Sink, "window"), Prop(Fridge, "lamp"));
        window.Picture(Art["sunbeam"]).AtOrder(Air);
        lamp.Picture(Art["lamp-glow"]).AtOrder(Air);
        AddFailingBulb();
        AddInsects();
        AddDraught();
        Ambience = [Hum(Sink.Dirty, "fly-ambiance"), Hum(window, "birds")];
        root.Add(new KitchenMood
        {
            Gloom = root.Picture(Art["gloom"]).AtOrder(Gloom),
            Dirt = [Cabinet.Dirty, Sink.Dirty, Stove.Dirty, Fridge.Dirty, Wall.Dirty, Floor.Dirty, Hood.Dirty],
            Renewals = [(Cabinet.Dirty, table), (Sink.Dirty, window), (Stove.Dirty, rail), (Fridge.Dirty, lamp)],
        });
    }

    public Sheet Art { get; } = Assets.Sheet("kitchen");
    public Surface Wall { get; }
    public Surface Floor { get; }
    public Surface Hood { get; }
    public Fixture Cabinet { get; }
    public Fixture Sink { get; }
    public Fixture Stove { get; }
    public Fixture Fridge { get; }
    public Node Litter { get; }
    public Node[] Crockery { get; }
    public Node[] Magnets { get; }

    /// <summary>By the stove's look, then by pan.</summary>
    public Node[][] Pans { get; }

    /// <summary>By look. "Mask" wipes the look in over the dirty cabinet.</summary>
    public Animator[] CabinetReveals { get; }

    public ParticleSystem Shine { get; }
    public AudioSource[] Ambience { get; }

    /// <summary>Readies the sparkles of the next choice.</summary>
    public void AimShine(Rect area)
    {
        Shine.Stop();
        Shine.Node.Position = area.Centre;
        Shine.Style = Effects.Sparkles(area.Size) with { Burst = 6 + (int)(area.Size.X * area.Size.Y) };
    }

    static AudioSource Hum(Node node, string clip) => node.Add(new AudioSource { Clip = Assets.Sound(clip), Volume = 0.5f, Loop = true, PlayOnEnable = true });

    Surface BuildSurface(string name) => new(root.Picture(Art[$"dirty-{name}"]), root.HiddenPictures(Art.Series($"clean-{name}")));

    Fixture BuildFixture(LevelObjects thing)
    {
        var name = thing.ToString().ToLowerInvariant();
        var area = Art.Markers.Box(name);
        var dirty = root.Picture(Art[$"dirty-{name}"]).AtOrder(Fixtures);
        var restored = root.Group(name, area.At(0.5f, 0)).AtOrder(Fixtures);

        // The bounce and the smoke start behind the screen fade, and have to outlast it.
        restored.Add(new BouncyEffect { levelObjectName = thing, bounceScale = thing == LevelObjects.Cabinet ? 1.03f : 1.1f, bounceDuration = 2.4f });
        var smoke = root.Group($"{name} smoke", area.Centre).AtOrder(Air).Hide();
        smoke.Particles(Effects.Puff(Palette.Cream, area.Size * 0.8f) with { Life = (0.8f, 1.4f) }, playOnEnable: true);
        smoke.Particles(Effects.Sparkles(area.Size) with { Duration = 1.8f }, playOnEnable: true);
        var looks = restored.HiddenPictures(Art.Series($"clean-{name}"));
        return new Fixture(thing, name, area, dirty, restored, looks, smoke, root.Group($"{name} zoom", Art.Markers.Point($"{name}-zoom")));
    }

    Animator WipesIn(Node look, Sprite doors)
    {
        var whole = look.Renderer.Sprite!.LocalBounds;
        var mask = look.Add(new SpriteMask(whole));
        look.Renderer.InsideMask = look.Picture(doors).AtOrder(Doors).Renderer.InsideMask = mask;
        var wipe = new Clip().Value(() => 1, shown => mask.Area = whole with { Min = whole.At(0, 1 - shown) }, (0, 0), (0.3f, 0), (1, 1));
        return look.Add(new Animator(new AnimatorController().On("Mask", wipe)));
    }

    /// <summary>The ruined prop goes with the object's dirt; the one that takes its place is returned.</summary>
    Node Prop(Fixture fixture, string name)
    {
        fixture.Dirty.Picture(Art[$"dirty-{name}"]).AtOrder(OldProps);
        return root.Picture(Art[$"clean-{name}"]).AtOrder(NewProps).Hide();
    }

    void AddFailingBulb()
    {
        var bulb = Fridge.Dirty.Group("failing bulb", Art["lamp-glow"].Position).AtOrder(Air);
        bulb.Add(new LightFlicker { light2D = bulb.Add(new Light(Art["lamp-glow"])), minIntensity = 0.1f, maxIntensity = 0.9f, minDuration = 0.08f, maxDuration = 0.35f });
    }

    void AddDraught()
    {
        var paper = FlyingPaper.Build(Litter, Art["paper"]);
        paper.Node.AtOrder(Air);
        paper.triggerDelay = 9;
    }

    void AddInsects()
    {
        for (var i = 0; i < 3; i++)
            Crawler.Build(Litter, Art.Series("roach"), Art.Markers.Points($"roach-path-{i}"), unitsPerSecond: 0.9f + 0.2f * i).Node.AtOrder(Vermin);
        for (var i = 0; i < 2; i++)
        {
            var fly = Crawler.Build(Sink.Dirty, Art.Series("fly"), Art.Markers.Points($"fly-path-{i}"), unitsPerSecond: 1.4f);
            fly.Node.AtOrder(Air);
            fly.animationSpeed = 2.4f;
        }
    }
}
