namespace Spruce.Playtest;

/// <summary>
/// Presses, drags, lets go, leaves levels and minimises at random. Between its fits a sloppy player takes over for a while,
/// so that the fits also strike deep inside the levels.
/// </summary>
public sealed class Monkey(Player player)
{
    Random Random => player.Random;
    Hand Hand => player.Hand;
    Vector2 Anywhere => new Vector2(Random.NextSingle(), Random.NextSingle()) * Screen.Size;

    /// <summary>Has a monkey loose in a game, which a careful player then has to finish from wherever it was left.</summary>
    /// <exception cref="StallException">The game could not be finished.</exception>
    public static void Try(Session session, float minutes)
    {
        var monkey = new Monkey(new Player(session, Style.Sloppy));
        for (var end = Time.UnscaledNow + 60 * minutes; Time.UnscaledNow < end;)
            monkey.Act();
        monkey.Hand.Release();
        Journey.PlayAll(new Player(session));
    }

    /// <summary>Most seeds begin at a level of their own, since a few minutes from a new save would never reach the kitchen.</summary>
    public static string? FirstLevel(int seed) => SpruceGame.Scenes[(int)((uint)seed % SpruceGame.Scenes.Count)].Name is var scene && SceneScript.For(scene) is LevelScript ? scene : null;

    void Act()
    {
        var roll = Random.Next(100);
        Action fit = roll switch
        {
            < 22 => () => Hand.Tap(Anywhere),
            < 32 => () => Hammer(Hand.Position),
            < 44 => () => Hand.MoveTo(Anywhere),
            < 52 => Hand.Press,
            < 58 => Hand.Release,
            < 66 => () => Hand.Drag(Hand.TopSpeed, Anywhere, Anywhere, Anywhere),
            < 74 => TapAnyButton,
            < 80 => () => Hand.Rest(Random.NextSingle() * 1.5f),
            < 83 => Minimise,
            _ => PlayForAWhile,
        };
        fit();
        player.Session.Step();
    }

    void Hammer(Vector2 at)
    {
        for (var taps = Random.Next(2, 6); taps > 0; taps--)
            Hand.Tap(at);
    }

    /// <summary>In a level the home icon is often the only one, so it is mostly spared.</summary>
    void TapAnyButton()
    {
        var buttons = Node.FindAll<Button>().Where(button => button.Node.Name != "home" || Random.Next(5) == 0).Select(button => button.Node.Get<InterfaceElement>()).OfType<InterfaceElement>().ToList();
        if (buttons.Count > 0)
            Hand.Tap(buttons[Random.Next(buttons.Count)].ScreenCentre);
    }

    /// <summary>A minimised game is not stepped, but its wall clock goes on.</summary>
    void Minimise()
    {
        var session = player.Session;
        session.World.SetInBackground(true);
        session.Options.Device.StartedAt += TimeSpan.FromMinutes(Random.Next(30));
        session.World.SetInBackground(false);
    }

    void PlayForAWhile()
    {
        var until = Time.UnscaledNow + 0.5f + 14 * Random.NextSingle();
        var wanted = FirstLevel(player.Session.Options.Seed);
        player.Session.Stepped += StopInTime;
        try
        {
            var goal = wanted != null && SceneScript.For(wanted) is LevelScript { IsRestored: false } ? wanted : null;
            Journey.PlayOn(player, goal);
        }
        catch (TimeIsUp)
        {
            // The finger stays as it is, perhaps in the middle of a stroke.
        }
        finally
        {
            player.Session.Stepped -= StopInTime;
        }

        void StopInTime()
        {
            if (Time.UnscaledNow > until)
                throw new TimeIsUp();
        }
    }

    sealed class TimeIsUp : Exception;
}
