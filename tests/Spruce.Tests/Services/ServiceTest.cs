using System.Text.Json.Nodes;

namespace Spruce.Tests;

/// <summary>A base for tests of the real game's services. It stays on the first screen, and an error in its log fails the test.</summary>
public abstract class ServiceTest : IDisposable
{
    readonly Lazy<DirectoryInfo> folder = new(() => Directory.CreateTempSubdirectory("spruce-"));
    Session? session;

    protected Session Session => session!;
    protected HeadlessDevice Host { get; } = new();
    protected string Folder => folder.Value.FullName;

    /// <summary>What has reached the analytics services since the start.</summary>
    protected List<JsonObject> Lines { get; } = [];

    /// <summary>The networks that have reported showing something, in order.</summary>
    protected string[] Shows => [.. OfKind("ad").Select(line => (string)line["network"]!)];

    protected static AdsManager Ads => AdsManager.Required;

    public void Dispose()
    {
        session?.Dispose();
        if (folder.IsValueCreated)
            folder.Value.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(session?.Errors ?? []);
    }

    /// <summary>Starts a game, in place of any that is running, and gives its services time to load. It uses <see cref="Folder"/> if the test has.</summary>
    protected void Start(Func<ServiceSettings, ServiceSettings>? services = null, Action? prepare = null, float seconds = 2)
    {
        session?.Dispose();
        Lines.Clear();
        session = new Session(new SessionOptions
        {
            Device = Host,
            DataDirectory = folder.IsValueCreated ? Folder : null,
            Services = services,
            Prepare = () =>
            {
                World.Current.Data.LineAppended += NoteLine;
                prepare?.Invoke();
            },
        });
        session.Wait(seconds);
    }

    protected void Override(string json) => File.WriteAllText(Path.Combine(Folder, SettingsFile.Name), json);

    protected IEnumerable<JsonObject> OfKind(string kind) => Lines.Where(line => (string?)line["kind"] == kind);

    /// <summary>By the pointer. False if the card shows no such button.</summary>
    protected bool Click(Behaviour? card, string button)
    {
        Assert.NotNull(card);
        var clicked = new Player(Session).Click(card.Node.GetAllInChildren<Button>().Find(found => found.Node.Name == button)?.Node);
        Session.Wait(0.2f);
        return clicked;
    }

    /// <summary>Lets the automatic player deal with whatever is up, and the networks load again.</summary>
    protected void WatchWhateverShows()
    {
        new Player(Session).Persist("a clear screen", () => Obstacle.InTheWay() == null, () => { }, seconds: 15);
        Session.Wait(2);
    }

    void NoteLine(string file, string line)
    {
        if (file == AnalyticsFile.Name)
            Lines.Add(JsonNode.Parse(line)!.AsObject());
    }
}
