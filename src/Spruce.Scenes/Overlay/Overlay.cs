namespace Spruce.Scenes;

/// <summary>The panel manager with its panels: the interface that outlives scenes.</summary>
static class Overlay
{
    static readonly Vector2 HudPlace = Screen.FromSheet(902, 138), BannerPlace = Screen.FromSheet(540, 1845);

    public static UIManager_Ostrel Build()
    {
        var settings = Outside.Services.Settings;
        var root = new Node("overlay");
        var icons = root.Add(new HomeIcons_Listener());
        var controls = Stage.NewCanvas("controls", CanvasOrder.Controls, root);
        var panels = Stage.NewCanvas("panels", CanvasOrder.Overlay, root);
        var manager = root.Add(new UIManager_Ostrel
        {
            hudPanel = Hud(controls),
            homeIconKitchen = HomeIcon(controls, icons.OnClickKitchen),
            homeIconLivingRoom = HomeIcon(controls, icons.OnClickLivingRoom),
            bannerPanel = Banner(panels),
            settingsPanel = SettingsPanel.Build(panels, icons, settings.PrivacyPolicyAddress, settings.MoreGamesAddress),
            levelSelectionPanel = RoomSelectionPanel.Build(panels),
            rateUsPanel = RateUsPanel.Build(panels),
            noWifiDialoguePanel = NoConnection.Panel(panels),
            adLoadingPanel = BreakPanel.Build(panels),
            panelAnimationOverrides =
            [
                Quiet("HUD"), Quiet("Banner"), Quiet("HomeIconKitchen"), Quiet("HomeIconLivingRoom"),
                Brisk("Settings"), Brisk("LevelSelection"), Brisk("RateUs"), Brisk("NoWifiDialogue"), Brisk("AdLoadingPanel"),
            ],
        });

        // Each scene opens what it needs on its first frame, so nothing that the last one opened may hang over it.
        // The room selection is the exception: it stays over the hub that it leads to, with that room's card marked.
        Node?[] ofOneScene = [manager.HUD, manager.KitchenHomeIcon, manager.LivingRoomHomeIcon, manager.Settings, manager.RateUs];
        SceneManager.Loaded += () =>
        {
            ofOneScene.ForEach(panel => panel?.Hide());
            if (!IsHub(SceneManager.ActiveName))
                manager.LevelSelection?.Hide();
        };
        return manager;
    }

    /// <summary>A story that the kitchen card leads to plays by itself, and must not be covered.</summary>
    static bool IsHub(string scene) => scene is SceneNames.DrawingRoom or SceneNames.Kitchen;

    static Node Hud(Node canvas)
    {
        var hud = new Node("head-up display", canvas);
        var listener = hud.Add(new HUD_Listener());
        var buttons = new Node("buttons", hud) { LocalPosition = HudPlace };
        buttons.RoundButton("rooms", new(-74, 0), listener.OnClickLevelSelection);
        buttons.RoundButton("settings", new(74, 0), listener.OnClickSettings, Tone.Blue);
        return hud;
    }

    static Node HomeIcon(Node canvas, Action goHome)
    {
        var panel = new Node("home icon", canvas);
        panel.RoundButton("home", Widgets.HomePlace, () =>
        {
            // The step that is being left has no chance to stop its own loops.
            Sfx.StopLoops();
            Haptics.Stop();
            goHome();
        });
        return panel;
    }

    static Node Banner(Node canvas)
    {
        var strip = canvas.Piece("banner", BannerPlace);
        strip.Node.Add(new UIDropAnimation { playOnEnable = false });
        return strip.Node;
    }

    /// <summary>For what every scene opens: no sound, gone at once, and only its content's own small pop.</summary>
    static UIManager_Ostrel.PanelAnimationSettings Quiet(string name) =>
        Brisk(name) with { disableAnimations = true, randomizeRotation = false, randomPositionRange = 0 };

    static UIManager_Ostrel.PanelAnimationSettings Brisk(string name) => new()
    {
        panelName = name,
        popUpDuration = 0.32f,
        popDownDuration = 0.2f,
        bounceScale = 1.02f,
        bounceDuration = 0.08f,
        randomizeStartPosition = false,
        maxRotationAngle = 6,
    };
}
