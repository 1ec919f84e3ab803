/*
 * Holds each panel in three forms: a field to assign, a read-only property for callers such as
 * Panels.Open(p => p.HUD), and a named entry in Registry. The manager goes through Registry at its
 * start to hide and register the panels, and again at each opening and closing to see whether an
 * override turns animation off. A new panel therefore needs its Registry entry too, or it is
 * neither hidden at the start nor given an animation.
 */
namespace Spruce.Game;

public sealed partial class UIManager_Ostrel
{
    // The panels must lie below the manager's node to outlive scenes with it. One left null is not registered.
    public Node? settingsPanel, bannerPanel, levelSelectionPanel, rateUsPanel, noWifiDialoguePanel, hudPanel;
    public Node? pausePanel, gameOverPanel, victoryPanel, tutorialPanel, shopPanel, inventoryPanel;
    public Node? achievementPanel, leaderboardPanel, dailyRewardPanel, loadingPanel, errorPanel;
    public Node? homeIconKitchen, homeIconLivingRoom, adLoadingPanel;

    /// <summary>Of several with one name, the first applies.</summary>
    public List<PanelAnimationSettings> panelAnimationOverrides = [];

    /// <summary>
    /// The properties read their fields anew each time, but registration happens once, so a panel
    /// assigned later is returned here without having been registered.
    /// </summary>
    public Node? Settings => settingsPanel;
    public Node? Banner => bannerPanel;
    public Node? LevelSelection => levelSelectionPanel;
    public Node? RateUs => rateUsPanel;
    public Node? NoWifiDialogue => noWifiDialoguePanel;
    public Node? HUD => hudPanel;
    public Node? Pause => pausePanel;
    public Node? GameOver => gameOverPanel;
    public Node? Victory => victoryPanel;
    public Node? Tutorial => tutorialPanel;
    public Node? Shop => shopPanel;
    public Node? Inventory => inventoryPanel;
    public Node? Achievement => achievementPanel;
    public Node? Leaderboard => leaderboardPanel;
    public Node? DailyReward => dailyRewardPanel;
    public Node? Loading => loadingPanel;
    public Node? Error => errorPanel;
    /// <summary>
    /// The registry calls this panel HomeIconKitchen, and an override must use that name, not the
    /// property's. The same holds for HomeIconLivingRoom.
    /// </summary>
    public Node? KitchenHomeIcon => homeIconKitchen;
    public Node? LivingRoomHomeIcon => homeIconLivingRoom;
    public Node? AdLoadingPanel => adLoadingPanel;

    (string Name, Node? Panel)[] Registry =>
    [
        ("Settings", settingsPanel),
        ("Banner", bannerPanel),
        ("LevelSelection", levelSelectionPanel),
        ("RateUs", rateUsPanel),
        ("NoWifiDialogue", noWifiDialoguePanel),
        ("HUD", hudPanel),
        ("Pause", pausePanel),
        ("GameOver", gameOverPanel),
        ("Victory", victoryPanel),
        ("Tutorial", tutorialPanel),
        ("Shop", shopPanel),
        ("Inventory", inventoryPanel),
        ("Achievement", achievementPanel),
        ("Leaderboard", leaderboardPanel),
        ("DailyReward", dailyRewardPanel),
        ("Loading", loadingPanel),
        ("Error", errorPanel),
        ("HomeIconKitchen", homeIconKitchen),
        ("HomeIconLivingRoom", homeIconLivingRoom),
        ("AdLoadingPanel", adLoadingPanel),
    ];

    /// <summary>How one panel, named as in the registry, differs from the usual pop-up.</summary>
    public sealed record PanelAnimationSettings
    {
        /// <summary>
        /// Compared exactly, so "hud" does not find HUD, and a name that matches nothing is ignored
        /// silently. A name given to AddCustomPanel works as well, but only for the values that
        /// ApplyTo copies.
        /// </summary>
        public required string panelName;

        /// <summary>The manager opens and closes the panel at once and silently. Its content may still pop up by its own setting.</summary>
        public bool disableAnimations;

        public float popUpDuration = 0.5f, popDownDuration = 0.3f;
        public float bounceScale = 1.1f, bounceDuration = 0.2f;
        public bool randomizeStartPosition = true, randomizeRotation = true;
        public float randomPositionRange = 100, maxRotationAngle = 15;

        /// <summary>
        /// Copies all eight values, so an entry that changes one duration also sets the other
        /// seven, over those on the panel's own animation. Eases, playOnEnable and the automatic
        /// pop-down are left alone. It runs only at registration, so later edits to these values
        /// have no effect, whereas disableAnimations is read each time.
        /// </summary>
        internal void ApplyTo(UIDropAnimation animation)
        {
            (animation.popUpDuration, animation.popDownDuration) = (popUpDuration, popDownDuration);
            (animation.bounceScale, animation.bounceDuration) = (bounceScale, bounceDuration);
            (animation.randomizeStartPosition, animation.randomizeRotation) = (randomizeStartPosition, randomizeRotation);
            (animation.randomPositionRange, animation.maxRotationAngle) = (randomPositionRange, maxRotationAngle);
        }
    }
}
