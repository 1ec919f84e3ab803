namespace Spruce.Game;

/// <summary>Runs a drawing-room level: its steps in order, their events and breaks, and the menu of looks at the end.</summary>
public abstract partial class Level : Singleton<Level>
{
    public delegate void Step();

    /// <summary>The step that runs, or that is about to. A scene may start at a later one.</summary>
    public int stepIndex;

    public required LevelFittings fittings;

    /// <summary>Things counted in the present step.</summary>
    public int removeCount;

    protected List<Step> steps = [];

    /// <summary>The start event of the coming step; empty if it has none.</summary>
    protected string currentEventName = "";

    /// <summary>The controller of whichever level is being played.</summary>
    public static Level? Running => Instance;

    /// <summary>For tools, whose scene is bound to provide it.</summary>
    public static Level Current => Running ?? throw new InvalidOperationException("The scene has no level.");

    public CameraResize cameraResize => fittings.Edges;
    public Node centerPoint => fittings.Centre;
    public AudioClip pickClip => fittings.PickClip;
    public AudioClip dropClip => fittings.DropClip;
    public Button nextButton => fittings.Next;
    public Button homeButton => fittings.Home;

    protected abstract DrawingRoomComponentType Object { get; }

    /// <summary>How the level's own two design events begin.</summary>
    protected virtual string EventStem => Object.ToString();

    /// <summary>The restored object in each look, in the menu's order.</summary>
    protected abstract Node[] Looks { get; }

    /// <summary>Plays each time that it is shown.</summary>
    protected abstract Node Sparkle { get; }

    string StoreKey => $"{RoomType.DrawingRoom}_{Object}";

    /// <summary>The wait is a tween, so that leaving the level cancels it.</summary>
    public static void WaitAndInvoke(float wait, Action callback) => Tween.After(Current, wait, callback);

    public void LoadNextStep(float delay)
    {
        stepIndex++;
        SendGAEvent(currentEventName);
        if (stepIndex < steps.Count)
            WaitAndInvoke(delay, () => steps.ElementAtOrDefault(stepIndex)?.Invoke());
    }

    /// <summary>Holds the event back if a break may be about to open.</summary>
    public void SendGAEvent(string name)
    {
        if (AdBreak.FallsBefore(stepIndex) && AdBreak.IsDue)
            After(0.5f, CallAdAFterLittleDelay);
        else
            Send(name);
    }

    public void CallAdAFterLittleDelay()
    {
        if (AdBreak.FallsBefore(stepIndex) && AdBreak.TryOpenBetweenSteps())
            After(AdBreak.Seconds, MustDeactivateLoadingPanel);
        else
            Send(currentEventName);
    }

    public void MustDeactivateLoadingPanel()
    {
        AdBreak.Close();
        Send(currentEventName);
    }

    public void DeactivatePanelMustWithoutEvent() => AdBreak.Close();

    public virtual void Show_Menu()
    {
        AdBreak.TryOpen();
        GameConstant.SetIncrementCompletedLevelNumber();
        Send($"{EventStem}_Level_End");
        GameManager.Required.SetPrefValue($"{StoreKey}_lockId", 1);
        nextButton.Node.Show();
        homeButton.Node.Hide();
        BuyMenuController.Required.ShowMenu();
    }

    public virtual void OnSelect_Menu(int index)
    {
        Haptics.Selection();
        Sparkle.Hide().Show();
        Looks.ShowOnly(index);
        OnSelect_Item(index);
    }

    public void OnSelect_Item(int id) => LevelButton.lastSelectedLevelBtn?.SetSelected(id);

    public void OnNextButton()
    {
        Haptics.Selection();
        BackToLevelSelection();
    }

    public void OnHomeButton() => OnNextButton();

    public void BackToDrawingRoom() => BackToLevelSelection();

    public void ToDrawingRoom()
    {
        GameManager.Required.SetPrefValue(StoreKey, 1);
        BackToLevelSelection();
    }

    public void BackToLevelSelection(string pf, int value) => BackToLevelSelection();

    public void BackToLevelSelection()
    {
        Tween.KillAll();
        StopAllRoutines();
        SceneManager.Load(SceneNames.DrawingRoom);
    }

    /// <summary>Gets the scene ready, and gives the work steps in playing order. The menu follows them.</summary>
    protected abstract Step[] SetUp();

    protected static void Send(string eventName)
    {
        if (eventName != "")
            GA_Aanalytics.GA_CustomDesingEvent(eventName);
    }

    protected override void OnEnable() => BuyMenuController.onMenuSelect += OnSelect_Menu;

    protected override void OnDisable() => BuyMenuController.onMenuSelect -= OnSelect_Menu;

    // The vibrator outlives the scene, which may end with a tool in hand.
    protected override void OnDestroy() => Haptics.Stop();

    protected sealed override void OnFirstFrame()
    {
        Send($"{EventStem}_Level_Start");
        Sfx.LowerMusic();
        Time.TargetFrameRate = 60;
        Bind(nextButton, OnNextButton).Hide();
        Bind(homeButton, OnHomeButton).Show();
        (Tool.pickClip, Tool.dropClip, Tool.startPosition) = (pickClip, dropClip, centerPoint.Position);
        steps = [.. SetUp(), Show_Menu];
        stepIndex = Math.Clamp(stepIndex, 0, steps.Count - 1);
        steps[stepIndex]();
        Panels.Open(p => p.Banner);
        Panels.Open(p => p.LivingRoomHomeIcon);
    }

    static Node Bind(Button button, Action onClick)
    {
        button.RemoveAllListeners();
        button.Clicked += onClick;
        return button.Node;
    }
}

/// <summary>A level that its tools reach by its own type. One level runs at a time, so a later copy of any kind destroys its own node.</summary>
public abstract class Level<T> : Level where T : Level<T>
{
    public static new T? Instance => InstanceAs<T>();

    /// <summary>For tools, whose scene is bound to provide it.</summary>
    public static new T Required => RequiredAs<T>();
}
