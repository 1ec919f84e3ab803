namespace Spruce.Playtest;

/// <summary>Moves the pointer, in screen pixels, no faster than a hand does. Every motion steps the game while it lasts.</summary>
public sealed class Hand(Session session)
{
    public const float TopSpeed = 1500;

    /// <summary>The window, but for a pixel's margin: the pointer never leaves it.</summary>
    public static readonly Rect Reach = new(Vector2.One, Screen.Size - Vector2.One);

    public Vector2 Position { get; private set; } = Screen.Centre;
    public bool IsDown { get; private set; }

    /// <summary>Runs after every step that the hand spends; it may throw to break a gesture off.</summary>
    internal Action? AfterStep { get; set; }

    public void MoveTo(Vector2 target, float speed = TopSpeed)
    {
        while (!MoveTowards(target, speed))
        {
        }
    }

    /// <summary>One step's worth of the way. True on arrival.</summary>
    public bool MoveTowards(Vector2 target, float speed = TopSpeed)
    {
        target = Reach.Clamp(target);
        var stride = Math.Min(speed, TopSpeed) * Time.Step;
        var arrives = Position.DistanceTo(target) <= stride;
        Position = arrives ? target : Position + (target - Position).Normalised() * stride;
        session.World.Pointer.Move(Position);
        Step();
        return arrives;
    }

    public void Press()
    {
        Release();
        IsDown = true;
        session.World.Pointer.Press(Position);
        Step();
    }

    public void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        session.World.Pointer.Release(Position);
        Step();
    }

    public void Tap(Vector2 at)
    {
        Release();
        MoveTo(at);
        Press();
        Rest(0.06f);
        Release();
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Drag(float speed, params Vector2[] path)
    {
        Release();
        MoveTo(path[0]);
        Press();
        foreach (var point in path.Skip(1))
            MoveTo(point, speed);
        Release();
    }

    /// <summary>Stays as it is, pressed or not.</summary>
    public void Rest(float seconds) => RestUntil(() => false, seconds);

    /// <summary>False if the time ran out first.</summary>
    public bool RestUntil(Func<bool> condition, float seconds)
    {
        for (var steps = (int)MathF.Ceiling(seconds * Time.StepsPerSecond); steps > 0 && !condition(); steps--)
            Step();
        return condition();
    }

    void Step()
    {
        session.Step();
        AfterStep?.Invoke();
    }
}
