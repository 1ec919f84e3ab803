/*
 * Runs the closing choices of the kitchen as a sequence of three panels, tracked by
 * nextButtonIndex. OfferChoices opens the first panel, or the hood's when resuming. Picking a look
 * stores it, redraws that part from the stored value and reveals NextButton; OnClickNext then
 * moves to the following panel. Confirming the hood records it as placed, makes the icons usable
 * again and brings up the final button after a delay.
 */
namespace Spruce.Game;

// The wall, the floor and the hood, chosen in that order once all four objects are restored.
public sealed partial class LevelSelectionKitchen
{
    const string HoodPlacedKey = "Level2HoodPlaced";
    const int HoodStep = 2;
    const float FinalButtonDelay = 3;

    /// <summary>Indexed by the stored value.</summary>
    public required Node[] cleanWalls, cleanFloors, cleanHoods;

    public required Node dirtyWalls, dirtyFloors, dirtyHood, Paper;
    public required Node WallSelectionPanel, FloorSelectionPanel, HoodSelectionPanel, NextButton, FinalNextButton;
    public required ParticleSystem shiningParticleEffect;

    /// <summary>0 wall, 1 floor, 2 hood, 3 done.</summary>
    public int nextButtonIndex;

    public bool isAllowToChangeOtherEnviornments;

    static bool IsHoodPlaced => Prefs.GetInt(HoodPlacedKey) != 0;

    Node[] ChoicePanels => [WallSelectionPanel, FloorSelectionPanel, HoodSelectionPanel];

    public void OnClickRespectiveWall(int index) => Choose(index, GameConstant.SetKitchenLevelWallChangedNumber, RebuildWall);

    public void OnClickRepectiveFloor(int index) => Choose(index, GameConstant.SetKitchenLevelFloorChangedNumber, RebuildFloor);

    /// <summary>
    /// Picking a hood already marks the level complete, before Next confirms it. HoodPlacedKey
    /// records the confirmation separately, which lets OfferChoices recognise a player who left in
    /// between.
    /// </summary>
    public void OnClickRespectiveHood(int index)
    {
        Choose(index, GameConstant.SetKitchenLevelHoodChangedNumber, RebuildHood);
        GameConstant.SetLevel2Complete();
    }

    public void OnClickNext()
    {
        Haptics.Selection();
        // After the hood the index is 3, so a further tap cannot run the ending twice.
        if (nextButtonIndex is < 0 or > HoodStep)
            return;
        if (nextButtonIndex == HoodStep)
        {
            Prefs.SetInt(HoodPlacedKey, 1);
            SetIconsInteractable(true);
            After(FinalButtonDelay, AppearFinalNext);
        }

        // Incremented before use: from the wall, 0 becomes 1 and the floor panel opens. From the
        // hood it becomes 3, which is past the last panel.
        ChoicePanels.ShowOnly(++nextButtonIndex);
        NextButton.Hide();
    }

    public void AppearFinalNext() => FinalNextButton.Show();

    public void PlayParticles()
    {
        Sfx.Play(s => s.UiPopUpRewardGlow);
        shiningParticleEffect.Play();
    }

    static bool ShowChosen(int choice, Node[] looks, Node dirty)
    {
        // A negative number means nothing has been chosen yet, so the dirty version stays.
        if (choice < 0)
            return false;
        looks.ShowStored(choice);
        dirty.Hide();
        return true;
    }

    /// <summary>Starts at the wall, or resumes at a hood that was picked but never confirmed.</summary>
    void OfferChoices()
    {
        var hoodPicked = GameConstant.IsLevel2Complete() != 0;
        if (isAllowToChangeOtherEnviornments || (hoodPicked && IsHoodPlaced))
            return;
        isAllowToChangeOtherEnviornments = true;
        DisableAllPanels();
        SetIconsInteractable(false);
        // Only the hood is resumed. A player who left after choosing the floor starts again at the
        // wall.
        nextButtonIndex = hoodPicked ? HoodStep : 0;
        ChoicePanels.ShowOnly(nextButtonIndex);
        // On resuming, the earlier pick can be confirmed without choosing again.
        NextButton.SetActive(hoodPicked);
    }

    void Choose(int index, Action<int> store, Action rebuild)
    {
        NextButton.Show();
        Pick(index, store, rebuild);
    }

    void Pick(int index, Action<int> store, Action rebuild)
    {
        Haptics.Rigid();
        store(index);
        rebuild();
        PlayParticles();
    }

    void RebuildWall() => ShowChosen(GameConstant.GetKitchenLevelWallsChangedNumber(), cleanWalls, dirtyWalls);

    void RebuildHood() => ShowChosen(GameConstant.GetKitchenLevelHoodChangedNumber(), cleanHoods, dirtyHood);

    void RebuildFloor()
    {
        if (!ShowChosen(GameConstant.GetKitchenLevelFloorChangedNumber(), cleanFloors, dirtyFloors))
            return;
        // The paper and the insect sounds go only once a floor has been chosen.
        Paper.Hide();
        StopInsectSounds();
    }
}
