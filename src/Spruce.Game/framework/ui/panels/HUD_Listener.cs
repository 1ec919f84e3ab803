namespace Spruce.Game;

/// <summary>The hubs' head-up display, which makes way for the panel that it opens.</summary>
public sealed class HUD_Listener : Behaviour
{
    public void OnClickSettings() => Open(p => p.Settings);

    public void OnClickLevelSelection() => Open(p => p.LevelSelection);

    static void Open(Func<UIManager_Ostrel, Node?> panel)
    {
        Panels.Open(panel);
        Panels.Close(p => p.HUD);
        Sfx.Play(s => s.UiClick);
    }
}
