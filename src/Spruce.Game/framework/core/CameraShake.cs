namespace Spruce.Game;

/// <summary>Holds a node at its rest position, and shakes it on request.</summary>
public sealed class CameraShake : AbstractSingleton<CameraShake>
{
    /// <summary>The main camera's node when unset.</summary>
    public Node? cameraTransform;

    public float shakeDuration = 0.5f;
    public float shakeMagnitude = 0.5f;
    public float dampingSpeed = 1;

    Vector2 initialPosition;
    float shakeElapsedTime;

    public void TriggerShake() => shakeElapsedTime = shakeDuration;

    protected override void OnFirstFrame()
    {
        cameraTransform ??= Camera.Main?.Node;
        initialPosition = cameraTransform?.LocalPosition ?? Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        cameraTransform?.LocalPosition = shakeElapsedTime > 0 ? initialPosition + Dice.InsideUnitCircle * shakeMagnitude : initialPosition;
        shakeElapsedTime = Math.Max(0, shakeElapsedTime - Time.Delta * dampingSpeed);
    }
}
