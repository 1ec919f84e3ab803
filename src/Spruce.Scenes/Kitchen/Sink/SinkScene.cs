/*
 * Sets up the whole sink level in two stages. The constructor places the pictures, the old tap and
 * the water under Root, with later ones hidden or clear; BuildSteps then creates a state for each
 * step and passes them to level.Run. The stages cannot be swapped, because the step methods read
 * the fields that the constructor fills.
 */
namespace Spruce.Scenes;

/// <summary>The sink: rid of its insects, drained and emptied, scraped and sanded, and given a new tap.</summary>
sealed partial class SinkScene
{
    public const string Sheet = "sink";

    readonly KitchenLevel level = new("Sink", Sheet);
    readonly Node daylight, plain, newTap, stillDirt;
    readonly Node[] looks, algae, dishes;
    readonly ScratchSurface dirt;
    readonly LeakingTap oldTap;
    readonly MurkyWater water;

    SinkScene()
    {
        Root.Picture(Art["room"]);
        daylight = Root.Picture(Art["daylight"]);
        daylight.Opacity = 0;
        plain = Root.Picture(Art["unit"]);
        // A child of the plain unit, so it is hidden along with it.
        newTap = plain.Picture(Art["new-tap"]).Hide();
        looks = Root.HiddenPictures(Art.Series("look"));
        stillDirt = Root.Picture(Art["dirt"]);
        dirt = Root.Scratchable(Art["dirt"], brush: 140);
        dirt.Node.Hide();
        // The order matters: Plunge picks patches by index and Scrape pairs them with tags.
        algae = [.. Art.Series("algae").Select(patch => Root.Picture(patch))];
        oldTap = new LeakingTap(Root, Art);
        dishes = [.. Art.Series("dish").Select(dish => Root.Picture(dish))];
        water = new MurkyWater(Root, Art);
    }

    Sheet Art => level.Art;
    Node Root => level.Stage.Root;

    public static void Build() => new SinkScene().BuildSteps();

    void BuildSteps() => level.Run(
        new LevelController_Sink
        {
            ProgressionBar = level.Bar(),
            bugSprayState = Insects(),
            debriPickState = Debris(),
            plungerState = Plunge(),
            removeDishesState = Dishes(),
            algaeScrapperState = Scrape(),
            sandPaperState = Sand(),
            tapFixState = Tape(),
            tapFixedState = ReplaceTap(),
            skinSelectionState = ChooseLook(),
        },
        shines: Art["unit"].Bounds);
}
