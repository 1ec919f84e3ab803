/*
 * Builds the whole stove level in one pass and then starts it. The constructor lays out the
 * close-up's layers, which the step methods share; BuildSteps calls those methods, passes pictures
 * from one to the next and gives the states they return to LevelController_Stove. Three groups
 * stand for the stove over time, and the states receive them to switch between them. Build keeps
 * no reference to the scene: what lives on is held by the nodes, states and callbacks.
 */
namespace Spruce.Scenes;

/// <summary>The stove: found in the whole kitchen and then, close up, cleared, scraped, washed and polished, and given pans and a look.</summary>
sealed partial class StoveScene
{
    public const string Sheet = "stove";

    readonly KitchenLevel level = new("Stove", Sheet);

    /// <summary>Hidden until the zoom has ended.</summary>
    readonly Node closeUp;

    /// <summary>The stove until the sponge comes, while it is being rubbed, and when it is clean.</summary>
    readonly Node untouched, underWay, restored;

    /// <summary>What lies on the stove.</summary>
    readonly Node[] algae;

    readonly Node mats, trash;

    StoveScene()
    {
        // Field initialisers run before this body, so the level, and with it Root and Art, can be
        // used here.
        closeUp = Root.Group("close-up").Hide();
        closeUp.Picture(Art["room"]);
        untouched = closeUp.Picture(Art["greasy"]);
        (underWay, restored) = (closeUp.Group("under way").Hide(), closeUp.Group("restored").Hide());
        algae = [.. Art.Series("algae").Select(patch => closeUp.Picture(patch))];
        (mats, trash) = (closeUp.Group("mats"), closeUp.Group("trash"));
    }

    Sheet Art => level.Art;
    Node Root => level.Stage.Root;
    Rect Body => Art["look-0"].Bounds;

    public static void Build() => new StoveScene().BuildSteps();

    void BuildSteps()
    {
        var kitchen = Root.Group("whole kitchen");
        var (pot, grill) = (TakePot(kitchen), TakeGrill(kitchen));
        var (blow, pluck, scrape) = (Blow(), Pluck(), Scrape());
        var foam = closeUp.Group("foam");
        // Both sets hang in the one foam group. The soap step rings and counts only the sprayed
        // blobs, while the late ones go to the bottle; the sponge has to deal with the two
        // together.
        var (sprayed, late) = (Blobs(foam, "spot"), Blobs(foam, "late-spot"));
        var (soap, sponge) = (Soap(sprayed, late), Sponge(foam, [.. sprayed, .. late]));
        var derust = Derust(sponge.cleanStove);
        var scrub = Scrub(derust.cleanGrill);
        var plain = restored.Picture(Art["look-0"]);
        // The first look is the plain stove above, so it is left out here. The indices shift by
        // one: looks[0] is the series' second picture.
        var looks = restored.HiddenPictures(Art.Series("look").Skip(1));
        Node[] pans = [.. restored.HiddenPictures(Art.Series("pans")).Select(set => set.SetsDown("stove-pans-down"))];
        level.Run(
            new LevelController_Stove
            {
                ProgressionBar = level.Bar(),
                removeDirtyPotState = pot,
                removeDirtyGrillState = grill,
                blowTrashState = blow,
                pluckState = pluck,
                scrapeTheAlgae = scrape,
                cleanerBubbleState = soap,
                spungeBubbleState = sponge,
                rustRemoverState = derust,
                metalScrubState = scrub,
                dishSelectionState = ChoosePans(pans),
                skinSelectionState = ChooseLook(plain, looks, pans),
            },
            shines: Body);
    }

    StoveState_SelectTheDish ChoosePans(Node[] pans)
    {
        var step = level.Step("SelectTheDish");
        var choice = new Choice(level, "stove-pans", pans.Length);
        // The panel has to exist before the state, and the state before the binding, since the
        // choice calls its OnClickSkins. This state gets both the under-way group and the restored
        // one, where the pans and looks are.
        var state = step.Add(new StoveState_SelectTheDish { skins = pans, skinsPanel = choice.Panel, NextButton = choice.Next, BG3 = underWay, BG = restored });
        choice.Bind(state, state.OnClickSkins);
        return state;
    }

    /// <summary>The looks have one shape, so one set of pans stands on them all.</summary>
    StoveState_SkinSelection ChooseLook(Node plain, Node[] looks, Node[] pans)
    {
        // The plain stove is not counted, so the panel offers only the looks that differ from it.
        var choice = new LookChoice(level, "Stove", looks.Length);
        var state = level.Step("SkinSelection").Add(new StoveState_SkinSelection
        {
            skins = looks,
            cleanDefaultSink = plain,
            pans0 = pans,
            pans = pans,
            pans2 = pans,
            pans3 = pans,
            skinsPanel = choice.Panel,
            NextButton = choice.Next,
        });
        var (first, second) = choice.Bind(state);
        // The two gates come from the binding, so the handler can only be added after it.
        Root.Add(new RewardedIconHandler { StoveRewarded1 = first, StoveRewarded2 = second });
        return state;
    }
}
