namespace Spruce.Game;

/// <summary>Swells and shrinks its node about the node's origin.</summary>
public sealed class CharacterBreathing : Behaviour
{
    /// <summary>At 1, breathing in takes a second and breathing out another.</summary>
    public float breathingSpeed = 1;

    /// <summary>The largest relative growth of the scale.</summary>
    public float breathingIntensity = 0.05f;

    public bool startBreathingOnStart = true;
    public Ease breathingCurve = Ease.Smooth;
    public bool useUnscaledTime;

    Vector2 originalScale = Vector2.One;
    float breathingTime;
    bool isBreathing;

    public void StartBreathing() => (isBreathing, breathingTime) = (true, 0);

    public void StopBreathing()
    {
        PauseBreathing();
        ResetToOriginalScale();
    }

    /// <summary>Holds the breath where it is.</summary>
    public void PauseBreathing() => isBreathing = false;

    public void SetBreathingSpeed(float speed) => breathingSpeed = speed;

    public void SetBreathingIntensity(float intensity) => breathingIntensity = intensity;

    public bool IsBreathing() => isBreathing;

    public void ResetToOriginalScale() => Node.LocalScale = originalScale;

    protected override void OnFirstFrame()
    {
        originalScale = Node.LocalScale;
        if (startBreathingOnStart)
            StartBreathing();
    }

    protected override void OnUpdate()
    {
        if (!isBreathing)
            return;
        breathingTime += (useUnscaledTime ? Time.Step : Time.Delta) * breathingSpeed;
        Node.LocalScale = originalScale * (1 + breathingCurve.At(Maths.PingPong(breathingTime)) * breathingIntensity);
    }
}
