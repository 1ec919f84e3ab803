namespace Spruce.Scenes;

/// <summary>What the player can press on one of the four objects: all of it, under one marker or the other, and its panel of looks.</summary>
sealed class FixtureControls
{
    readonly KitchenRoom room;
    readonly Fixture fixture;

    /// <param name="room">The room that the object stands in.</param>
    /// <param name="fixture">The object.</param>
    /// <param name="markers">A canvas in the world, measured in pixels from its middle.</param>
    /// <param name="canvas">The scene's interface.</param>
    public FixtureControls(KitchenRoom room, Fixture fixture, Node markers, Node canvas)
    {
        (this.room, this.fixture) = (room, fixture);
        (Enter, var pin) = Marked(markers, "todo");
        var bob = new Vector2(0, 16);
        pin.Add(new Animator(new Clip().Move(pin, (0, pin.LocalPosition), (0.6f, pin.LocalPosition + bob), (1.2f, pin.LocalPosition)).Looping()));
        (Completed, var tick) = Marked(markers, "done");
        tick.LocalScale = new Vector2(0.8f);
        var icons = Assets.Sheet("kitchen-looks");
        Panel = new ChoicePanel(canvas, [.. fixture.Looks.Select((_, i) => icons[$"{fixture.Name}-look-{i}-icon"])]);
        Panel.Node.Hide();
    }

    public Button Enter { get; }
    public Button Completed { get; }
    public ChoicePanel Panel { get; }

    /// <param name="hub">Closes the other panels.</param>
    /// <param name="enter">Leads into the level.</param>
    /// <param name="pick">Takes a look.</param>
    /// <param name="freeLooks">Those that follow are earned by an advertisement.</param>
    /// <returns>The gates of the rewarded looks.</returns>
    public RewSkip[] Bind(LevelSelectionKitchen hub, Action enter, Action<int> pick, int freeLooks)
    {
        void Pick(int look)
        {
            room.AimShine(fixture.Area);
            pick(look);
        }

        // A tap beside an open panel of looks only closes it, as a tap on the floor does: the player who taps away from it means no more.
        Enter.Clicked += () =>
        {
            if (hub.AllBuyPanels.Any(panel => panel.IsActive))
                hub.DisableAllPanels();
            else
                enter();
        };
        Completed.Clicked += () => TogglePanel(hub);
        for (var look = 0; look < freeLooks; look++)
            Panel.Bind(look, Pick);
        return [.. Enumerable.Range(freeLooks, fixture.Looks.Length - freeLooks)
            .Select(look => Panel.BindRewarded(look, Pick, $"{fixture.Thing}_rewHome_Look{look}"))];
    }

    void TogglePanel(LevelSelectionKitchen hub)
    {
        var wasOpen = Panel.Node.IsActive;
        Sfx.Play(s => s.UiClick);
        Haptics.Selection();
        hub.DisableAllPanels();
        Panel.Select(Array.FindIndex(fixture.Looks, look => look.IsActive));
        Panel.Node.SetActive(!wasOpen);
    }

    (Button Button, Node Marker) Marked(Node markers, string state)
    {
        var (area, sprite) = (fixture.Area, Widgets.Art[$"marker-{state}"]);
        var place = room.Art.Markers.Point($"{fixture.Name}-{state}") + sprite.LocalBounds.Centre;
        var node = markers.Element($"{fixture.Name} {state}", new InterfaceElement { Size = area.Size * Screen.PixelsPerUnit }, area.Centre * Screen.PixelsPerUnit).Node;
        return (node.Add(new Button()), node.Piece(sprite.Name, (place - area.Centre) * Screen.PixelsPerUnit).Node);
    }
}
