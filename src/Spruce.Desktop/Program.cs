/*
 * Turns the command line into a running game and an exit code: 0 for help or a normal end, 1 with
 * a message when launching fails. Play builds the world on a pool thread while the window opens on
 * this one, then alternates AwaitStep and Step until AwaitStep returns false. Its using variables
 * are disposed in reverse order, so the host goes before the world, the world before the window,
 * and the display last.
 */
using System.Runtime.InteropServices;
using Spruce.Scenes;

namespace Spruce.Desktop;

static class Program
{
    static string? lastError;

    static unsafe int Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        try
        {
            Play(LaunchOptions.Parse(args));
            return 0;
        }
        catch (Exception e) when (e is LaunchException or DirectoryInUseException)
        {
            Console.Error.WriteLine(e.Message);

            // The packaged Windows program has no console to say it on.
            if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, e.Message, null);
            return 1;
        }
    }

    static void Play(LaunchOptions options)
    {
        using var display = new Display();
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var data = DataDirectory.Open(options.DataDirectory);
        using var device = new DesktopDevice();

        // The first scene is built, and takes its slow first step, while the graphics driver loads.
        var game = new GameOptions { Device = device, Data = data, Seed = Random.Shared.Next(), RealTime = true, OnLog = EchoError };
        var starting = Task.Run(() =>
        {
            var started = SpruceGame.Start(game);
            started.Step();
            return started;
        });
        using var window = OpenWindow(options, starting);
        using var world = starting.GetAwaiter().GetResult();
        using var host = new WindowHost(window, world);
        host.ShowFirstPicture();
        device.Rumble.Start();
        while (host.AwaitStep())
            world.Step();
    }

    static GameWindow OpenWindow(LaunchOptions options, Task<World> starting)
    {
        try
        {
            return new GameWindow(options.Size);
        }
        catch (LaunchException)
        {
            // Play has not yet reached the using that would own the world, so it is awaited and
            // disposed here, while the data directory and device it was given are still open.
            starting.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    /// <summary>Treats a signal as the window's close button, so that the game is saved on the way out.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the signal's default action would end the process before the quit event is
        // polled and Play's using variables are disposed.
        context.Cancel = true;
        Display.RequestQuit();
    });

    static void EchoError(LogLevel level, string message)
    {
        // Only a repeat of the last printed error is held back: A, A, B, A prints A, B, A.
        if (level == LogLevel.Error && message != lastError)
            Console.Error.WriteLine(lastError = message);
    }
}
