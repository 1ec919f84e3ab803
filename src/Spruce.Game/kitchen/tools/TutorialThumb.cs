namespace Spruce.Game;

/// <summary>A pointing hand that taps, over and over, from where the scene put it.</summary>
public sealed class TutorialThumb : Behaviour
{
    /// <summary>Of each press, and of each release.</summary>
    public float tapDuration = 0.5f;

    public float pauseDuration = 0.3f;
    public Ease tapEase = Ease.InOutQuad, rotationEase = Ease.InOutQuad;
    public Vector2 tapOffset = new(0, -0.2f);
    public float tapRotationAngle = 15;

    /// <summary>The world is flat, so only z turns the hand.</summary>
    public Vector3 rotationAxis = Vector3.UnitZ;

    Tween? tapSequence;
    Vector2 originalPosition;
    float originalRotation;

    public void StartTapAnimation()
    {
        // From the rest pose, or a start in mid-tap would make the hand jump at every loop.
        StopTapAnimation();
        tapSequence = Tween.Sequence(this)
            .Append(Node.MoveTo(originalPosition + tapOffset, tapDuration, tapEase))
            .Join(Node.RotateTo(rotationAxis.Z * tapRotationAngle, tapDuration, rotationEase))
            .Wait(pauseDuration)
            .Append(Node.MoveTo(originalPosition, tapDuration, tapEase))
            .Join(Node.RotateTo(originalRotation, tapDuration, rotationEase))
            .Wait(pauseDuration)
            .Loops(-1);
    }

    public void StopTapAnimation()
    {
        if (tapSequence == null)
            return;
        tapSequence.Kill();
        (Node.Position, Node.Rotation) = (originalPosition, originalRotation);
    }

    public void RestartTapAnimation() => StartTapAnimation();

    protected override void OnCreate() => (originalPosition, originalRotation) = (Node.Position, Node.Rotation);

    protected override void OnFirstFrame() => StartTapAnimation();
}
