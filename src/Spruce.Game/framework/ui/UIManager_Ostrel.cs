/*
 * Keeps a list of registered panels and, for each, the drop animation on its content. OnRegistered
 * fills both from Registry, and AddCustomPanel can add more. Toggles, button handlers and the
 * static Panels helper all lead to ActivatePanel and DeactivatePanel, which show or hide the node
 * and start the animation and sound. These also accept a panel that was never registered, but then
 * start no animation. currentlyActivePanel remembers one panel only, so closing it gives null even
 * while others are open.
 */
namespace Spruce.Game;

/// <summary>Opens and closes the panels that lie over every scene. Kept across scenes; every operation ignores a missing panel.</summary>
public sealed partial class UIManager_Ostrel : Singleton<UIManager_Ostrel>
{
    public bool enableSoundEffects = true;

    readonly List<Node> allPanels = [];
    readonly Dictionary<Node, UIDropAnimation> panelAnimations = [];
    Node? currentlyActivePanel;

    public void ActivatePanel(Node? panel, bool deactivateOthers)
    {
        if (panel.Live is not { } opened)
            return;
        // If the panel to be opened is already active, it is closed here too. The Show and pop-up
        // below then cancel that, so it ends up open.
        if (deactivateOthers)
            allPanels.FindAll(IsPanelActive).ForEach(DeactivatePanel);
        currentlyActivePanel = opened.Show();
        if (AnimationsDisabled(opened))
            return;
        panelAnimations.GetValueOrDefault(opened)?.PlayPopUpAnimation();
        if (enableSoundEffects)
            Sfx.Play(s => s.UiPopUp);
    }

    /// <summary>An animated panel stays active until it has popped down; opening it meanwhile keeps it open.</summary>
    public void DeactivatePanel(Node? panel)
    {
        if (panel.Live is not { } closed)
            return;
        var animated = !AnimationsDisabled(closed);
        if (animated && enableSoundEffects)
            Sfx.Play(s => s.UiDialogueClose);
        if (animated && closed.IsActive && panelAnimations.TryGetValue(closed, out var animation))
            animation.PlayPopDownAnimation(() => closed.Hide());
        else
            closed.Hide();
        // Forgotten at once, although an animated panel stays active until its pop-down is over.
        if (currentlyActivePanel == closed)
            currentlyActivePanel = null;
    }

    /// <summary>
    /// A panel that is still popping down counts as active, so a toggle at that moment starts the
    /// pop-down again and does not reopen it.
    /// </summary>
    public void TogglePanel(Node? panel)
    {
        if (IsPanelActive(panel))
            DeactivatePanel(panel);
        else
            ActivateOverlay(panel);
    }

    public void ActivateOverlay(Node? panel) => ActivatePanel(panel, false);

    /// <summary>The panel opened last, unless it has been closed since.</summary>
    public Node? GetCurrentlyActivePanel() => currentlyActivePanel.Live;

    public bool IsPanelActive(Node? panel) => panel.Live is { IsActive: true };

    /// <summary>
    /// A copy, so a caller may change it, or open and remove panels while going through it.
    /// </summary>
    public List<Node> GetAllPanels() => [.. allPanels];

    /// <summary>
    /// A panel already listed is turned away, since RemovePanel takes out only one entry. Unlike
    /// the registry's panels, a new one is not hidden here.
    /// </summary>
    public void AddCustomPanel(Node? panel, string panelName)
    {
        if (panel != null && !allPanels.Contains(panel))
            Register(panelName, panel);
    }

    /// <summary>
    /// Only the bookkeeping goes: the node and the animation on its content stay as they are.
    /// </summary>
    public void RemovePanel(Node? panel)
    {
        if (panel != null && allPanels.Remove(panel))
            panelAnimations.Remove(panel);
    }

    public void OnPanelButtonClicked(Node? panel) => ActivateOverlay(panel);

    public void OnOverlayButtonClicked(Node? panel) => ActivateOverlay(panel);

    public void OnPanelToggleButtonClicked(Node? panel) => TogglePanel(panel);

    public void OnClosePanelButtonClicked(Node? panel) => DeactivatePanel(panel);

    protected override void OnRegistered()
    {
        Node.KeepAcrossScenes();
        foreach (var (name, panel) in Registry)
            Register(name, panel?.Hide());
    }

    /// <summary>
    /// The first direct child with an image or opacity group wins, so the order of children
    /// matters: of a label, an image and a group, the image is animated. Without such a child it is
    /// the first child, and without children the panel itself.
    /// </summary>
    static Node ContentOf(Node panel) =>
        panel.Children.FirstOrDefault(child => child.Get<Image>() != null || child.Get<OpacityGroup>() != null) ?? panel.Children.FirstOrDefault() ?? panel;

    void Register(string name, Node? panel)
    {
        if (panel.Live is not { } present)
            return;
        allPanels.Add(present);
        var content = ContentOf(present);
        var animation = panelAnimations[present] = content.Get<UIDropAnimation>() ?? content.Add(new UIDropAnimation());
        panelAnimationOverrides.Find(settings => settings.panelName == name)?.ApplyTo(animation);
    }

    /// <summary>Never for a custom panel: only the registry's names count.</summary>
    bool AnimationsDisabled(Node panel)
    {
        var registry = Registry;
        // Name and panel must match together, so an override counts only for the panel that the
        // registry now holds under that name.
        return panelAnimationOverrides.Find(settings => registry.Contains((settings.panelName, panel))) is { disableAnimations: true };
    }
}

/// <summary>The manager's panels by name, skipped when there is no manager: <c>Panels.Open(p => p.HUD)</c>.</summary>
public static class Panels
{
    /// <summary>The other panels stay open.</summary>
    public static void Open(Func<UIManager_Ostrel, Node?> panel)
    {
        // The selector runs only when there is a manager, so it needs no null check of its own.
        if (UIManager_Ostrel.Instance is { } manager)
            manager.ActivatePanel(panel(manager), false);
    }

    public static void Close(Func<UIManager_Ostrel, Node?> panel)
    {
        if (UIManager_Ostrel.Instance is { } manager)
            manager.DeactivatePanel(panel(manager));
    }
}
