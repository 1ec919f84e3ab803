namespace Spruce.Game;

/// <summary>Scene changes for buttons to bind.</summary>
public sealed class CanvasShared : Behaviour
{
    public void LoadMainMenu() => SceneManager.Load(0);

    public void ResetScene() => SceneManager.Load(SceneManager.ActiveIndex);
}

public sealed class MainMenu : Behaviour
{
    public void LoadLevel(int sceneNumber) => SceneManager.Load(sceneNumber);
}

public sealed class LevelData
{
    public List<string> Levels = [];
}

/// <summary>A marker without behaviour; not to be confused with <see cref="UIManager"/>.</summary>
public sealed class UiManager : Behaviour;
