/*
 * Brings the room cards into line with the stored progress whenever the panel is enabled, and
 * loads the room that is picked. SetCardSelectedState shows either the lock or the click area of
 * the kitchen, and Mark keeps exactly one of the two cards selected.
 */
namespace Spruce.Game;

/// <summary>The room selection. Level 1 is the drawing room and level 2 the kitchen.</summary>
public sealed class LevelSelection_Listener : HubPanelListener
{
    public required Node SelectedStateLevel1, SelectedStateLevel2, Level2LockedState, ButtonClickAreaLevel2;

    public void SetCardSelectedState()
    {
        var unlocked = GameConstant.IsLevel2KitchenUnlocked() > 0;
        Level2LockedState.SetActive(!unlocked);
        ButtonClickAreaLevel2.SetActive(unlocked);
        // In any other scene the marks stay as they were.
        if (SceneManager.ActiveName is SceneNames.DrawingRoom or SceneNames.Kitchen)
            Mark(kitchen: SceneManager.ActiveName == SceneNames.Kitchen);
    }

    public void OnClickBack() => Dismiss(p => p.LevelSelection);

    public void OnClickLivingRoom()
    {
        PlayButtonClick();
        SceneManager.Load(SceneNames.DrawingRoom);
        Mark(kitchen: false);
    }

    public void OnClickKitchen()
    {
        Mark(kitchen: true);
        // Until StoryController_Kitchen has recorded its story as complete, the card leads to that
        // story.
        SceneManager.Load(GameConstant.IsLevel2KitchenStoryComplete() != 0 ? SceneNames.Kitchen : SceneNames.KitchenStory);
        PlayButtonClick();
    }

    public void OnClickBathRoom() => PlayButtonClick();

    public void OnClickBackYard() => PlayButtonClick();

    public override void PlayButtonClick()
    {
        base.PlayButtonClick();
        Haptics.Selection();
    }

    protected override void OnEnable()
    {
        // Must come before SetCardSelectedState, which reads the unlocking; otherwise the card
        // would look locked until the panel is next enabled.
        if (GameConstant.IsBothLevelCompleted() == 1)
            GameConstant.SetLevel2KitchenUnlocked();
        SetCardSelectedState();
    }

    void Mark(bool kitchen)
    {
        SelectedStateLevel1.SetActive(!kitchen);
        SelectedStateLevel2.SetActive(kitchen);
    }
}
