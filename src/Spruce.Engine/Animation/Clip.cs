namespace Spruce.Engine;

/// <summary>A value at a time, and the ease by which it is reached. Written as a tuple: <c>(0.5f, value)</c> or <c>(0.5f, value, Ease.OutBack)</c>.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// Keyframes and events for an <see cref="Animator"/>. Positions, angles and scales are local.
/// A track with no key at time 0 starts from the value that it finds when the clip begins.
/// </summary>
public sealed class Clip
{
    readonly List<ITrack> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Length { get; private set; }

    /// <summary>What plays when this clip ends: itself, for a loop.</summary>
    public Clip? Next { get; private set; }

    public Clip Move(Node node, params Key<Vector2>[] keys) => Track(() => node.LocalPosition, value => node.LocalPosition = value, Vector2.Lerp, keys);

    public Clip Rotate(Node node, params Key<float>[] keys) => Value(() => node.LocalRotation, value => node.LocalRotation = value, keys);

    public Clip Scale(Node node, params Key<float>[] keys) => Value(() => node.LocalScale.X, value => node.LocalScale = new Vector2(value), keys);

    public Clip Stretch(Node node, params Key<Vector2>[] keys) => Track(() => node.LocalScale, value => node.LocalScale = value, Vector2.Lerp, keys);

    public Clip Fade(Node node, params Key<float>[] keys) => Value(() => node.Opacity, value => node.Opacity = value, keys);

    public Clip Tint(Renderer renderer, params Key<Color>[] keys) => Track(() => renderer.Color, value => renderer.Color = value, Color.Lerp, keys);

    public Clip Value(Func<float> get, Action<float> set, params Key<float>[] keys) => Track(get, set, float.Lerp, keys);

    public Clip Show(float time, Node node) => At(time, () => node.Show());

    public Clip Hide(float time, Node node) => At(time, () => node.Hide());

    /// <summary>An event: fires each time the clip passes <paramref name="time"/>.</summary>
    public Clip At(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public Clip Looping() => Then(this);

    public Clip Then(Clip next)
    {
        Next = next;
        return this;
    }

    internal void Begin()
    {
        foreach (var track in tracks)
            track.Begin();
    }

    /// <summary>Writes the pose at <paramref name="to"/> and fires the events after <paramref name="from"/> up to it.</summary>
    internal void Play(float from, float to)
    {
        foreach (var track in tracks)
            track.Write(to);
        foreach (var (time, action) in events)
        {
            if (time > from && time <= to)
                Guard.Run(action);
        }
    }

    Clip Track<T>(Func<T> get, Action<T> set, Func<T, T, float, T> blend, Key<T>[] keys)
    {
        tracks.Add(new KeyTrack<T>(get, set, blend, keys));
        return Lasting(keys[^1].Time);
    }

    interface ITrack
    {
        void Begin();
        void Write(float time);
    }

    sealed class KeyTrack<T>(Func<T> get, Action<T> set, Func<T, T, float, T> blend, Key<T>[] keys) : ITrack
    {
        T found = default!;

        public void Begin() => found = get();

        public void Write(float time)
        {
            var previous = new Key<T>(0, found);
            foreach (var key in keys)
            {
                if (time < key.Time)
                {
                    set(blend(previous.Value, key.Value, key.Ease.At((time - previous.Time) / (key.Time - previous.Time))));
                    return;
                }

                previous = key;
            }

            set(previous.Value);
        }
    }
}
