namespace Spruce.Scenes;

/// <summary>What differs between one start of the game and another.</summary>
public sealed record GameOptions
{
    public required IDevice Device { get; init; }
    public DataDirectory Data { get; init; } = DataDirectory.None();
    public int Seed { get; init; }

    /// <summary>Whether the outside services answer from a thread of their own, rather than on game time.</summary>
    public bool RealTime { get; init; }

    /// <summary>Has the last word on the services' settings, after both files.</summary>
    public Func<ServiceSettings, ServiceSettings>? Services { get; init; }

    /// <summary>Runs before the first scene is built, when the save can already be read and written.</summary>
    public Action? Prepare { get; init; }

    public Action<LogLevel, string>? OnLog { get; init; }
}

/// <summary>The whole game, for any host.</summary>
public static class SpruceGame
{
    /// <summary>The first three are reached by index, the others by name.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.Consent, ConsentScene.Build),
        new(SceneNames.Loading, LoadingScene.Build),

        new(SceneNames.DrawingRoomStory, DrawingRoomStoryScene.Build),

        new(SceneNames.DrawingRoom, DrawingRoomScene.Build),

        new(SceneNames.Aquarium, AquariumScene.Build, AquariumScene.Sheet),

        new(SceneNames.Chandelier, ChandelierScene.Build, ChandelierScene.Sheet),

        new(SceneNames.Rug, RugScene.Build, RugScene.Sheet),

        new(SceneNames.Sofa, SofaScene.Build, SofaScene.Sheet),

        new(SceneNames.Wall, WallScene.Build, WallScene.Sheet),

        new(SceneNames.Window, WindowScene.Build, WindowScene.Sheet),

        new(SceneNames.KitchenStory, KitchenStoryScene.Build),

        new(SceneNames.Kitchen, KitchenHubScene.Build),

        new(SceneNames.Cabinet, CabinetScene.Build, CabinetScene.Sheet, KitchenLevel.Looks),

        new(SceneNames.Fridge, FridgeScene.Build, FridgeScene.Sheet, KitchenLevel.Looks),

        new(SceneNames.Sink, SinkScene.Build, SinkScene.Sheet, KitchenLevel.Looks),

        new(SceneNames.Stove, StoveScene.Build, StoveScene.Sheet, WholeKitchen.Sheet, KitchenLevel.Looks),
    ];

    public static World Start(GameOptions options) => new(new WorldSetup
    {
        Scenes = Scenes,
        Device = new OverriddenDevice(options.Device),
        Data = options.Data,
        Seed = options.Seed,
        OnLog = options.OnLog,
        Boot = () =>
        {
            var settings = SettingsFile.Load();
            Outside.Services = LocalServices.Create(options.Services?.Invoke(settings) ?? settings, new ServicePresenter(), options.RealTime, options.Seed);
            options.Prepare?.Invoke();
        },
    });
}
