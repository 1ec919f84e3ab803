namespace Spruce.Engine;

/// <summary>What a game is started from. The same setup and the same pointer input give the same run.</summary>
public sealed record WorldSetup
{
    /// <summary>The scene list; the game starts in the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>Where the save and the log go. The world closes it when it ends.</summary>
    public DataDirectory Data { get; init; } = DataDirectory.None();

    public ContentStore Content { get; init; } = ContentStore.Shipped;
    public int Seed { get; init; }

    /// <summary>Runs once the engine's services work, before the first scene is built.</summary>
    public Action? Boot { get; init; }

    /// <summary>Sees every log entry, besides the log file.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }
}
