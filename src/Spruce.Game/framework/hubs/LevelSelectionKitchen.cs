namespace Spruce.Game;

/// <summary>
/// The kitchen hub. It rebuilds the room from the save on every entry, leads into the four levels,
/// and ends the game with the choice of a wall, a floor and a hood.
/// </summary>
public sealed partial class LevelSelectionKitchen : Behaviour
{
    const float FlickerVolume = 0.2f;

    /// <summary>Cabinet, sink, stove, fridge.</summary>
    public required Node[] Buttons, completedIcons;

    public required Button cabinetComnpleteIcon, sinkComnpleteIcon, stoveComnpleteIcon, fridgeComnpleteIcon;

    /// <summary>The look panels, which the completed icons open.</summary>
    public required Node[] AllBuyPanels;

    public required Animator SceneTransitionAnimatior;

    /// <summary>The room's own ambience, which follows the music switch.</summary>
    public AudioSource[] loopingSources = [];

    bool isAllowToDisableShelfButton, isAllowToDisableSinkButton, isAllowToDisableStoveButton, isAllowToDisableFridgeButton;
    bool isAlreadyCalledRateUs;

    bool[] Revealed => [isAllowToDisableShelfButton, isAllowToDisableSinkButton, isAllowToDisableStoveButton, isAllowToDisableFridgeButton];

    public void EnableAllButtons() => Buttons.ForEach(button => button.Show());

    public void DisableAllButtons() => Buttons.Concat(completedIcons).ForEach(button => button.Hide());

    public void DisableAllPanels() => AllBuyPanels.ForEach(panel => panel.Hide());

    protected override void OnCreate()
    {
        GA_Aanalytics.GA_CustomDesingEvent("Kitchen_Level_Start");
        AdsManager.instance?.HideMRECBanner();
    }

    protected override void OnFirstFrame()
    {
        AdsManager.instance?.ShowBanner();
        if (IsHoodPlaced)
            AppearFinalNext();
        Time.TargetFrameRate = 60;
        CheckAllPrefsForSetEnvironments();
        RebuildCabinet();
        RebuildSink();
        RebuildFridge();
        RebuildStove();
        RebuildWall();
        RebuildHood();
        RebuildFloor();
        GameConstant.SetCurrentLevelNumber(2);
        SceneTransitionAnimatior.SetTrigger("FadeOut");
        StartSoundsOfNeglect();
        Sfx.RaiseMusic();
        Panels.Open(p => p.HUD);
        Panels.Open(p => p.Banner);
        Panels.Close(p => p.KitchenHomeIcon);
    }

    // The loops belong to the sound manager, and would otherwise follow the player into the next scene.
    protected override void OnDestroy()
    {
        StopInsectSounds();
        Sfx.Stop(s => s.FlickeringLight);
    }

    static void StopInsectSounds()
    {
        Sfx.Stop(s => s.insectAmbiance);
        Sfx.Stop(s => s.bugsCrawling);
    }

    void StartSoundsOfNeglect()
    {
        if (dirtyFloors.IsActive)
        {
            Sfx.Loop(s => s.bugsCrawling);
            Sfx.Loop(s => s.insectAmbiance);
        }

        if (dirtyFridge.IsActive)
            Sfx.Loop(s => s.FlickeringLight, FlickerVolume);
    }

    void CheckAllPrefsForSetEnvironments()
    {
        isAllowToDisableShelfButton = GameConstant.GetKitchenLevelShelfChangedNumber() != 0;
        isAllowToDisableSinkButton = GameConstant.GetKitchenLevelSinkChangedNumber() != 0;
        isAllowToDisableStoveButton = GameConstant.GetKitchenLevelStoveChangedNumber() != 0;
        isAllowToDisableFridgeButton = GameConstant.GetKitchenLevelFridgeChangedNumber() != 0;
        foreach (var (i, revealed) in Revealed.Index())
        {
            Buttons[i].SetActive(!revealed);
            completedIcons[i].SetActive(revealed);
        }

        if (!Revealed.Contains(false))
            OfferChoices();
        if (isAlreadyCalledRateUs)
            return;
        isAlreadyCalledRateUs = true;

        // One step after the cabinet's late reveal, so that the cabinet counts like the others.
        After(CabinetRevealDelay + Time.Step, AskForRating);
    }

    void AskForRating()
    {
        if (Revealed.Count(revealed => revealed) == 1)
            RatingRequest.Make(this, () => isLeaving);
    }

    void SetIconsInteractable(bool interactable) =>
        cabinetComnpleteIcon.Interactable = sinkComnpleteIcon.Interactable = stoveComnpleteIcon.Interactable = fridgeComnpleteIcon.Interactable = interactable;
}
