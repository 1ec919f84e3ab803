namespace Spruce.Game;

/// <summary>An object of the drawing-room hub. Its node stands where the camera zooms to, and its first child is its marker.</summary>
public sealed class LevelButton : Behaviour
{
    const float MusicVolumeOnLeaving = 0.5f;

    static readonly PerGame<LevelButton?> LastSelected = new(() => null);

    public required string sceneName;
    public required RoomComponentSO _roomComponent;
    public required Sprite _greenSprite;
    public required Animator SceneTransitionAnimatior;
    public required Camera mainCamera;
    public float zoomDuration = 0.5f;
    public float zoomAmount = 0.5f;

    /// <summary>By lock id: the ruined object, then each look.</summary>
    public required Node[] objects;

    /// <summary>The one tapped last. It is kept after the hub has gone, so that a level can store its choice through it.</summary>
    public static LevelButton? lastSelectedLevelBtn { get => LastSelected.Value; private set => LastSelected.Value = value; }

    public DrawingRoomHandler? roomHandler { get => field.Live; set; }

    public bool IsCompleted => _roomComponent.LockID != 0;
    public bool IsClock => sceneName == SceneNames.Clock;

    public void Init()
    {
        _roomComponent.Init();
        ShowLook();
        if (IsCompleted)
            Node.Children[0].Require<SpriteRenderer>().Sprite = _greenSprite;
    }

    /// <summary>The clock has no level, and opens its menu instead.</summary>
    public void LoadLevel()
    {
        Haptics.Selection();
        if (IsClock)
        {
            ShowMenu();
            return;
        }

        SoundManager_Ostrel.Instance?.BGMDefaulSource?.Volume = MusicVolumeOnLeaving;
        ZoomInAndTransition(Node.Position, sceneName);
        lastSelectedLevelBtn = this;
        Panels.Close(p => p.HUD);
        roomHandler?.DisableAllButtons();
        Sfx.Play(s => s.FlyingWhoosh);
    }

    public void ZoomInAndTransition(Vector2 target, string sceneName)
    {
        if (roomHandler != null)
            BuyMenuController.Required.HideMenu();
        var asyncLoad = SceneManager.LoadInBackground(sceneName);
        SceneTransitionAnimatior.SetTrigger("FadeIn");
        mainCamera.Node.MoveTo(target, zoomDuration, Ease.InOutQuad);
        mainCamera.SizeTo(mainCamera.Size * zoomAmount, zoomDuration, Ease.InOutQuad).OnComplete(asyncLoad.AllowActivation);
    }

    public void ShowMenu()
    {
        lastSelectedLevelBtn = this;
        roomHandler?._circleColliderRugButton.Enabled = false;
        BuyMenuController.onMenuSelect = OnSelect_Item;
        BuyMenuController.Required.ShowMenu();
    }

    public void OnSelect_Item(int index)
    {
        Log.Info("OnSelect_Item LevelButton");
        SetSelected(index);
        ShowLook();
        BuyMenuController.Required.HideMenu();
        Haptics.Selection();
    }

    /// <summary>Stores a look. Levels call this after the hub has gone.</summary>
    public void SetSelected(int index)
    {
        _roomComponent.SetLockID(index + 1);
        if (SoundManager_Ostrel.Instance == null)
            return;
        roomHandler?.PlayParticle();
        Sfx.Play(s => s.UiPopUpRewardGlow);
    }

    public void CallSpawnEffects() => PlayRespectiveSound(sceneName);

    /// <summary>The jingle and the smoke of an object's first appearance in the hub, by its scene's name. Later calls do nothing.</summary>
    public void PlayRespectiveSound(string name)
    {
        if (SceneManager.ActiveName != SceneNames.DrawingRoom || SoundManager_Ostrel.Instance == null || ObjectOf(name) is not { } thing || thing.WasRevealed)
            return;
        Sfx.Play(s => s.unlockItemClean);
        thing.MarkRevealed();
        if (thing == LevelObjects.Chandlelier)
            Log.Info("INSIDE SPAWN METHOD >>>>>>>>>>>>>>>>");
        roomHandler?.SmokeOf(thing)?.Play();
    }

    public static LevelObjects? ObjectOf(string sceneName) => sceneName switch
    {
        SceneNames.Aquarium => LevelObjects.Aquariam,
        SceneNames.Chandelier => LevelObjects.Chandlelier,
        SceneNames.Rug => LevelObjects.Rug,
        SceneNames.Sofa => LevelObjects.Sofa,
        SceneNames.Wall => LevelObjects.Wall,
        SceneNames.Window => LevelObjects.Window,
        SceneNames.Clock => LevelObjects.Clock,
        _ => null,
    };

    void ShowLook()
    {
        for (var i = 0; i < objects.Length; i++)
            objects[i].SetActive(i == _roomComponent.LockID);
    }
}
