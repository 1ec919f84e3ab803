namespace Spruce.Playtest;

/// <summary>Takes the player from scene to scene.</summary>
public static class Journey
{
    /// <summary>More scene changes than any way through the game needs.</summary>
    const int MostScenes = 80;

    /// <summary>The kitchen is locked in a new save: for a level there, store what a player who had reached it would have.</summary>
    public static void OpenTheWayTo(string? level)
    {
        if (level == null || SceneScript.For(level) is not LevelScript script)
            return;
        GameConstant.SetCurrentLevelNumber(script.Hub == SceneNames.Kitchen ? 2 : 1);
        if (script.Hub != SceneNames.Kitchen)
            return;
        GameConstant.SetLevel2KitchenUnlocked();
        GameConstant.SetLevel2KitchenStoryComplete();
    }

    public static void GoTo(Player player, string scene) => Travel(player, scene, () => SceneManager.ActiveName == scene);

    /// <summary>By way of the level's hub, and back to it.</summary>
    public static void PlayLevel(Player player, string level)
    {
        GoTo(player, level);
        Travel(player, level, () => SceneManager.ActiveName != level);
        Linger(player, "back");
    }

    /// <summary>From wherever the game is, through the final reset and on into the drawing room of a second game.</summary>
    public static void PlayAll(Player player)
    {
        var resets = Resets(player);
        Travel(player, null, () => Resets(player) > resets && SceneManager.ActiveName == SceneNames.DrawingRoom);
        Linger(player, "second-game");
    }

    /// <summary>Plays the present scene until it has been left, first closing any menu that was left open.</summary>
    public static void PlayOn(Player player, string? goal)
    {
        var panels = UIManager_Ostrel.Required;
        foreach (var menu in (Node?[])[panels.Settings, panels.LevelSelection])
            player.Persist("closing a menu", () => menu is not { IsActive: true }, () => player.Close(menu));
        SceneScript.For(SceneManager.ActiveName)!.Play(player, goal);
    }

    static int Resets(Player player) => player.Session.Events.Count(name => name == "Both_Level_Completed");

    static void Travel(Player player, string? goal, Func<bool> arrived)
    {
        for (var scenes = 0; !arrived(); scenes++)
        {
            var here = SceneManager.ActiveName;
            if (scenes > MostScenes || SceneScript.For(here) == null)
                throw new StallException($"found no way on from {here}");
            PlayOn(player, goal);
        }
    }

    static void Linger(Player player, string shot)
    {
        var until = Time.Now + 3;
        player.Persist("looking round", () => Time.Now >= until, () => { });
        player.Shots?.Take(shot);
    }
}
