namespace Spruce.Game;

/// <summary>Runs a kitchen level: its states one after the other, their start events and breaks, and the way back to the hub.</summary>
public abstract class KitchenDriver : Singleton<KitchenDriver>
{
    /// <summary>In play order. Each carries an <see cref="ILevelState"/> and is active only while it runs.</summary>
    public List<Node> stateObjects = [];

    public List<string> eventStartNames = [];
    public int currentStateIndex;
    public ParticleSystem? shiningParticleEffect;
    public Animator? screenTransitionAnimator;
    public Node? ProgressionBar;

    /// <summary>The driver of whichever level is being played.</summary>
    public static KitchenDriver? Running => Instance;

    protected abstract string LevelEndEvent { get; }
    protected virtual string LogPrefix => "";
    protected virtual bool WarnsOfMissingPanels => true;
    protected virtual BarShown Bar => BarShown.BeforeFirstState;

    protected enum BarShown { BeforeFirstState, AfterFirstState, ByAState }

    public void ProceedToNextState()
    {
        Sfx.StopLoops();
        stateObjects.ElementAtOrDefault(currentStateIndex)?.Hide();
        if (++currentStateIndex < stateObjects.Count)
        {
            ActivateState(currentStateIndex, true);
            return;
        }

        // The last state is shown again, so that its picture stays during the fade.
        ActivateState(stateObjects.Count - 1, false);
        screenTransitionAnimator?.SetTrigger("FadeIn");
        After(1, LoadSelectionScene);
        Log.Info("All states completed.");
    }

    /// <summary>The state starts at once, even under a break; only its start event waits for the break to close.</summary>
    public void ActivateState(int index, bool isAllowToSendEvent)
    {
        if (stateObjects.ElementAtOrDefault(index).Live is not { } stateObject)
        {
            Warn($"Invalid or missing state object at index {index}.");
            return;
        }

        if (isAllowToSendEvent && AdBreak.FallsBefore(index) && AdBreak.TryOpenBetweenSteps())
            After(AdBreak.Seconds, MustDeactivateLoadingPanel);
        else if (isAllowToSendEvent)
            SendStartEvent(index);

        if (stateObject.Show().Get<ILevelState>() is { } state)
            state.OnEnter();
        else
            Warn($"State object at index {index} does not implement ILevelState.");
    }

    public void MustDeactivateLoadingPanel()
    {
        AdBreak.Close();
        SendStartEvent(currentStateIndex);
    }

    public void PlayParticles()
    {
        Sfx.Play(s => s.StepComplete);
        if (shiningParticleEffect == null)
            Warn("shiningParticleEffect is not assigned.");
        shiningParticleEffect?.Play();
    }

    public void LoadSelectionScene()
    {
        GA_Aanalytics.GA_CustomDesingEvent(LevelEndEvent);
        SceneManager.Load(SceneNames.Kitchen);
    }

    protected override void OnFirstFrame()
    {
        Time.TargetFrameRate = 60;
        if (screenTransitionAnimator == null)
            Warn("screenTransitionAnimator is not assigned.");
        screenTransitionAnimator?.SetTrigger("FadeOut");
        ShowBarIf(BarShown.BeforeFirstState);
        ActivateState(currentStateIndex, true);
        ShowBarIf(BarShown.AfterFirstState);
        if (UIManager_Ostrel.Instance is not { } panels)
        {
            if (WarnsOfMissingPanels)
                Warn("UIManager_Ostrel.Instance is not available.");
            return;
        }

        panels.ActivatePanel(panels.Banner, false);
        panels.ActivatePanel(panels.KitchenHomeIcon, false);
    }

    // The sound manager and the vibrator outlive the scene, and the home icon may end it at any moment.
    protected override void OnDestroy()
    {
        if (Running != this)
            return;
        Sfx.StopLoops();
        Haptics.Stop();
    }

    void ShowBarIf(BarShown moment)
    {
        if (Bar == moment && ProgressionBar?.Show() == null)
            Warn("ProgressionBar is not assigned.");
    }

    void SendStartEvent(int index)
    {
        if (index < Math.Min(eventStartNames.Count, stateObjects.Count))
            GA_Aanalytics.GA_CustomDesingEvent(eventStartNames[index]);
    }

    void Warn(string message) => Log.Warning(LogPrefix + message);
}

/// <summary>A driver that its level's tools reach by its own type. One level runs at a time, so a later copy of any kind destroys its own node.</summary>
public abstract class KitchenDriver<T> : KitchenDriver where T : KitchenDriver<T>
{
    public static new T? Instance => InstanceAs<T>();

    /// <summary>For tools, whose scene is bound to provide it.</summary>
    public static new T Required => RequiredAs<T>();
}
