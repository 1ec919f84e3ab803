/*
 * Turns a touch between the net and a piece of debris into one counted pick-up. OnContactBegin
 * locks the net and starts the PickUp coroutine, which lifts the piece, hangs it on the net,
 * reports it to the sink driver's debriPickState and sends the net home. The isCollecting flag and
 * the lock are set together but end apart, the lock a second later.
 */
namespace Spruce.Game;

/// <summary>The net. A piece of debris that it touches jumps up, lands in it and is counted; the net then rests for a second.</summary>
public sealed class NetDebrisCollector : Behaviour, IContactListener
{
    public required Draggable netDraggable;
    public required Collider NetDragCollider;
    public string debrisTag = "Debris";

    /// <summary>Where pieces land; the net itself when unset.</summary>
    public Node? netCenter;

    public ParticleSystem? splashEffect;
    public Template? waterSplashTemplate;
    public Node? originalWater, splashWater;
    public float pickupAnimationDuration = 0.5f, debrisFloatUpDistance = 1, debrisScaleMultiplier = 1.5f, maxRandomRotation = 360;
    public Ease floatUpEase = Ease.OutQuad, collectEase = Ease.InOutQuad;
    public int debrisSortingOrder = 5;

    /// <summary>
    /// True from the touch until the piece is counted, so that a second piece touched meanwhile is
    /// ignored.
    /// </summary>
    bool isCollecting;

    public bool IsCollecting() => isCollecting;

    public void EnableDisableWater(bool flag)
    {
        // The two waters are opposites: true shows the original one and hides the splashing one.
        originalWater?.SetActive(flag);
        splashWater?.SetActive(!flag);
    }

    public void EnableDraggingOfNetAgain() => SetLocked(false);

    public void OnContactBegin(Collider other)
    {
        if (isCollecting || other.Node.Tag != debrisTag)
            return;
        isCollecting = true;
        SetLocked(true);
        // Keeps this piece from being touched, and so counted, again; it is not destroyed but
        // stays in the net.
        other.Enabled = false;
        Run(PickUp(other.Node));
    }

    IEnumerator<Wait> PickUp(Node piece)
    {
        // Splits the duration 30 to 70: the default 0.5 gives a rise of 0.15 s and a flight of
        // 0.35 s.
        var (rise, flight) = (0.3f * pickupAnimationDuration, 0.7f * pickupAnimationDuration);
        var (scale, angle) = (piece.LocalScale * debrisScaleMultiplier, Dice.Range(0, maxRandomRotation));
        Splash(piece.Position);
        // All four run together. Subtracting the present rotation makes the piece end at 180
        // degrees wherever it began: from 30 it turns by 150.
        yield return Wait.For(Tween.Sequence(this)
            .Append(piece.MoveBy(new Vector2(0, debrisFloatUpDistance), rise, floatUpEase))
            .Join(Tween.Value(piece, () => piece.Order, order => piece.Order = (int)MathF.Round(order), debrisSortingOrder, rise))
            .Join(piece.Require<SpriteRenderer>().FadeTo(1, rise))
            .Join(piece.RotateBy(180 - piece.LocalRotation, rise, Ease.Linear)));

        // Has to come before the flight, whose target is the local zero point: as a child, the
        // piece heads for the landing place even if the net moves.
        piece.SetParent(netCenter ?? Node);
        yield return Wait.For(Tween.Sequence(this)
            .Append(piece.MoveLocalTo(Vector2.Zero, flight, collectEase))
            .Join(piece.RotateLocalTo(angle, flight, Ease.OutBack))
            .Join(piece.ScaleTo(scale, flight, Ease.OutBack)));

        LevelController_Sink.Required.debriPickState.IncrementDebriCollectCount();
        netDraggable.returnBackToOriginalPosition();
        // IsCollecting answers false from here on, while dragging stays locked until the delayed
        // call below.
        isCollecting = false;
        After(1, EnableDraggingOfNetAgain);
    }

    void Splash(Vector2 place)
    {
        if (waterSplashTemplate != null)
        {
            waterSplashTemplate.Spawn(place).Destroy(5);
            Sfx.Play(s => s.GarbageRemove);
        }

        if (splashEffect == null)
            return;
        // Old particles are stopped and cleared before the effect moves, so that each splash
        // starts afresh at its own place.
        splashEffect.Stop();
        splashEffect.Clear();
        splashEffect.Node.Position = place;
        splashEffect.Play();
    }

    void SetLocked(bool locked)
    {
        // The draggable and its collider have to change together, or the net would be only half
        // locked.
        netDraggable.SetLocked(locked);
        NetDragCollider.Enabled = !locked;
    }
}
