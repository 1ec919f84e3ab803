namespace Spruce.Engine;

public abstract partial class Tween
{
    public static Sequence Sequence(SceneObject owner) => new(owner);

    /// <summary>A delayed call that, being a tween, can be killed like one.</summary>
    public static Tween After(SceneObject owner, float seconds, Action action) => Sequence(owner).Wait(seconds).OnComplete(action);

    /// <summary>Takes any value from what it is when the tween starts to <paramref name="to"/>.</summary>
    public static Tween Value(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Between(owner, get, (from, t) => set(float.Lerp(from, to, t)), seconds, ease);

    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1.</summary>
    public static Tween Progress(SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        Between(owner, () => 0, (_, t) => apply(t), seconds, ease);

    /// <summary>Hands <paramref name="apply"/> what <paramref name="read"/> gave at the start, and the eased progress.</summary>
    public static Tween Between<T>(SceneObject owner, Func<T> read, Action<T, float> apply, float seconds, Ease ease) =>
        new Motion<T>(owner, read, apply, seconds, ease);

    /// <summary>Kills the tweens made on this very node or component.</summary>
    public static void Kill(SceneObject target) => World.Current.Tweens.Kill(tween => tween.Target == target);

    /// <summary>Spares the tweens of nodes that outlive scenes.</summary>
    public static void KillAll() => World.Current.Tweens.Kill(static tween => !tween.Target.Home.OutlivesScenes);

    /// <summary>Makes room ahead for this many tweens. There is no upper limit.</summary>
    public static void SetCapacity(int tweens, int sequences) => World.Current.Tweens.Reserve(tweens + sequences);

    sealed class Motion<T> : Tween
    {
        readonly Func<T> read;
        readonly Action<T, float> apply;
        readonly Ease ease;
        T from = default!;

        public Motion(SceneObject target, Func<T> read, Action<T, float> apply, float seconds, Ease ease) : base(target) =>
            (this.read, this.apply, this.ease, Duration) = (read, apply, ease, seconds);

        private protected override void Begin() => from = read();

        private protected override void Play(float time) => apply(from, Duration > 0 ? ease.At(time / Duration) : 1);

        private protected override void RewindContents() => apply(from, 0);
    }
}
