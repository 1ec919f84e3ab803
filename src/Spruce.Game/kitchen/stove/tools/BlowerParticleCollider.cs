/*
 * Turns contact with tagged trash into a flight and a count. OnContactBegin passes the piece to
 * StartBlowingTrash, whose sequence ends in Count; that reports to the state, locks the blower
 * once enough pieces are gone, and destroys the piece. Several pieces can fly at once, as each has
 * its own sequence.
 */
namespace Spruce.Game;

/// <summary>The blower's stream of air. A piece of trash in it trembles, flies off, and is counted when it has gone.</summary>
public sealed class BlowerParticleCollider : Behaviour, IContactListener
{
    public const string TrashTag = "StoveTrash";

    /// <summary>
    /// Compared with the state's count, not with its goal, so a change of RequiredTrashToBlow needs
    /// a look here too.
    /// </summary>
    const int PiecesUntilLocked = 8;
    const float Jitter = 0.02f;

    /// <summary>A piece first creeps half this far.</summary>
    public float initialResistanceForce = 2;

    public float resistanceDuration = 0.5f, blowAwayDuration = 1;
    public float maxBlowDistance = 10;

    /// <summary>Degrees to either side of straight up.</summary>
    public float randomAngleRange = 30;

    /// <summary>The stove driver's, when unset.</summary>
    public StoveState_BlowTheTrash? stateManager;

    public required Draggable blowDraggable;
    public required Collider blowCollider;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag == TrashTag)
            StartBlowingTrash(other.Node);
    }

    public void DisableDraggingOfBlower()
    {
        blowDraggable.canDrag = false;
        blowCollider.Enabled = false;
    }

    protected override void OnFirstFrame() => stateManager ??= LevelController_Stove.Required.blowTrashState;

    void StartBlowingTrash(Node trash)
    {
        // 90 is straight up, so the default range gives 60 to 120 degrees. Both moves start from
        // this one point and direction.
        var (start, direction) = (trash.Position, Maths.Direction(90 + Dice.Range(-randomAngleRange, randomAngleRange)));
        // A piece in flight can't touch the stream again and so is counted once.
        trash.Get<BoxCollider>()?.Enabled = false;
        // By default the piece trembles 1 unit along its path in 0.5 s, then reaches 10 units from
        // its start in 1 s. Both targets are absolute, so the trembling doesn't shift where it
        // ends.
        var flight = Tween.Sequence(this)
            .Append(trash.MoveTo(start + direction * initialResistanceForce / 2, resistanceDuration, Ease.InOutQuad)
                .OnUpdate(() => trash.Position += Jitter * new Vector2(MathF.Sin(20 * Time.Now), MathF.Cos(15 * Time.Now))))
            .Append(trash.MoveTo(start + direction * maxBlowDistance, blowAwayDuration))
            .Join(trash.RotateBy(Dice.Range(-360f, 360f) - trash.Rotation, blowAwayDuration));
        // Joins the second move and fades in its latter half: by default from 0.5 s to 1 s after
        // the piece breaks loose.
        if (trash.Get<SpriteRenderer>() is { } picture)
            flight.Join(picture.FadeTo(0, blowAwayDuration / 2).Delay(blowAwayDuration / 2));
        flight.OnComplete(() => Count(trash));
    }

    void Count(Node trash)
    {
        // Counting comes first, so that the comparison below includes this piece. Without a state
        // the comparison is false, and the blower stays free.
        stateManager?.IncrementTrashBlowCount();
        if (stateManager?.trashBlowCount >= PiecesUntilLocked)
            DisableDraggingOfBlower();
        trash.Destroy();
    }
}
