namespace Spruce.Engine;

/// <summary>Calls into game code. An exception ends that one callback and is logged; the step goes on.</summary>
static class Guard
{
    public static void Run(Action? action)
    {
        if (action != null)
            Run(action, static call => call());
    }

    public static void Run<T>(T target, Action<T> call) => Run(target, static (subject, inner) => inner(subject), call);

    public static void Run<T, TArgument>(T target, Action<T, TArgument> call, TArgument argument)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }
}
