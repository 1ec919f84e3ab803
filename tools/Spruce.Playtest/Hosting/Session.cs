using System.Text.Json;

namespace Spruce.Playtest;

/// <summary>The game did not get where it should have in time.</summary>
public sealed class StallException(string message) : Exception(message);

public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, nothing is stored.</summary>
    public string? DataDirectory { get; init; }

    public HeadlessDevice Device { get; init; } = new();

    /// <summary>Changes the outside services' settings: <c>settings => settings.Failing(Operation.MediationLoad)</c>.</summary>
    public Func<ServiceSettings, ServiceSettings>? Services { get; init; }

    /// <summary>Runs before the first scene: the place to fill the save.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>The headless host: the whole game, stepped by whoever is playing it.</summary>
public sealed class Session : IDisposable
{
    public Session(SessionOptions options)
    {
        Options = options;
        var data = options.DataDirectory is { } path ? DataDirectory.Open(path) : DataDirectory.None();
        data.LineAppended += NoteLine;
        World = SpruceGame.Start(new GameOptions { Device = options.Device, Data = data, Seed = options.Seed, Services = options.Services, Prepare = options.Prepare, OnLog = NoteLog });
    }

    public SessionOptions Options { get; }
    public World World { get; }
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>The errors of a service that was made to fail, which are kept out of <see cref="Errors"/>.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>The names of the design events that have reached the analytics service.</summary>
    public List<string> Events { get; } = [];

    public event Action? Stepping;
    public event Action? Stepped;

    /// <summary>A game that has gone straight from its first scene to another, with these values stored. It shows no consent form.</summary>
    public static Session In(string scene, params (string Key, int Value)[] stored)
    {
        var session = new Session(new SessionOptions
        {
            Services = settings => settings with { ConsentRequired = false },
            Prepare = () => stored.ForEach(entry => Prefs.SetInt(entry.Key, entry.Value)),
        });
        SceneManager.Load(scene);
        session.Step();
        return session;
    }

    public void Step()
    {
        Stepping?.Invoke();
        World.Step();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var steps = (int)MathF.Round(seconds * Time.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    /// <exception cref="StallException">It has not come about in time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds, string what)
    {
        for (var end = Time.UnscaledNow + seconds; !condition(); Step())
        {
            if (Time.UnscaledNow > end)
                throw new StallException($"waited {seconds} s in {SceneManager.ActiveName} for {what}");
        }
    }

    public void Dispose() => World.Dispose();

    /// <summary>A failed fetch of the remote values is the one failure of a service that the game logs as an error.</summary>
    static bool IsExpected(string error) =>
        error.StartsWith("RemoteConfig ", StringComparison.Ordinal)
        && (Outside.Services.Settings.FailureRates.GetValueOrDefault(Operation.RemoteFetch) > 0 || !Device.IsNetworkReachable);

    void NoteLog(LogLevel level, string message) =>
        (level switch { LogLevel.Error => IsExpected(message) ? ExpectedErrors : Errors, LogLevel.Warning => Warnings, _ => null })?.Add(message);

    void NoteLine(string file, string line)
    {
        if (file != "analytics.jsonl")
            return;
        using var entry = JsonDocument.Parse(line);
        if (entry.RootElement.GetProperty("kind").GetString() == "design")
            Events.Add(entry.RootElement.GetProperty("name").GetString()!);
    }
}
