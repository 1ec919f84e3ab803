using System.Diagnostics;

namespace Spruce.Desktop;

/// <summary>Shows and sounds a world in real time. Whoever steps the world calls <see cref="AwaitStep"/> before each step.</summary>
public sealed class WindowHost(GameWindow window, World world) : IDisposable
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FramePacer pacer = new();
    readonly WindowEvents events = new(window, world);
    Speaker? speaker;
    int stepsLeft;

    /// <summary>False while something other than the mouse moves the pointer.</summary>
    public bool TakesInput { init => events.TakesInput = value; }

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>The audio device is opened only afterwards, as some take their time.</summary>
    public void ShowFirstPicture()
    {
        window.Show(world);
        speaker = Speaker.Open(world.Audio);
        pacer.Restart(Now);
        stepsLeft = 1;
    }

    /// <summary>Draws, sleeps and takes input until the next step is due. False once the player has quit.</summary>
    public bool AwaitStep()
    {
        if (stepsLeft == 0)
        {
            window.Draw(world);
            SDL_DelayNS((ulong)(pacer.SecondsToWait(Now, Time.TargetFrameRate) * 1e9));
            events.Poll();
            if (events.IsMinimised)
            {
                events.WaitUntilRestored();
                pacer.Restart(Now);
            }

            stepsLeft = pacer.TakeSteps(Now, Time.TargetFrameRate);
        }

        stepsLeft--;
        return !events.HasQuit;
    }

    public void Dispose() => speaker?.Dispose();
}
