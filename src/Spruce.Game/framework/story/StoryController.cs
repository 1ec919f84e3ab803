/*
 * Runs the opening story as a chain of callbacks: each step changes the picture or the pose and
 * hands Say the step to follow, which OnClick_Continue runs when the line is over. OnFirstFrame
 * either starts the chain or, if the story is stored as seen, goes straight to
 * Load_LevelSelectionScene, where the chain also ends. From then on hasEnded turns further taps
 * and timers away.
 */
namespace Spruce.Game;

/// <summary>The opening story: three pictures and five lines, then the hub that the player entered last. Once seen, it is passed over.</summary>
public sealed partial class StoryController : Behaviour
{
    const string CompletedKey = "StoryCompleted";
    const float LastLineSeconds = 6;

    public required Node skipBtn, Scene1, Scene2, Scene3;
    public required TextBox bottomMessageBox, scene2_Daughter, scene2_Mother, scene3_Daughter, scene3_Mother;
    public required Node _mother1, _mother2, _daughter1, _daughter2;
    public required AudioSource windAud;
    public required Node windSound, crySound, rainSound;

    /// <summary>Seconds from the story's end to the loading of the hub.</summary>
    public float loadNextScene = 0.5f;

    Action? nextCallback;
    bool hasEnded;

    public void OnClick_Continue()
    {
        if (hasEnded)
            return;
        HideBoxes();
        nextCallback?.Invoke();
        // nextCallback keeps its value, so without this a second tap during the picture change
        // would run the same step again.
        canContinue = false;
    }

    /// <summary>The story's one way out. Only the first call counts.</summary>
    public void Load_LevelSelectionScene()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        GameManager.Required.SetPrefValue(CompletedKey, 1);

        // A line that went on typing could start the next voice or picture over the fade.
        StopAllRoutines();
        dialoguesAudioSource.Stop();
        UIManager.Required.FinalTransit();
        GA_Aanalytics.GA_CustomDesingEvent("LivingRoom_Story_Skipped");
        After(loadNextScene, LoadLevelSelectionScene);
    }

    protected override void OnFirstFrame()
    {
        Scene1.Hide();
        Scene2.Hide();
        Scene3.Hide();
        HideBoxes();
        if (GameManager.Required.GetPrefValue(CompletedKey) != 0)
        {
            // A player who has seen the story does not wait the half second before the hub loads.
            loadNextScene = 0;
            Load_LevelSelectionScene();
            PlayMusic(fadeIn: true);
        }
        else
        {
            ShowFirstPicture();
            After(1, PlayBGMSound);
        }
        AdsManager.instance?.HideBanner();
        Time.TargetFrameRate = 60;
    }

    static void PlayMusic(bool fadeIn)
    {
        if (SoundManager_Ostrel.Instance is { } sounds)
            sounds.PlayMusic(sounds.BGM, fadeIn, isLoop: true);
    }

    static void LoadLevelSelectionScene()
    {
        // Subscribed before the load so that the event cannot be missed. The handler is static, so
        // it does not depend on this controller.
        SceneManager.Loaded += OnSceneLoaded;
        SceneManager.Load(GameConstant.GetCurrentLevelNumber() == 2 ? SceneNames.Kitchen : SceneNames.DrawingRoom);
    }

    static void OnSceneLoaded()
    {
        Tween.KillAll();
        Time.Scale = 1;
        // Takes itself off again, so that it runs for this one load and does not stop the tweens
        // of later scenes.
        SceneManager.Loaded -= OnSceneLoaded;
    }

    void PlayBGMSound()
    {
        PlayMusic(fadeIn: false);
        windSound.Show();
        crySound.Show();
        rainSound.Show();
    }

    void ShowFirstPicture()
    {
        // Makes the first line wait for a tap. TypingNarration clears the flag after use, so the
        // next three lines go on by themselves.
        changeScene = true;
        TransitScene(Scene1, Scene1, () => Say(bottomMessageBox, then: ShowSecondPicture));
    }

    void ShowSecondPicture()
    {
        _daughter1.Show();
        _mother1.Show();
        _daughter2.Hide();
        _mother2.Hide();
        TransitScene(Scene1, Scene2, () => Say(scene2_Daughter, then: Answer));
    }

    void Answer()
    {
        _mother2.Show();
        _mother1.Hide();
        Say(scene2_Mother, then: ShowThirdPicture);
    }

    void ShowThirdPicture() => TransitScene(Scene2, Scene3, () => Say(scene3_Daughter, then: SayLastLine), onMid: () => windAud.Node.Hide());

    void SayLastLine()
    {
        changeScene = true;
        // The time counts from the start of the line, not from its end. A tap or these six
        // seconds, whichever comes first, ends the story, and hasEnded drops the other.
        After(LastLineSeconds, Load_LevelSelectionScene);
        Say(scene3_Mother, then: Load_LevelSelectionScene);
    }

    /// <summary>
    /// Hides one picture before showing the other, so that the first picture, which is passed as
    /// both, ends up shown. onMid runs just before the swap.
    /// </summary>
    void TransitScene(Node from, Node to, Action onComplete, Action? onMid = null)
    {
        skipBtn.Hide();
        UIManager.Required.TransitScene(
            () =>
            {
                onMid?.Invoke();
                from.Hide();
                to.Show();
            },
            () =>
            {
                onComplete();
                skipBtn.Show();
            });
    }

    void HideBoxes()
    {
        foreach (var box in (TextBox[])[bottomMessageBox, scene2_Daughter, scene2_Mother, scene3_Daughter, scene3_Mother])
            box.textBox.Hide();
    }
}
