namespace Spruce.Game;

// The ways out: the zoom into a level, and the reset that ends the game.
public sealed partial class LevelSelectionKitchen
{
    const float ResetDelay = 3;

    public required Camera mainCamera;
    public required Node cabinetTarget, sinkTarget, fridgeTarget, stoveTarget;
    public float zoomDuration = 0.5f, zoomAmount = 0.5f;

    /// <summary>The first way out that is taken is the only one.</summary>
    bool isLeaving;

    public void OnClickCabinet() => ZoomInto(SceneNames.Cabinet, cabinetTarget, GameConstant.GetKitchenLevelCabinetUnlock());

    public void OnClickSink() => ZoomInto(SceneNames.Sink, sinkTarget, GameConstant.GetKitchenLevelSinkUnlock());

    public void OnClickFridge() => ZoomInto(SceneNames.Fridge, fridgeTarget, GameConstant.GetKitchenLevelFridgeUnlock());

    public void OnClickStove() => ZoomInto(SceneNames.Stove, stoveTarget, GameConstant.GetKitchenLevelStoveUnlock());

    public void OnClickResetNext()
    {
        if (!BeginLeaving())
            return;
        FinalNextButton.Hide();
        After(ResetDelay, ResetEverything);
    }

    /// <summary>Forgets everything but the player's answer to the consent form, and starts the game over.</summary>
    public void ResetEverything()
    {
        GA_Aanalytics.GA_CustomDesingEvent("Both_Level_Completed");
        DisableAllButtons();
        SetIconsInteractable(false);
        GameConstant.WipeAllButConsent();
        GameConstant.SetBothLevelCompleted();
        Prefs.Save();
        SceneManager.Load(SceneNames.LoadingIndex);
    }

    bool BeginLeaving()
    {
        if (isLeaving)
            return false;
        SceneTransitionAnimatior.SetTrigger("FadeIn");
        return isLeaving = true;
    }

    void ZoomInto(string level, Node target, int restored)
    {
        // A restored cabinet keeps its button until its reveal is over.
        if (restored > 0 || !BeginLeaving())
            return;
        Sfx.Play(s => s.FlyingWhoosh);
        Sfx.StopLoops();
        Sfx.LowerMusic();
        Haptics.Rigid();
        GA_Aanalytics.GA_CustomDesingEvent($"{level}_Level_Start");
        var asyncLoad = SceneManager.LoadInBackground(level);
        mainCamera.Node.MoveTo(target.Position, zoomDuration, Ease.InOutQuad);
        mainCamera.SizeTo(mainCamera.Size * zoomAmount, zoomDuration, Ease.InOutQuad).OnComplete(() =>
        {
            asyncLoad.AllowActivation();
            Panels.Close(p => p.HUD);
            Panels.Open(p => p.KitchenHomeIcon);
        });
    }
}
