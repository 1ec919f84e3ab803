namespace Spruce.Game;

/// <summary>An insect that walks from point to point with pauses, in a new order each round, until it is stopped or hidden.</summary>
public sealed class Scene3_Insects : Behaviour
{
    const float TurnSeconds = 0.35f;

    public required Node[] points;

    /// <summary>Seconds before each round.</summary>
    public float startDelay;

    /// <summary>In tenths of a unit per second.</summary>
    public float moveSpeed = 1;

    /// <summary>Added to the heading: 90 for a sprite drawn head down, -90 for one drawn head up.</summary>
    public float rotationOffset = 90;

    public float animationSpeed = 1;

    /// <summary>The walk cycle, which is on only while the insect moves.</summary>
    public Animator? animator;

    public Collider? _collider;
    public Animator? highlightAnimator;

    /// <summary>Seconds of spray received, kept here by the spray.</summary>
    public float sprayTime;

    Routine? movementRoutine;
    Tween? currentMovementSequence;

    /// <summary>The insect stays where it is, for good.</summary>
    public void StopMoving()
    {
        movementRoutine?.Stop();
        currentMovementSequence?.Kill();
        Tween.Kill(Node);
        animator?.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        movementRoutine = Run(Walk());
        animator?.Speed = animationSpeed;
    }

    protected override void OnDisable() => StopMoving();

    IEnumerator<Wait> Walk()
    {
        while (true)
        {
            yield return Wait.Seconds(startDelay);
            foreach (var point in points)
            {
                yield return Wait.For(currentMovementSequence = WalkTo(point.Position));
                yield return Wait.Seconds(Dice.Range(0.4f, 1.4f));
            }
            points.Shuffle();
        }
    }

    Tween WalkTo(Vector2 target) => Tween.Sequence(this)
        .Append(Node.MoveAtSpeed(target, moveSpeed / 10))
        .Join(Node.RotateTo((target - Node.Position).Normalised().Angle() + rotationOffset, TurnSeconds, Ease.Linear))
        .OnStart(() => animator?.Enabled = true)
        .OnComplete(() => animator?.Enabled = false);
}
