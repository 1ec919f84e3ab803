namespace Spruce.Engine;

/// <summary>A node or a component: something that can be destroyed, and that takes its tweens and delayed calls with it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    internal abstract Node Home { get; }
}

public static class Liveness
{
    extension<T>(T? subject) where T : SceneObject
    {
        /// <summary>The object itself, or null once it has been destroyed.</summary>
        public T? Live => subject is { IsDestroyed: false } ? subject : null;
    }
}
