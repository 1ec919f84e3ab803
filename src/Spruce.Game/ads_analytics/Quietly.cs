namespace Spruce.Game;

static class Quietly
{
    /// <summary>For calls into an advertising service: whatever goes wrong there, the caller carries on without its advertisement.</summary>
    public static void Run(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Warning($"An advertising call was dropped: {e.Message}");
        }
    }
}
