/*
 * Draws the kitchen's furnishings into a given node, reading from GameConstant which fixtures are
 * restored and which looks were picked. Nothing is updated later: the pictures show the progress
 * at the time of the call.
 */
namespace Spruce.Scenes;

/// <summary>The kitchen round the stove, as far as the player has restored it, in the hub's own pictures.</summary>
static class WholeKitchen
{
    public const string Sheet = "kitchen";

    public static void Furnish(Node room)
    {
        var art = Assets.Sheet(Sheet);
        var (cabinet, sink, fridge) = (
            GameConstant.GetKitchenLevelCabinetUnlock() > 0,
            GameConstant.GetKitchenLevelSinkUnlock() > 0,
            GameConstant.GetKitchenLevelFridgeUnlock() > 0);
        var cabinetLook = GameConstant.GetKitchenLevelCabinetSkinsUnlock();

        // Window, lamp and table have no progress of their own; each follows a fixture, as the
        // window does the sink.
        Prop("window", sink);
        Prop("lamp", fridge);
        // The doors come after the crockery and take the same stored look as the cabinet, so that
        // the two match.
        Fixture("cabinet", cabinet, ("clean-cabinet", cabinetLook), ("crockery", GameConstant.GetKitchenLevelCabinetCrockeryUnlock()), ("clean-cabinet-doors", cabinetLook));
        Fixture("sink", sink, ("clean-sink", GameConstant.GetKitchenLevelSinkSkinsUnlock()));
        Fixture("fridge", fridge, ("clean-fridge", GameConstant.GetKitchenLevelFridgePaintUnlock()), ("magnets", GameConstant.GetKitchenLevelFridgeMagnetsUnlock()));
        Prop("table", cabinet);

        void Prop(string name, bool restored) => room.Picture(art[restored ? $"clean-{name}" : $"dirty-{name}"]);

        void Fixture(string name, bool restored, params (string Series, int Stored)[] layers)
        {
            if (!restored)
                room.Picture(art[$"dirty-{name}"]);
            else
                layers.ForEach(layer => room.Picture(Stored(art.Series(layer.Series), layer.Stored)));
        }
    }

    /// <summary>
    /// The stored number is not used as an index directly; IndexFor turns it into one for this
    /// series.
    /// </summary>
    static Sprite Stored(Sprite[] looks, int stored) => looks[looks.IndexFor(stored)];
}
