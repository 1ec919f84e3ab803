namespace Spruce.Game;

/// <summary>The first one created is the <see cref="Instance"/>; a later copy destroys its own node.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    public static T? Instance { get => field.Live; private protected set; }

    /// <summary>For callers whose scene is bound to provide it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected sealed override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        OnRegistered();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void OnRegistered() { }

    /// <summary>For a base whose kinds share one slot: the instance, if it is of that kind.</summary>
    protected static TKind? InstanceAs<TKind>() where TKind : T => Instance as TKind;

    /// <summary>As <see cref="InstanceAs"/>, for callers whose scene is bound to provide one of that kind.</summary>
    protected static TKind RequiredAs<TKind>() where TKind : T =>
        InstanceAs<TKind>() ?? throw new InvalidOperationException($"The scene has no {typeof(TKind).Name}.");
}

/// <summary>A singleton that is found, or else made, the first time it is asked for.</summary>
public abstract class AbstractSingleton<T> : Singleton<T> where T : AbstractSingleton<T>, new()
{
    public static new T Instance => Singleton<T>.Instance ??= Node.Find<T>() ?? new Node(typeof(T).Name).Add(new T());
}
