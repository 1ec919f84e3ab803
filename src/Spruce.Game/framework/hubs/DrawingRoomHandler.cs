/*
 * Rebuilds the drawing-room hub on entry, turns taps into level loads or variant menus, and leads
 * on to the kitchen. OnEnable initialises the level buttons, and half a second later
 * CheckIfAllClear decides whether the clock and the way onward appear. OnUpdate passes a press in
 * the world to OnTap, which hands it to the LevelButton that was hit. The visibility of
 * buttonsIcon doubles as the leaving flag: hiding it, here or from LevelButton, stops both taps
 * and the delayed check.
 */
namespace Spruce.Game;

/// <summary>The drawing-room hub. It keeps no state: every entry rebuilds the room from the save.</summary>
public sealed class DrawingRoomHandler : Behaviour
{
    /// <summary>On a collider that takes a tap only when no other lies under the pointer.</summary>
    public const string BackdropTag = "wall";

    const int LevelsBeforeRating = 3;

    public Button? playButton;

    /// <summary>The six objects that have a level; found in the scene when left empty.</summary>
    public LevelButton[] levelButtons = [];

    public required LevelButton clocklevelButtons;
    public required Animator SceneTransitionAnimatior;
    public required Node buttonsIcon, ClockNextButton, buyMenuObj;
    public required AudioSource[] level1CustomAudioSources;
    public required ParticleSystem starsShine;
    public required ParticleSystem smokeEffectSofa, smokeEffectRug, smokeEffectWindow, smokeEffectChandlier, smokeEffectClock, smokeEffectAquariam;
    public required SpriteRenderer clockLevelIcon;
    public required Sprite greeIconSprite;

    /// <summary>Off while the variant menu lies over the rug.</summary>
    public required Collider _circleColliderRugButton;

    static bool KitchenStorySeen => GameConstant.IsLevel2KitchenStoryComplete() != 0;

    /// <summary>The markers go when the way out has been taken.</summary>
    bool IsLeaving => !buttonsIcon.IsActive;

    public void EnableAllButtons() => buttonsIcon.Show();

    public void DisableAllButtons() => buttonsIcon.Hide();

    /// <summary>Bursts over the object that was tapped last.</summary>
    public void PlayParticle()
    {
        // With no live tapped object the burst plays wherever the particle system last stood.
        if (LevelButton.lastSelectedLevelBtn.Live is { } tapped)
            starsShine.Node.Position = tapped.Node.Require<Collider>().Centre;
        starsShine.Stop();
        starsShine.Play();
    }

    public void EnableClockGreenIcon() => clockLevelIcon.Sprite = greeIconSprite;

    public void EnableRespectiveSpawnEffect(Node obj) => obj.Show();

    public void ShowInter() => AdsManager.instance?.ShowInterstitial();

    public void On_Playbutton() { }

    /// <summary>
    /// Null for the wall and the kitchen objects, which have no smoke here; callers must allow for
    /// it.
    /// </summary>
    public ParticleSystem? SmokeOf(LevelObjects thing) => thing switch
    {
        LevelObjects.Aquariam => smokeEffectAquariam,
        LevelObjects.Chandlelier => smokeEffectChandlier,
        LevelObjects.Rug => smokeEffectRug,
        LevelObjects.Sofa => smokeEffectSofa,
        LevelObjects.Window => smokeEffectWindow,
        LevelObjects.Clock => smokeEffectClock,
        _ => null,
    };

    public void LoadData()
    {
        levelButtons.ForEach(button => button.Init());
        After(0.5f, CheckIfAllClear);
    }

    public void AutoLoadKitchenScene()
    {
        // Comes first because it makes IsLeaving true, so no tap can start a level during the
        // three seconds before the load.
        DisableAllButtons();
        buyMenuObj.Hide();
        ClockNextButton.Hide();
        Panels.Close(p => p.HUD);
        GameConstant.SetLevel2KitchenUnlocked();
        SceneTransitionAnimatior.SetTrigger("FadeIn");
        // The story flag is read when the delay ends, not when it starts; an unseen story goes
        // before the kitchen itself.
        After(3, () => SceneManager.Load(KitchenStorySeen ? SceneNames.Kitchen : SceneNames.KitchenStory));
    }

    protected override void OnEnable()
    {
        clocklevelButtons.Node.Hide();
        if (levelButtons.Length == 0)
            levelButtons = [.. Node.FindAll<LevelButton>()];
        LoadData();
        playButton?.Clicked += On_Playbutton;
        playButton?.Node.Hide();
        Sfx.RaiseMusic();
    }

    protected override void OnFirstFrame()
    {
        AdsManager.instance?.ShowBanner();
        AdsManager.instance?.HideMRECBanner();
        GameConstant.SetCurrentLevelNumber(1);
        GA_Aanalytics.GA_CustomDesingEvent("LivingRoom_Level_Start");
        Panels.Open(p => p.HUD);
        Panels.Open(p => p.Banner);
        Panels.Close(p => p.LivingRoomHomeIcon);
        SceneTransitionAnimatior.SetTrigger("FadeOut");
        Time.TargetFrameRate = 60;
        // Equality, not a minimum: a stored step of 3 asks for a rating on entry, while 2 or 4
        // does not.
        if (GameConstant.GetCompletedStepNumber() == LevelsBeforeRating)
            RatingRequest.Make(this, () => IsLeaving);
        _circleColliderRugButton.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !IsLeaving && !UIManager.Required.IsPointerOverUI())
            OnTap(Physics.At(Pointer.WorldPosition));
    }

    static void OnTap(List<Collider> hits)
    {
        if (hits.Count == 0)
            BuyMenuController.Required.HideMenu();
        // A lone hit counts even if it is a backdrop. Among several, the first without the
        // backdrop tag wins, so a rug in front of the wall gets the tap. With no hits this yields
        // null and the rest does nothing but log.
        var hit = hits is [var only] ? only : hits.Find(collider => collider.Node.Tag != BackdropTag);
        var button = hit?.Node.Get<LevelButton>();
        Log.Info($"SelectedButton = {button?.Node.Name}");
        if (button is { IsCompleted: true })
            button.ShowMenu();
        else
            button?.LoadLevel();
    }

    void CheckIfAllClear()
    {
        // The player may have tapped a level within the half second. Once the kitchen story has
        // been seen, the clock appears even if some object is still unrestored.
        if (IsLeaving || !(KitchenStorySeen || levelButtons.All(button => button.IsCompleted)))
            return;
        clocklevelButtons.Node.Show();
        clocklevelButtons.Init();
        ClockNextButton.Show();
        // The clock's menu opens by itself only while the clock is unrestored and the story
        // unseen; otherwise the player taps it.
        if (KitchenStorySeen || clocklevelButtons.IsCompleted)
            return;
        GameConstant.SetLevel2KitchenUnlocked();
        clocklevelButtons.ShowMenu();
    }
}
