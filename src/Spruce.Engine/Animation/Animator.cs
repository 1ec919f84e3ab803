/*
 * Advances one clip at a time, with an optional controller choosing which. Each Step first looks
 * for a trigger to consume and, if none matches, for a flag whose change has not been acted on;
 * either starts a clip through Play, and the same step then advances it. Setting a trigger or flag
 * just records it until a Step reads it. Join adds the animator to the world's list and restarts
 * it, and Leave removes it.
 */
namespace Spruce.Engine;

/// <summary>Plays a controller's clips. It writes only while a clip plays, and switching it on restarts it.</summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    const float BeforeStart = -1;

    readonly List<string> triggers = [];
    readonly HashSet<string> flags = [];
    /// <summary>
    /// Flags whose set state has already been acted on. A difference from flags marks a change;
    /// Restart empties this, so flags still set act again, one per step.
    /// </summary>
    readonly HashSet<string> obeyedFlags = [];
    float time;

    /// <summary>An animator that plays one clip whenever it is switched on.</summary>
    public Animator(Clip clip) : this(new AnimatorController(clip)) { }

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    } = controller;

    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays, or that ended last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying => IsRunning && Current != null && time < Current.Length;

    /// <summary>The trigger waits until a transition consumes it, also while the animator is off.</summary>
    public void SetTrigger(string trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetBool(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    public bool GetBool(string flag) => flags.Contains(flag);

    public void Play(Clip? clip) => (Current, time) = (clip, BeforeStart);

    public void Restart()
    {
        obeyedFlags.Clear();
        Play(Controller?.Start);
    }

    private protected override void Join(World world)
    {
        world.Animators.Add(this);
        Restart();
    }

    private protected override void Leave(World world) => world.Animators.Remove(this);

    internal void Step()
    {
        if (Controller is { } rules && !TakeTrigger(rules))
            ObeyFlag(rules);
        if (Current is not { } clip || time >= clip.Length)
            return;
        if (time == BeforeStart)
            clip.Begin();
        var from = time;
        // The first step has time -1, so it runs from -1 to Delta * Speed, not to -1 + Delta *
        // Speed.
        var to = Math.Max(0, time) + Time.Delta * Speed;
        time = to = to >= clip.Length - Clock.Tolerance ? clip.Length : to;
        clip.Play(from, to);
        // The clip may have been replaced during clip.Play, and then its successor must not
        // override the new one.
        if (time >= clip.Length && Current == clip && clip.Next != null)
            Play(clip.Next);
    }

    bool TakeTrigger(AnimatorController rules)
    {
        // Triggers are tried in the order they were set; one that fits no transition from the
        // current clip stays and does not block later ones.
        for (var i = 0; i < triggers.Count; i++)
        {
            foreach (var (trigger, clip, from) in rules.Triggers)
            {
                if (trigger != triggers[i] || (from != null && from != Current))
                    continue;
                triggers.RemoveAt(i);
                Play(clip);
                return true;
            }
        }

        return false;
    }

    void ObeyFlag(AnimatorController rules)
    {
        foreach (var (flag, clip, otherwise) in rules.Flags)
        {
            var isSet = flags.Contains(flag);
            if (isSet ? obeyedFlags.Add(flag) : obeyedFlags.Remove(flag))
            {
                Play(isSet ? clip : otherwise);
                return;
            }
        }
    }
}
