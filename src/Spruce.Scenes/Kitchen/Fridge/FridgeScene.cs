/*
 * Sets up the fridge level and starts it. Build runs the constructor, which lays out the pictures,
 * the scratch surfaces and the doors, and then BuildSteps, which calls the step methods and passes
 * their states to the driver through level.Run. The step methods share the fields made here, so
 * the constructor has to finish before they are called.
 */
namespace Spruce.Scenes;

/// <summary>The fridge: washed and de-rusted, cleared out and scrubbed, painted, stocked and hung with magnets.</summary>
sealed partial class FridgeScene
{
    public const string Sheet = "fridge";

    /// <summary>
    /// The name begins the design events, as in "Fridge_WaterSpray_Start".
    /// </summary>
    readonly KitchenLevel level = new("Fridge", Sheet);
    readonly Node plain, stillPlain, stillRust;
    readonly Node[] paints, magnets;
    readonly ScratchSurface unpainted, rust, dirt;
    readonly FridgeDoors doors;

    FridgeScene()
    {
        var root = level.Stage.Root;
        root.Picture(Art["room"]);
        stillPlain = root.Picture(Art["plain"]);
        plain = root.Picture(Art["plain"]).Hide();
        paints = root.HiddenPictures(Art.Series("paint"));
        unpainted = root.Scratchable(Art["unpainted"], brush: 105);
        unpainted.Node.Hide();
        stillRust = root.Picture(Art["rust"]);
        rust = root.Scratchable(Art["rust"], brush: 115);
        rust.Node.Hide();
        dirt = root.Scratchable(Art["dirt"], brush: 125);
        magnets = [.. root.HiddenPictures(Art.Series("magnets")).Select(set => set.Swells())];
        // The look is asked for at each swing instead of being stored, so doors that close after
        // the painting show the active paint. With no paint active, the plain picture serves.
        doors = new FridgeDoors(root, Art, () => (paints.FirstOrDefault(paint => paint.IsActive) ?? plain).Renderer.Sprite!);
    }

    Sheet Art => level.Art;
    Rect Body => Art["plain"].Bounds;

    public static void Build() => new FridgeScene().BuildSteps();

    void BuildSteps()
    {
        // Each step method adds to the level's list as it is called, so the order of these calls
        // becomes the order of the driver's stateObjects and event names. Swapping two calls swaps
        // their steps.
        var (wash, derust) = (Wash(), Derust());
        var (scrubbed, stillGrimy) = (doors.Inside.Scratchable(Art["grime-layer"], brush: 120), doors.Inside.Picture(Art["grime-layer"]));
        scrubbed.Node.Hide();
        var (insects, garbage, ice) = (Insects(), Garbage(), Ice());
        var (soap, sponge) = SoapAndSponge(scrubbed, stillGrimy);
        // Paint and Magnets return nothing, as the driver is handed no typed state for them, but
        // their steps still enter the list, on either side of the food.
        Paint();
        var food = Food();
        Magnets();
        level.Run(
            new LevelController_Fridge
            {
                ProgressionBar = level.Bar(),
                stateWaterSpray = wash,
                stateRemoveRust = derust,
                stateBugRemove = insects,
                stateTrashRemove = garbage,
                stateIceRemove = ice,
                bubbleSpray = soap,
                removeSoap = sponge,
                dragAndPlace = food,
            },
            shines: Body);
    }
}
