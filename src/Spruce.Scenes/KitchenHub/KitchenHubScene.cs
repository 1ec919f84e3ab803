/*
 * Builds the hub where the restored kitchen is shown and decorated. Build makes the room, the
 * controls of its four fixtures and a panel each for walls, floors and hoods, and hands all of
 * their nodes to one LevelSelectionKitchen. Only then are the clicks bound, because the handlers
 * are that component's methods. From there on a tap goes through a button or panel to the hub,
 * with the room's shine aimed at the chosen thing on the way.
 */
namespace Spruce.Scenes;

static class KitchenHubScene
{
    /// <summary>Against the ceiling, where a title or the final button hides nothing of the room and is far from the cells.</summary>
    static readonly Vector2 Overhead = Screen.FromSheet(290, 138);

    public static void Build()
    {
        var stage = new Stage();
        var room = new KitchenRoom(stage.Root);
        // The scale lets the children be measured in pixels while they stand in the world. At 100
        // pixels per unit, an area 2 units wide becomes an element of 200, which is drawn 2 units
        // wide again.
        var markers = new Node("markers", stage.Root) { DrawLayer = DrawLayers.Front, LocalScale = new Vector2(1f / Screen.PixelsPerUnit) };
        markers.Add(new Canvas { InWorld = true });
        // As large as the screen and made before the fixtures' own buttons, it takes the taps that
        // miss them and closes the open panels.
        var elsewhere = markers.Element("elsewhere", new InterfaceElement { Size = Screen.Size }).Node.Add(new Button());
        FixtureControls Controls(Fixture fixture) => new(room, fixture, markers, stage.Interface);
        var (cabinet, sink, stove, fridge) = (Controls(room.Cabinet), Controls(room.Sink), Controls(room.Stove), Controls(room.Fridge));
        // The hub's three arrays below are all made from this one, so an index means the same
        // fixture in each: 2 is the stove's button, icon and panel.
        FixtureControls[] all = [cabinet, sink, stove, fridge];
        var (walls, floors, hoods) = (Choice(stage, room, "wall"), Choice(stage, room, "floor"), Choice(stage, room, "hood"));
        // One button serves all three panels, so it is placed for the one with the most cells.
        // With 3, 4 and 3 cells it would be placed for 4.
        var (next, playAgain) = (stage.Interface.NextButton(new[] { walls, floors, hoods }.Max(panel => panel.Cells.Count)), FinalButton(stage));

        // Icons and buttons are hidden as they are handed over, which leaves it to the hub to show
        // them. The fixed indices need at least three cabinet reveals and four sets of pans, or
        // building throws.
        var hub = stage.Root.Add(new LevelSelectionKitchen
        {
            Buttons = [.. all.Select(controls => controls.Enter.Node)],
            completedIcons = [.. all.Select(controls => controls.Completed.Node.Hide())],
            AllBuyPanels = [.. all.Select(controls => controls.Panel.Node)],
            mainCamera = stage.Camera,
            SceneTransitionAnimatior = ScreenFade.Build(),
            shiningParticleEffect = room.Shine,
            loopingSources = room.Ambience,

            dirtyShelfs = room.Cabinet.Dirty,
            cleanShelfs = room.Cabinet.Looks,
            crokeries = room.Crockery,
            shelfSmokeEffect = room.Cabinet.Smoke,
            cabinetTarget = room.Cabinet.ZoomTarget,
            cabinetComnpleteIcon = cabinet.Completed,
            Skin1CabinetAnimator = room.CabinetReveals[0],
            Skin2CabinetAnimator = room.CabinetReveals[1],
            Skin3CabinetAnimator = room.CabinetReveals[2],

            dirtySink = room.Sink.Dirty,
            cleanSinks = room.Sink.Looks,
            sinkSmokeEffect = room.Sink.Smoke,
            sinkTarget = room.Sink.ZoomTarget,
            sinkComnpleteIcon = sink.Completed,

            dirtyStove = room.Stove.Dirty,
            cleanStoves = room.Stove.Looks,
            pans = room.Pans[0],
            pans2 = room.Pans[1],
            pans3 = room.Pans[2],
            pans4 = room.Pans[3],
            stoveSmokeEffect = room.Stove.Smoke,
            stoveTarget = room.Stove.ZoomTarget,
            stoveComnpleteIcon = stove.Completed,

            dirtyFridge = room.Fridge.Dirty,
            cleanFridges = room.Fridge.Looks,
            magnets = room.Magnets,
            fridgeSmokeEffect = room.Fridge.Smoke,
            fridgeTarget = room.Fridge.ZoomTarget,
            fridgeComnpleteIcon = fridge.Completed,

            dirtyWalls = room.Wall.Dirty,
            cleanWalls = room.Wall.Looks,
            WallSelectionPanel = walls.Node,
            dirtyFloors = room.Floor.Dirty,
            cleanFloors = room.Floor.Looks,
            FloorSelectionPanel = floors.Node,
            Paper = room.Litter,
            dirtyHood = room.Hood.Dirty,
            cleanHoods = room.Hood.Looks,
            HoodSelectionPanel = hoods.Node,
            NextButton = next.Node.Hide(),
            FinalNextButton = playAgain.Node.Hide(),
        });

        BindFixtures(hub, cabinet, sink, stove, fridge);
        BindChoice(room, walls, room.Wall, hub.OnClickRespectiveWall);
        BindChoice(room, floors, room.Floor, hub.OnClickRepectiveFloor);
        BindChoice(room, hoods, room.Hood, hub.OnClickRespectiveHood);

        // The hub may resume at a hood that has been picked already.
        hoods.Select(GameConstant.GetKitchenLevelHoodChangedNumber());
        elsewhere.Clicked += hub.DisableAllPanels;
        next.Clicked += hub.OnClickNext;
        playAgain.Clicked += hub.OnClickResetNext;
        ToolSounds.AddTo(stage.Root).levelSelectionKitchen = hub;
    }

    /// <summary>
    /// Binds each fixture to its pair of hub methods and collects the gates of the looks that are
    /// not free. The gates start after the free looks, so stoves[0] belongs to look 2. The indices
    /// below therefore need three looks for the cabinet and the sink and four for the stove and the
    /// fridge; changing a freeLooks shifts them.
    /// </summary>
    static void BindFixtures(LevelSelectionKitchen hub, FixtureControls cabinet, FixtureControls sink, FixtureControls stove, FixtureControls fridge)
    {
        var cabinets = cabinet.Bind(hub, hub.OnClickCabinet, hub.OnClickRespectiveCabinet, freeLooks: 1);
        var sinks = sink.Bind(hub, hub.OnClickSink, hub.OnClickRespectiveSink, freeLooks: 1);
        var stoves = stove.Bind(hub, hub.OnClickStove, hub.OnClickRespectiveStove, freeLooks: 2);
        var fridges = fridge.Bind(hub, hub.OnClickFridge, hub.OnClickRespectiveFridge, freeLooks: 3);
        hub.Node.Add(new RewardedIconHandler
        {
            CabinetRewarded1 = cabinets[0],
            CabinetRewarded2 = cabinets[1],
            SinkRewarded1 = sinks[0],
            SinkRewarded2 = sinks[1],
            StoveRewarded1 = stoves[0],
            StoveRewarded2 = stoves[1],
            FridgeRewarded = fridges[0],
        });
    }

    /// <summary>
    /// The name has two uses: "wall" picks the series "wall-icon" and gives the title "Pick a
    /// wall".
    /// </summary>
    static ChoicePanel Choice(Stage stage, KitchenRoom room, string name)
    {
        var panel = new ChoicePanel(stage.Interface, besideNext: true, room.Art.Series($"{name}-icon"));
        // The ribbon is the panel's child, so the panel's position is taken off to bring it
        // Overhead wherever the panel lies. For a panel at -3 and a goal of 4, the offset is 7.
        var title = panel.Node.Hide().Piece("ribbon", Overhead - panel.Node.LocalPosition);
        title.Size = title.Size with { X = 520 };
        title.Node.Caption($"Pick a {name}", Tone.Coral, new(0, 10), fontSize: 46);
        return panel;
    }

    static void BindChoice(KitchenRoom room, ChoicePanel panel, Surface surface, Action<int> choose) => panel.BindAll(look =>
    {
        // The hub holds this same shine, so it is aimed before the hub hears of the choice. The
        // cell's number is also the index into the surface's looks, so there must be a look for
        // each cell.
        room.AimShine(surface.Looks[look].Renderer.Sprite!.Bounds);
        choose(look);
    });

    /// <summary>It says what it does, since it forgets the restored house.</summary>
    static Button FinalButton(Stage stage)
    {
        // The click given here only makes the sound. The actual reset is added in Build, once the
        // hub exists.
        var button = stage.Interface.PillButton("Play again", Overhead, () => Sfx.Play(s => s.UiClick), width: 470, icon: "next");
        var confetti = stage.Root.Particles(Effects.Confetti, Screen.ToWorld(Screen.FromSheet(540, 0)));
        confetti.Node.DrawLayer = DrawLayers.Front;
        // The confetti hangs on the stage but is set off by the button's own animator at time 0,
        // so it bursts as the hidden button is brought up and not while the scene is built.
        button.Node.PopsUp().Add(new Animator(new Clip().At(0, confetti.Play)));
        return button;
    }
}
