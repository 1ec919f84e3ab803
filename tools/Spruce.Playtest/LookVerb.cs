namespace Spruce.Playtest;

/// <summary>One screenshot of any scene from a prepared save, for whoever is building it. Taps are in sheet coordinates.</summary>
static class LookVerb
{
    public static int Run(string scene, string picture, Options options)
    {
        var stored = (options["--set"]?.Split(',') ?? []).Select(pair => pair.Split('=')).Select(pair => (pair[0], int.Parse(pair[1])));
        using var session = Session.In(Options.KnownScene(scene), [.. stored]);
        var hand = new Hand(session);
        session.Wait(options.Get("--seconds", 2f));
        foreach (var tap in (options["--taps"]?.Split('/') ?? []).Select(pair => pair.Split(',')))
        {
            hand.Tap(Screen.FromSheet(float.Parse(tap[0]), float.Parse(tap[1])));
            session.Wait(1.2f);
        }

        Shots.Save(session, picture);
        session.Errors.ForEach(Console.Error.WriteLine);
        return session.Errors.Count == 0 ? 0 : 1;
    }
}
