/*
 * Tests the panel manager by itself, with small panels built by the helpers at the bottom instead
 * of the real interface. Manager makes settings, display and banner panels under one root, and
 * AssertAtRest checks that a panel's content is back in place, opaque and taking input. The tests
 * interrupt opening and closing at chosen moments, then let time pass and look at where the panels
 * end up.
 */
using Settings = Spruce.Game.UIManager_Ostrel.PanelAnimationSettings;

namespace Spruce.Tests;

public sealed class PanelManagerTests : WorldTest
{
    /// <summary>
    /// Not the origin, so content that was left at zero would be noticed.
    /// </summary>
    static readonly Vector2 Rest = new(200, 300);

    [Fact]
    public void KillingAllTweensStrandsNoPanelHalfway()
    {
        var manager = Manager();
        manager.ActivateOverlay(manager.Settings);
        Pass(0.2f);
        // Killing the tweens in mid-opening must not leave the content half grown or half faded.
        Tween.KillAll();
        Pass(0.55f);
        AssertAtRest(manager.Settings);

        manager.DeactivatePanel(manager.Settings);
        Pass(0.2f);
        Tween.KillAll();
        // The closing loses its tweens and then its scene, but keeps its timing: still active
        // after 0.45 seconds, gone by 0.55.
        SceneManager.Load("second");
        Pass(0.25f);
        Assert.True(manager.IsPanelActive(manager.Settings));
        Pass(0.1f);
        Assert.False(manager.IsPanelActive(manager.Settings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpeningAfterACloseLeavesThePanelOpenAndAtRest(bool wasOpen)
    {
        var manager = Manager();
        if (wasOpen)
            manager.TogglePanel(manager.Settings);
        manager.DeactivatePanel(manager.Settings);
        // A closing takes about half a second, so the panel is reopened while the old closing is
        // still pending. That closing must not hide it later.
        Pass(0.4f);
        manager.ActivateOverlay(manager.Settings);
        Pass(1);
        AssertAtRest(manager.Settings);
    }

    [Fact]
    public void PanelsStackUnlessTheOthersAreToClose()
    {
        var manager = Manager();
        manager.ActivatePanel(manager.HUD, false);
        manager.ActivatePanel(manager.Banner, false);
        // The helper makes no pause panel, so there is nothing to open here, and the request to
        // close the others must then leave them alone.
        manager.ActivatePanel(manager.Pause, true);
        Pass(1);
        Assert.Equal([manager.Banner!, manager.HUD!], manager.GetAllPanels().Where(manager.IsPanelActive));

        manager.ActivatePanel(manager.Settings, true);
        Pass(1);
        Assert.Equal([manager.Settings!], manager.GetAllPanels().Where(manager.IsPanelActive));
        manager.DeactivatePanel(manager.HUD);
        Assert.Same(manager.Settings, manager.GetCurrentlyActivePanel());
        manager.TogglePanel(manager.Settings);
        // No time has passed since the toggle: a panel that is closing no longer counts as the
        // current one.
        Assert.Null(manager.GetCurrentlyActivePanel());
    }

    /// <summary>
    /// The display closes instantly because the first of its two overrides turns animation off. The
    /// custom panel ignores that flag but uses the two-second duration, so it is still there at 2.1
    /// seconds and gone by 2.3.
    /// </summary>
    [Fact]
    public void TheFirstOverrideOfANameAppliesAndACustomPanelTakesOnlyItsTiming()
    {
        var manager = Manager(
            new() { panelName = "HUD", disableAnimations = true },
            new() { panelName = "HUD" },
            new() { panelName = "Extra", disableAnimations = true, popDownDuration = 2 });
        var extra = Panel(manager.Node);
        manager.AddCustomPanel(extra, "Extra");
        manager.ActivateOverlay(manager.HUD);

        manager.DeactivatePanel(manager.HUD);
        manager.DeactivatePanel(extra);
        Assert.False(manager.IsPanelActive(manager.HUD));
        Pass(2.1f);
        Assert.True(extra.IsActive);
        Pass(0.2f);
        Assert.False(extra.IsActive);
    }

    static UIManager_Ostrel Manager(params Settings[] overrides) => Node.Build(() =>
    {
        var root = new Node("overlay");
        return root.Add(new UIManager_Ostrel { settingsPanel = Panel(root), hudPanel = Panel(root), bannerPanel = Panel(root), panelAnimationOverrides = [.. overrides] }).Node;
    }).Require<UIManager_Ostrel>();

    /// <summary>
    /// Returns the panel, not the content: Element gives the new child, whose parent is the panel.
    /// </summary>
    static Node Panel(Node parent) => new Node("panel", parent).Element("content", new Image(), Rest).Node.Parent!;

    static void AssertAtRest(Node? panel)
    {
        var content = panel!.Children[0];
        Assert.True(content.IsActiveInHierarchy);
        Assert.True(content.Require<OpacityGroup>().TakesInput);
        AssertNear(Rest, content.LocalPosition);
        AssertNear(Vector2.One, content.LocalScale);
        // Rotation and opacity are packed into one vector only to share the tolerance of
        // AssertNear.
        AssertNear(new(0, 1), new(content.LocalRotation, content.Opacity));
    }
}
