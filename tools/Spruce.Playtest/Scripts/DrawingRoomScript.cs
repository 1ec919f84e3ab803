namespace Spruce.Playtest;

public sealed class DrawingRoomScript : SceneScript
{
    /// <summary>Long enough for the first reveal and the clock.</summary>
    const float SecondsToLook = 2;

    public override string Scene => SceneNames.DrawingRoom;

    static DrawingRoomHandler Hub => Node.Find<DrawingRoomHandler>()!;
    static BuyMenuController Menu => BuyMenuController.Required;

    public override void Play(Player player, string? goal)
    {
        var until = Time.Now + (player.TakesItsTime ? SecondsToLook : 0.3f);
        var loads = SceneManager.LoadCount;
        player.Persist("looking round", () => Time.Now >= until || SceneManager.LoadCount != loads, () => { });
        if (SceneManager.LoadCount != loads)
            return;

        var ruins = Hub.levelButtons.Where(button => !button.IsCompleted).ToList();
        player.Shots?.Take($"restored-{Hub.levelButtons.Length - ruins.Count}");
        if (Hub.levelButtons.FirstOrDefault(button => button.sceneName == goal) is { } wanted)
            Enter(player, wanted);
        else if (ruins.Count > 0 && (goal == null || GameConstant.IsLevel2KitchenStoryComplete() == 0))
            Enter(player, ruins[0]);
        else
            GoToKitchen(player);
    }

    /// <summary>Opens the menu of a restored object, or of the clock, and picks a look, watching the advertisement if it has one.</summary>
    public static void ChangeLook(Player player, string scene, int look)
    {
        var button = ButtonOf(scene);
        player.Persist($"look {look} for {scene}", () => button._roomComponent.LockID == look + 1, () =>
        {
            if (Menu.menuParent.IsActiveInHierarchy && LevelButton.lastSelectedLevelBtn == button)
                player.Click(Menu.buttons[look].Node);
            else
                Tap(player, button);
            player.Hand.Rest(0.4f);
        });
    }

    public static LevelButton ButtonOf(string scene) => Node.FindAll<LevelButton>(includeInactive: true).Single(button => button.sceneName == scene);

    static void Enter(Player player, LevelButton button)
    {
        if (button.IsCompleted)
            throw new StallException($"{button.sceneName} is already restored in this save");
        player.Leave($"the way into {button.sceneName}", () => Tap(player, button));
    }

    static void GoToKitchen(Player player)
    {
        var hub = Hub;
        player.Persist("the clock", () => hub.ClockNextButton.IsActive, () => { });

        // Only free looks: the rewarded one needs an advertisement that may never come.
        if (!hub.clocklevelButtons.IsCompleted)
            ChangeLook(player, SceneNames.Clock, player.Choose(2));
        player.Shots?.Take("clock");
        player.Leave("the way to the kitchen", () => player.Click(hub.ClockNextButton));
    }

    /// <summary>Taps the object's marker. An open menu lies over the rug's, so the first tap there only closes it.</summary>
    static void Tap(Player player, LevelButton button)
    {
        var marker = button.Node.Children[0];
        if (!player.Tap(marker) && marker.IsActiveInHierarchy && Menu.menuParent.IsActiveInHierarchy)
            player.Hand.Tap(Player.ToScreen(Hub._circleColliderRugButton.Bounds.At(0.4f, 0.9f)));
    }
}
