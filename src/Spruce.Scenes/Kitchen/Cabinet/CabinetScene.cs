/*
 * Sets up the whole cabinet level. Build makes the scene: the constructor lays out the room, both
 * carcasses, the crockery and the doors, and BuildSteps then has each step's method return its
 * state and hands them to the level to run. The steps share those pictures, so what one shows or
 * hides is what the next one finds. The pictures must exist before any step is built.
 */
namespace Spruce.Scenes;

/// <summary>The cabinet: opened, cleared of rubbish, webs and dust, stocked with crockery, and shut in a new look.</summary>
sealed partial class CabinetScene
{
    public const string Sheet = "cabinet";

    // Back to front, over the carcass.
    const int Crockery = 1, Webs = 2, Rubbish = 3, Doors = 4;

    /// <summary>
    /// Field initialisers run before the constructor's body, which already needs the level for Art
    /// and Root.
    /// </summary>
    readonly KitchenLevel level = new("Cabinet", Sheet);
    readonly Node dirty, clean;
    readonly Node[] crockery;
    readonly CabinetLeaf[] leaves;

    CabinetScene()
    {
        Root.Picture(Art["room"]);
        dirty = Root.Picture(Art["carcass-ruined"]);
        clean = Root.Picture(Art["carcass-0"]).Hide();
        crockery = [.. Root.Group("crockery").AtOrder(Crockery).HiddenPictures(Art.Series("crockery")).Select(set => set.SetsDown("cabinet-crockery"))];
        // The ruined and open doors hang from the root, but the shut clean ones hang from the
        // clean carcass, so they vanish with it when another look replaces it.
        var (doors, cleanDoors) = (Root.Group("doors").AtOrder(Doors), clean.Group("doors").AtOrder(Doors));
        leaves = [new(doors, cleanDoors, Art, 0), new(doors, cleanDoors, Art, 1)];
    }

    Sheet Art => level.Art;
    Node Root => level.Stage.Root;
    /// <summary>
    /// Measured on the sprite, so it holds even while the clean carcass is hidden.
    /// </summary>
    Rect Body => Art["carcass-0"].Bounds;

    public static void Build() => new CabinetScene().BuildSteps();

    void BuildSteps() => level.Run(
        new LevelController_Cabinet
        {
            doorOpenState = OpenDoors(),
            basketTrashState = Garbage(),
            webDustingState = Dust(),
            vacuumCleaningState = Vacuum(),
            crockerySelectionState = ChooseCrockery(),
            skinsSelectionState = ChooseLook(),
        },
        shines: Body);

    CabinetState_OpenDoor OpenDoors()
    {
        var step = level.Step("OpenDoor");
        leaves.ForEach(leaf => leaf.OpensAtTap(step));
        return step.Add(new CabinetState_OpenDoor { ProgressionBar = level.Bar(), stateTransitionDelay = 0.6f });
    }

    CabinetState_CrockerySelection ChooseCrockery()
    {
        var step = level.Step("CrokeySelection");
        var choice = new Choice(level, "cabinet-crockery", crockery.Length);
        // The state needs the panel and button, and Bind needs the state's handler, so the choice
        // is made first and bound last.
        var state = step.Add(new CabinetState_CrockerySelection { crokeries = crockery, CrokeryPanel = choice.Panel, NextButton = choice.Next });
        choice.Bind(state, state.OnClickCrokery);
        return state;
    }

    CabinetState_SkinSelection ChooseLook()
    {
        var step = level.Step("SkinSelection");
        // Numbered from 1, as carcass-0 is the default. A further look needs its own carcass and
        // doors sprites, and a place in the rewarded icons below, which take exactly two.
        Node[] looks = [Look(1), Look(2)];
        var choice = new LookChoice(level, "Cabinet", looks.Length);
        var state = step.Add(new CabinetState_SkinSelection
        {
            skins = looks,
            crokeries = crockery,
            cleanDefaultCabinet = clean,
            skinsPanel = choice.Panel,
            NextButton = choice.Next,
            animators = [.. leaves.Select(leaf => step.Plays(leaf.Closing()))],
        });
        // Bind returns the two rewarded parts that the icon handler needs, so it has to come
        // before the handler is added.
        var (first, second) = choice.Bind(state);
        Root.Add(new RewardedIconHandler { CabinetRewarded1 = first, CabinetRewarded2 = second });
        return state;
    }

    /// <summary>The crockery stands between its carcass and its doors.</summary>
    Node Look(int number)
    {
        // The doors are a child of the carcass, so showing or hiding the look takes both. Their
        // order of 4 puts them in front of the crockery at 1.
        var look = Root.Picture(Art[$"carcass-{number}"]).Hide();
        look.Picture(Art[$"doors-{number}"]).AtOrder(Doors);
        return look;
    }
}
