namespace Spruce.Playtest;

/// <summary>Enters the level that is wanted or the next that is left; when none is, makes the three choices and starts the game over.</summary>
public sealed class KitchenHubScript : SceneScript
{
    /// <summary>In the order of the hub's buttons.</summary>
    static readonly string[] Levels = [SceneNames.Cabinet, SceneNames.Sink, SceneNames.Stove, SceneNames.Fridge];

    /// <summary>The first reveals are over by then.</summary>
    const float SecondsToLook = 2.4f;

    public override string Scene => SceneNames.Kitchen;

    static LevelSelectionKitchen Hub => Node.Find<LevelSelectionKitchen>()!;

    /// <summary>Opens the panel of a restored object and takes a look, watching an advertisement if it asks for one.</summary>
    public static void ChangeLook(Player player, string level, int look)
    {
        var (hub, index) = (Hub, Levels.IndexOf(level));
        var panel = hub.AllBuyPanels[index];
        var wanted = new[] { hub.cleanShelfs, hub.cleanSinks, hub.cleanStoves, hub.cleanFridges }[index][look];
        player.Persist($"look {look} of {level}", () => wanted.IsActive, () =>
        {
            player.Click(panel.IsActive ? Cells(panel)[look].Node : hub.completedIcons[index]);
            player.Hand.Rest(0.5f);
        });
    }

    /// <summary>Goes through what is left of the wall, the floor and the hood, until the final button is there.</summary>
    public static void MakeChoices(Player player)
    {
        var hub = Hub;
        foreach (var (name, panel) in new[] { ("wall", hub.WallSelectionPanel), ("floor", hub.FloorSelectionPanel), ("hood", hub.HoodSelectionPanel) })
        {
            if (!panel.IsActive)
                continue;
            var cells = Cells(panel);
            var cell = cells[player.Choose(cells.Count)];
            player.Persist($"picking a {name}", () => hub.NextButton.IsActive, () => player.Click(cell.Node));
            Watch(player, 0.6f, name);
            player.Persist($"confirming the {name}", () => !panel.IsActive, () => player.Click(hub.NextButton));
        }

        player.Persist("the final button", () => hub.FinalNextButton.IsActive, () => { }, seconds: 10);
    }

    public override void Play(Player player, string? goal)
    {
        var hub = Hub;
        Watch(player, player.TakesItsTime ? SecondsToLook : 0.1f, "arrival");

        // Whoever had the pointer before may have set a zoom or the reset going.
        if (hub.IsDestroyed)
            return;
        if (goal != null && !Levels.Contains(goal))
        {
            player.Leave("the way to the drawing room", () => player.Click(OverlayButton("Drawing room") ?? OverlayButton("rooms")));
            return;
        }

        // A restored cabinet shows its button for a moment longer.
        player.Persist("the reveal", () => !hub.Buttons[0].IsActive || GameConstant.GetKitchenLevelCabinetUnlock() <= 0, () => { });
        var next = goal != null ? Levels.IndexOf(goal) : Array.FindIndex(hub.Buttons, button => button.IsActive);
        if (next < 0)
        {
            MakeChoices(player);
            Watch(player, 0.8f, "finished");
            player.Leave("playing again", () => player.Click(hub.FinalNextButton));
        }
        else if (hub.Buttons[next].IsActive)
        {
            player.Leave($"entering {Levels[next]}", () => player.Click(hub.Buttons[next]));
        }
        else
        {
            throw new StallException($"{goal} is restored already and cannot be entered");
        }
    }

    static Node? OverlayButton(string name) => UIManager_Ostrel.Required.Node.GetAllInChildren<Button>().Find(button => button.Node.Name == name)?.Node;

    static List<Button> Cells(Node panel) => [.. panel.Children.Select(child => child.Get<Button>()).OfType<Button>()];

    static void Watch(Player player, float seconds, string shot)
    {
        var until = Time.Now + seconds;
        player.Persist("looking round", () => Time.Now >= until, () => { });
        player.Shots?.Take(shot);
    }
}
