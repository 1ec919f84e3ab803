namespace Spruce.Engine;

/// <summary>A small state machine whose states are clips.</summary>
/// <param name="start">Plays whenever the animator is switched on.</param>
public sealed class AnimatorController(Clip? start = null)
{
    internal Clip? Start => start;
    internal List<(string Trigger, Clip Clip, Clip? From)> Triggers { get; } = [];
    internal List<(string Flag, Clip Clip, Clip? Otherwise)> Flags { get; } = [];

    /// <summary>A trigger starts a clip: from any state, or only while <paramref name="from"/> is the current one.</summary>
    public AnimatorController On(string trigger, Clip clip, Clip? from = null)
    {
        Triggers.Add((trigger, clip, from));
        return this;
    }

    /// <summary>Setting a flag starts one clip; clearing it starts the other, or just stops.</summary>
    public AnimatorController While(string flag, Clip clip, Clip? otherwise = null)
    {
        Flags.Add((flag, clip, otherwise));
        return this;
    }
}
