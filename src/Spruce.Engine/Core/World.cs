using System.Collections.Concurrent;

namespace Spruce.Engine;

/// <summary>
/// One running game. A host feeds it the pointer, steps it sixty times a second, draws it and plays its sound.
/// Game code reaches it through the static services (<see cref="Time"/>, <see cref="Pointer"/>, <see cref="Prefs"/> and so on).
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly ConcurrentQueue<Action> handedOver = new();

    /// <summary>Ends the game that was running, if any, and builds the first scene.</summary>
    public World(WorldSetup setup)
    {
        current?.Dispose();
        current = this;
        Setup = setup;
        Random = new Random(setup.Seed);
        Scenes = new SceneLoader(this);
        Data = setup.Data;
        Data.Attach(this);
        Prefs = new PrefStore(Data);
        setup.Boot?.Invoke();
        Scenes.Request(0);
        Scenes.Step();
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running.");

    public PointerInput Pointer { get; } = new();
    public AudioMix Audio { get; } = new();
    public DataDirectory Data { get; }
    public SheetUse Sheets { get; } = new();

    /// <summary>Every node that has no parent, oldest first.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal WorldSetup Setup { get; }
    internal Random Random { get; }
    internal PrefStore Prefs { get; }
    internal SceneLoader Scenes { get; }
    internal List<Node> RootList { get; } = [];
    internal Clock Clock { get; } = new();
    internal Lifecycle Life { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactTracker Contacts { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal Roster<ISimulated> Simulated { get; } = new();
    internal Roster<Camera> Cameras { get; } = new();
    internal Roster<Canvas> Canvases { get; } = new();
    internal Action<bool>? BackgroundChanged { get; set; }

    /// <summary>Runs an action at the start of the next step. The one operation that any thread may call.</summary>
    public void HandOver(Action action) => handedOver.Enqueue(action);

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (inBackground)
        {
            Pointer.Cancel();
            Prefs.Save();
        }

        Guard.Run(BackgroundChanged, static (changed, value) => changed?.Invoke(value), inBackground);
    }

    public void Step()
    {
        // A tool in hand is let go of in one last ordinary step before a hold begins.
        var letGo = Clock.HoldIsPending && Pointer.IsDown;
        Clock.Advance(mayHold: !letGo);
        for (var count = handedOver.Count; count > 0 && handedOver.TryDequeue(out var action); count--)
            Guard.Run(action);
        Pointer.Step(letGo);
        Life.RunFirstFrames();
        if (!Clock.IsHeld)
            Contacts.Step();
        Life.RunUpdates();
        Scheduler.Step(Clock);
        Tweens.Step(Clock);
        if (!Clock.IsHeld)
        {
            Animators.ForEach(static animator => animator.Step());
            Simulated.ForEach(static simulated => simulated.Step());
        }

        Life.DestroyDoomed();
        Scenes.Step();
        Prefs.Step();
        Audio.Step(Clock.IsHeld);
    }

    /// <summary>Destroys everything and waits until the save is on disk.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Life.DestroyRoots(RootList, static _ => true);
        Prefs.Save();
        Data.Dispose();
        current = null;
    }
}
