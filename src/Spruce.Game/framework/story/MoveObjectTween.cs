/*
 * Builds a tween sequence of an optional lift and a slide, and keeps the outward one in
 * movementSequence so that it can be stopped or replaced. MoveObject and ReturnToOriginalPosition
 * both stop that sequence before they start their own.
 */
namespace Spruce.Game;

/// <summary>Lifts its node and slides it aside. Every move is measured from where the node stood on its first frame.</summary>
public sealed class MoveObjectTween : Behaviour
{
    public float moveDistance = 2, moveDuration = 1;
    public Ease moveEase = Ease.InOutQuad;

    /// <summary>Needs <see cref="moveRight"/> or <see cref="moveLeft"/> too.</summary>
    public bool moveOnStart;

    public bool moveRight, moveLeft;
    public bool loopMovement;
    public int loopCount = -1;
    public LoopType loopType = LoopType.Yoyo;
    public bool useUpwardMovement = true;
    public float upwardDistance = 0.5f, upwardDuration = 0.3f;
    public Ease upwardEase = Ease.OutQuad;

    Vector2 originalPosition;
    Tween? movementSequence;

    public void MoveRight() => MoveObject(true);

    public void MoveLeft() => MoveObject(false);

    /// <summary>
    /// The parameter hides the field of the same name, which matters only for the move on start.
    /// </summary>
    public void MoveObject(bool moveRight)
    {
        StopMovement();
        movementSequence = LiftAndSlideTo(originalPosition + new Vector2(moveRight ? moveDistance : -moveDistance, 0));
        if (loopMovement)
            movementSequence.Loops(loopCount, loopType);
    }

    public void StopMovement()
    {
        movementSequence?.Kill();
        movementSequence = null;
    }

    /// <summary><see cref="StopMovement"/> does not stop the way back.</summary>
    public void ReturnToOriginalPosition()
    {
        StopMovement();
        LiftAndSlideTo(originalPosition);
    }

    protected override void OnFirstFrame()
    {
        // Must be set before any move, since all targets are measured from it.
        originalPosition = Node.Position;
        // With both flags set, right wins.
        if (moveOnStart && (moveRight || moveLeft))
            MoveObject(moveRight);
    }

    /// <summary>
    /// The lift aims above the original position, not the present one. With the defaults, a return
    /// from (2, 0) to (0, 0) goes first to (0, 0.5), then down.
    /// </summary>
    Sequence LiftAndSlideTo(Vector2 target)
    {
        var move = Tween.Sequence(this);
        if (useUpwardMovement)
            move.Append(Node.MoveTo(originalPosition + new Vector2(0, upwardDistance), upwardDuration, upwardEase));
        return move.Append(Node.MoveTo(target, moveDuration, moveEase));
    }
}
