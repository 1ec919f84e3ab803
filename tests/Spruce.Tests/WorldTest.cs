namespace Spruce.Tests;

/// <summary>A base for tests of a few nodes: an empty world with a camera. An error that the test has not taken fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = Start();

    protected World World { get; private set; }
    protected HeadlessDevice Host { get; } = new();
    protected List<string> Errors { get; } = [];
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Ends the running game and starts another. Its scenes "first" and "second" hold only a camera.</summary>
    protected World Start(DataDirectory? data = null) => World = new World(new WorldSetup
    {
        Scenes = [new("first", AddCamera), new("second", AddCamera)],
        Device = Host,
        Data = data ?? DataDirectory.None(),
        OnLog = (level, message) => (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(message),
    });

    protected void Step(int steps = 1)
    {
        while (steps-- > 0)
            World.Step();
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    protected void Click(Vector2 screen)
    {
        World.Pointer.Press(screen);
        World.Pointer.Release(screen);
        Step(2);
    }

    protected string[] TakeErrors()
    {
        string[] taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    static void AddCamera() => new Node("camera").Add(new Camera());
}
