/*
 * Turns the stored skin of one kitchen object into an index into SelectedIcons and shows the mark
 * found there. An index without a mark only logs a warning.
 */
namespace Spruce.Game;

/// <summary>Shows the mark of a kitchen object's stored look whenever it is enabled. It hides none of the others.</summary>
public sealed class SelectedIconHandler : Behaviour
{
    /// <summary>
    /// An item added here falls into the fridge's case of StoredIndex until it gets its own.
    /// </summary>
    public enum LevelItem { Cabinet, Sink, Stove, Fridge }

    public required Node?[] SelectedIcons;
    public required LevelItem currentItem;

    /// <summary>
    /// The stove's stored value is one higher than its index, so 1 gives the first mark and 0 gives
    /// -1. The fridge has a single mark, at 0 once its skin is unlocked. A negative result means
    /// that there is nothing to show.
    /// </summary>
    int StoredIndex => currentItem switch
    {
        LevelItem.Cabinet => GameConstant.GetKitchenLevelCabinetSkinsUnlock(),
        LevelItem.Sink => GameConstant.GetKitchenLevelSinkSkinsUnlock(),
        LevelItem.Stove => GameConstant.GetKitchenLevelStoveSkinsUnlock() - 1,
        _ => GameConstant.IsFridgeRewardedSkinUnlocked() >= 1 ? 0 : -1,
    };

    public void EnableRespectiveSelectedIcon()
    {
        var index = StoredIndex;
        // The checks before the lookup leave only indexes from 0 to Length - 1, so it cannot
        // throw.
        if (SelectedIcons.Length == 0)
            Log.Warning("SelectedIconHandler: SelectedIcons array is null or empty.");
        else if (index < 0)
            Log.Warning($"SelectedIconHandler: Invalid index ({index}) for {currentItem}.");
        else if (index >= SelectedIcons.Length)
            Log.Warning($"SelectedIconHandler: Index {index} is out of bounds for SelectedIcons array.");
        else if (SelectedIcons[index].Live is { } mark)
            mark.Show();
        else
            Log.Warning($"SelectedIconHandler: SelectedIcons[{index}] is null.");
    }

    protected override void OnEnable() => EnableRespectiveSelectedIcon();
}
