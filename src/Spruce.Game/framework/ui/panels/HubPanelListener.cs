namespace Spruce.Game;

/// <summary>A panel that gives way to the head-up display when it is dismissed.</summary>
public abstract class HubPanelListener : Behaviour
{
    public virtual void PlayButtonClick() => Sfx.Play(s => s.UiClick);

    protected static void Dismiss(Func<UIManager_Ostrel, Node?> panel)
    {
        Haptics.Selection();
        Panels.Close(panel);
        Panels.Open(p => p.HUD);
    }
}
