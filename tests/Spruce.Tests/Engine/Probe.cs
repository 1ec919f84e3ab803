/*
 * Lets a test watch and steer a behaviour from outside: the lifecycle overrides invoke whichever
 * delegates the test has set, skipping null ones, and the input and contact callbacks pass through
 * Hear, which keeps their order in Heard.
 */
namespace Spruce.Tests;

/// <summary>A behaviour that does whatever a test hands it.</summary>
sealed class Probe : Behaviour, IPressListener, IContactListener
{
    /// <summary>
    /// Switched comes from OnEnable, Stopped from OnDisable and Started from OnFirstFrame.
    /// </summary>
    public Action? Created, Switched, Stopped, Started, Updated, Destroyed;

    /// <summary>Presses, drags, releases and contacts, in order.</summary>
    public List<string> Heard { get; } = [];

    public Action<string>? OnHeard { get; set; }
    public bool IgnoresHolds { get; init; }

    protected override bool RunsWhileHeld => IgnoresHolds;

    public void OnPress() => Hear("press");
    public void OnDrag() => Hear("drag");
    public void OnRelease() => Hear("release");
    public void OnContactBegin(Collider other) => Hear("begin " + other.Node.Name);
    public void OnContactStay(Collider other) => Hear("stay " + other.Node.Name);
    public void OnContactEnd(Collider other) => Hear("end " + other.Node.Name);

    /// <summary>
    /// The local iterator runs none of its body until the routine is advanced, so action waits out
    /// the seconds first.
    /// </summary>
    public Routine Later(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    protected override void OnCreate() => Created?.Invoke();
    protected override void OnEnable() => Switched?.Invoke();
    protected override void OnDisable() => Stopped?.Invoke();
    protected override void OnFirstFrame() => Started?.Invoke();
    protected override void OnUpdate() => Updated?.Invoke();
    protected override void OnDestroy() => Destroyed?.Invoke();

    /// <summary>
    /// Adds to the list before calling OnHeard, so a handler already finds its own entry in Heard.
    /// </summary>
    void Hear(string what)
    {
        Heard.Add(what);
        OnHeard?.Invoke(what);
    }
}
