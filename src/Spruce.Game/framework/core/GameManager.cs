namespace Spruce.Game;

public sealed class GameManager : Behaviour
{
    /// <summary>The drawing layer of a tool or piece while the player holds it.</summary>
    public string frontLayer = DrawLayers.Front;

    /// <summary>The one created last.</summary>
    public static GameManager? Instance { get => field.Live; private set; }

    /// <summary>For callers whose scene is bound to provide it.</summary>
    public static GameManager Required => Instance ?? throw new InvalidOperationException("The scene has no GameManager.");

    public void LoadScene(int buildIndex) => SceneManager.Load(buildIndex);

    public bool CanPlaySounds() => Prefs.GetInt("sounds") == 0;

    public bool HasPrefValue(string key) => Prefs.HasKey(key);

    public int GetPrefValue(string prefName, int defValue = 0) => Prefs.GetInt(prefName, defValue);

    public void SetPrefValue(string prefName, int n) => Prefs.SetInt(prefName, n);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Time.TargetFrameRate = 60;
}
