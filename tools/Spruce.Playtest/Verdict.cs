namespace Spruce.Playtest;

static class Verdict
{
    /// <summary>Plays, says how it went, and gives the exit code: 0 only for reaching the end with no error.</summary>
    public static int Of(Session session, Action play, Shots? shots = null)
    {
        var reachedTheEnd = false;
        try
        {
            play();
            reachedTheEnd = true;
            Console.WriteLine($"Reached the end in {Time.UnscaledNow:0} game seconds.");
        }
        catch (StallException stall)
        {
            shots?.Take("stalled");
            Console.Error.WriteLine($"Stalled: {stall.Message}");
        }

        foreach (var error in session.Errors.Distinct())
            Console.Error.WriteLine($"ERROR {error}");
        return reachedTheEnd && session.Errors.Count == 0 ? 0 : 1;
    }
}
