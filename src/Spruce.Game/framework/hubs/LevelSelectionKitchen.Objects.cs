/*
 * Rebuilds the cabinet, sink, stove and fridge from the save and plays each one's first reveal.
 * Each rebuild method returns while the object's unlock value is 0 or less; otherwise it shows the
 * stored look, lets JingleOnce play a sound that is heard once, and hides the dirty version, with
 * smoke the first time, through Reveal. The click handlers pass a look's setter and the matching
 * rebuild method to Pick. RebuildCabinet relies on CheckAllPrefsForSetEnvironments having run
 * before it, because it branches on a field set there.
 */
namespace Spruce.Game;

// The four restorable objects: their looks and their first reveals.
public sealed partial class LevelSelectionKitchen
{
    /// <summary>
    /// AskForRating is scheduled from this value plus one step, so changing it moves both.
    /// </summary>
    const float CabinetRevealDelay = 1;
    const float CrockeryDelay = 2;
    /// <summary>
    /// Fridge looks 0 to 2 are free; index 3 is the first that counts as rewarded.
    /// </summary>
    const int FreePaints = 3;

    /// <summary>Indexed by the stored value.</summary>
    public required Node[] cleanShelfs, cleanSinks, cleanStoves, cleanFridges, crokeries, magnets;

    /// <summary>The pans of each look of the stove, indexed by the stored pan.</summary>
    public required Node[] pans, pans2, pans3, pans4;

    public required Node dirtyShelfs, dirtySink, dirtyStove, dirtyFridge;
    public required Node shelfSmokeEffect, sinkSmokeEffect, stoveSmokeEffect, fridgeSmokeEffect;
    public required Animator Skin1CabinetAnimator, Skin2CabinetAnimator, Skin3CabinetAnimator;

    public void OnClickRespectiveCabinet(int index)
    {
        KeepEarned(index, GameConstant.SetCabinetSkin1Unlocked, GameConstant.SetCabinetSkin2Unlocked);
        Pick(index, GameConstant.SetKitchenLevelCabinetSkinsUnlock, RebuildCabinet);
    }

    public void OnClickRespectiveSink(int index)
    {
        KeepEarned(index, GameConstant.SetSinkSkin1Unlocked, GameConstant.SetSinkSkin2Unlocked);
        Pick(index, GameConstant.SetKitchenLevelSinkSkinsUnlock, RebuildSink);
    }

    /// <summary>
    /// The shift by one makes look 2 store the first rewarded flag and look 3 the second, while
    /// looks 0 and 1 store neither.
    /// </summary>
    public void OnClickRespectiveStove(int index)
    {
        // The stove has a free look besides its default.
        KeepEarned(index - 1, GameConstant.SetStoveSkin1Unlocked, GameConstant.SetStoveSkin2Unlocked);
        Pick(index, GameConstant.SetKitchenLevelStoveSkinsUnlock, RebuildStove);
    }

    public void OnClickRespectiveFridge(int index)
    {
        if (index >= FreePaints)
            GameConstant.SetFridgeRewardedSkinUnlocked();
        Pick(index, GameConstant.SetKitchenLevelFridgePaintUnlock, RebuildFridge);
    }

    public void EnableRespectiveCrokeries() => crokeries.ShowStored(GameConstant.GetKitchenLevelCabinetCrockeryUnlock());

    public void PLayShelfSmokeEffect() =>
        Reveal(GameConstant.GetKitchenLevelShelfChangedNumber(), GameConstant.SetKitchenLevelShelfChangedNumber, shelfSmokeEffect, dirtyShelfs);

    /// <summary>A look that has been paid for with an advertisement stays free, as it does when picked in its level.</summary>
    static void KeepEarned(int rewardedLook, Action unlockFirst, Action unlockSecond) =>
        (rewardedLook switch { 1 => unlockFirst, 2 => unlockSecond, _ => null })?.Invoke();

    /// <summary>
    /// True only on the call that plays the jingle. Without a sound manager the flag stays unset,
    /// so the jingle is kept for a later visit.
    /// </summary>
    static bool JingleOnce(LevelObjects thing, Func<SoundManager_Ostrel, AudioClip?> jingle)
    {
        if (thing.WasRevealed || SoundManager_Ostrel.Instance == null)
            return false;
        Sfx.Play(jingle);
        thing.MarkRevealed();
        return true;
    }

    void RebuildCabinet()
    {
        if (GameConstant.GetKitchenLevelCabinetUnlock() <= 0)
            return;
        // ShowStored returns the index really shown: a stored 7 in a list of three gives 0, so the
        // mask below runs on the animator of the visible look.
        var look = cleanShelfs.ShowStored(GameConstant.GetKitchenLevelCabinetSkinsUnlock());
        if (JingleOnce(LevelObjects.Cabinet, s => s.rewardCupBoard))
            (look switch { 0 => Skin1CabinetAnimator, 1 => Skin2CabinetAnimator, _ => Skin3CabinetAnimator }).SetTrigger("Mask");

        // Only the first reveal takes its time: later visits must not open on a dirty or empty cabinet.
        if (isAllowToDisableShelfButton)
        {
            dirtyShelfs.Hide();
            EnableRespectiveCrokeries();
            return;
        }

        // Smoke hides the dirty shelves at 1 s and the crockery follows at 2 s, so it appears on a
        // clean cabinet.
        After(CabinetRevealDelay, PLayShelfSmokeEffect);
        After(CrockeryDelay, EnableRespectiveCrokeries);
    }

    void RebuildSink()
    {
        if (GameConstant.GetKitchenLevelSinkUnlock() <= 0)
            return;
        cleanSinks.ShowStored(GameConstant.GetKitchenLevelSinkSkinsUnlock());
        JingleOnce(LevelObjects.Sink, s => s.unlockItemClean);
        Reveal(GameConstant.GetKitchenLevelSinkChangedNumber(), GameConstant.SetKitchenLevelSinkChangedNumber, sinkSmokeEffect, dirtySink);
    }

    void RebuildStove()
    {
        if (GameConstant.GetKitchenLevelStoveUnlock() <= 0)
            return;
        cleanStoves.ShowStored(GameConstant.GetKitchenLevelStoveSkinsUnlock());
        JingleOnce(LevelObjects.Stove, s => s.unlockItemClean);
        Reveal(GameConstant.GetKitchenLevelStoveChangedNumber(), GameConstant.SetKitchenLevelStoveChangedNumber, stoveSmokeEffect, dirtyStove);
        foreach (var set in new[] { pans, pans2, pans3, pans4 })
            set.ShowStored(GameConstant.GetKitchenLevelStovePanUnlock());
    }

    void RebuildFridge()
    {
        if (GameConstant.GetKitchenLevelFridgeUnlock() <= 0)
            return;
        cleanFridges.ShowStored(GameConstant.GetKitchenLevelFridgePaintUnlock());
        magnets.ShowStored(GameConstant.GetKitchenLevelFridgeMagnetsUnlock());
        // StartSoundsOfNeglect runs after the rebuilds and loops this sound only while dirtyFridge
        // is active, so the Reveal below also keeps it from starting again.
        Sfx.Stop(s => s.FlickeringLight);
        JingleOnce(LevelObjects.Fridge, s => s.unlockItemClean);
        Reveal(GameConstant.GetKitchenLevelFridgeChangedNumber(), GameConstant.SetKitchenLevelFridgeChangedNumber, fridgeSmokeEffect, dirtyFridge);
    }

    void Reveal(int revealed, Action storeRevealed, Node smoke, Node dirty)
    {
        if (revealed == 0)
        {
            smoke.Show();
            // Store first: the check that follows reads the numbers back from GameConstant, and
            // would otherwise leave the level button up in place of the completed icon.
            storeRevealed();
            CheckAllPrefsForSetEnvironments();
        }

        // Outside the condition, because later visits skip the smoke but must still hide the dirty
        // version.
        dirty.Hide();
    }
}
