namespace Spruce.Game;

/// <summary>The variant menu: the looks of the object last tapped in the hub, offered there and at the end of its level.</summary>
public sealed class BuyMenuController : Singleton<BuyMenuController>
{
    const int NoCell = -1;

    static readonly PerGame<Action<int>?> Subscribers = new(() => null);

    public required Node menuParent;
    public required Sprite selectedSp, idleSp;

    /// <summary>Only in the hub.</summary>
    public DrawingRoomHandler? roomHandler;

    public List<BuyMenuButton> buttons = [];
    public int selectedIndex;
    public BuyMenuButton? currenSelectedButton;

    /// <summary>Hears the index of each look granted. The hub replaces and clears the subscribers; a level adds and removes its own.</summary>
    public static Action<int>? onMenuSelect { get => Subscribers.Value; set => Subscribers.Value = value; }

    static LevelButton Subject => LevelButton.lastSelectedLevelBtn ?? throw new InvalidOperationException("No object has been tapped in the hub.");

    static bool IsUnrestoredClock => Subject.IsClock && Subject._roomComponent.StoredLockID == 0;

    public void ShowMenu()
    {
        selectedIndex = IsUnrestoredClock ? NoCell : Math.Max(0, Subject._roomComponent.LockID - 1);
        UIManager.Required.buyPanel?.Show();
        menuParent.Show();
        InitMenu();
    }

    public void InitMenu()
    {
        buttons = menuParent.GetAllInChildren<BuyMenuButton>();
        foreach (var (index, cell) in buttons.Index())
        {
            var selected = index == selectedIndex;
            cell.Present(Subject._roomComponent.icons[index], selected, selected ? selectedSp : idleSp);
            cell.button.RemoveAllListeners();
            cell.button.Clicked += () => OnSelect(cell);
        }
    }

    public void OnSelect(BuyMenuButton button)
    {
        currenSelectedButton = button;
        Sfx.Play(s => s.UiPopUpRewardGlow);
        if (button.type == BuyType.AD)
            AdsManager.RequestReward(VideoWatches);
        else
            Grant_Item(button.index);
    }

    /// <summary>The reward for the cell tapped last.</summary>
    public void VideoWatches()
    {
        AdsManager.instance?.ResetTimer();
        if (currenSelectedButton is not { } cell)
            return;
        var inHub = SceneManager.ActiveName == SceneNames.DrawingRoom;
        GA_Aanalytics.GA_CustomDesingEvent(inHub ? ReplaceRewWithRewHome(cell.customEventName) : cell.customEventName);
        Grant_Item(cell.index);
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(input))]
    public static string? ReplaceRewWithRewHome(string? input) => input?.Replace("_rew_", "_rewHome_");

    public void Grant_Item(int index)
    {
        onMenuSelect?.Invoke(index);
        selectedIndex = index;
        InitMenu();

        // Nobody has stored the choice: the clock still gets its first look.
        if (!IsUnrestoredClock)
            return;
        GameManager.Required.SetPrefValue(RoomComponentSO.KeyOf(DrawingRoomComponentType.Clock), 1);
        Subject.Init();
    }

    public void HideMenu()
    {
        UIManager.Required.buyPanel?.Hide();
        menuParent.Hide();
        onMenuSelect = null;
        if (LevelButton.lastSelectedLevelBtn.Live is { IsClock: true, IsCompleted: true })
            roomHandler?.EnableClockGreenIcon();
        roomHandler?._circleColliderRugButton.Enabled = true;
    }
}
