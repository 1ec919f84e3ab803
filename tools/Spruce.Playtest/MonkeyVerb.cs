/*
 * Lets the monkey play one session, five minutes by default; the same seed goes to the game and to
 * the choice of first level.
 */
namespace Spruce.Playtest;

static class MonkeyVerb
{
    public static int Run(Options options)
    {
        var (seed, minutes) = (options.Get("--seed", 1), options.Get("--minutes", 5f));
        using var session = new Session(new SessionOptions { Seed = seed, DataDirectory = options["--data-dir"], Prepare = () => Journey.OpenTheWayTo(Monkey.FirstLevel(seed)) });
        return Verdict.Of(session, () => Monkey.Try(session, minutes));
    }
}
