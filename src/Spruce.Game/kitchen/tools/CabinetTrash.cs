/*
 * Contact with the basket takes the piece out of play, then runs one tween sequence: a hop, a
 * drop, a puff of smoke and the landing. The landing attaches the piece to the basket and reports
 * it to the level's state.
 */
namespace Spruce.Game;

/// <summary>A piece of rubbish. Brought to the basket, it hops, drops in with a puff, and is counted.</summary>
public sealed class CabinetTrash : Behaviour, IContactListener
{
    public const string BasketTag = "Basket";

    public bool isCabinetLevel = true;

    /// <summary>Counts only when <see cref="isCabinetLevel"/> is off.</summary>
    public bool isFridgeLevel;

    public bool allowScaleReduction;
    public float scaleReductionAmount = 0.5f;
    public Template? smokeTemplate;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag != BasketTag)
            return;
        var basket = other.Node;
        // Dragging and contacts end before the tween starts, so the player cannot pull against it
        // and a second touch does not count the piece again.
        Node.Get<Draggable>()?.canDrag = false;
        Node.Get<BoxCollider>()?.Enabled = false;

        // The target is worked out at the contact, so the drop does not follow a basket that moves
        // meanwhile.
        var drop = Tween.Sequence(this).Append(Node.MoveTo(basket.Position + new Vector2(0, -0.7f), 0.5f, Ease.InQuad));
        if (allowScaleReduction)
            drop.Join(Node.ScaleTo(scaleReductionAmount, 0.5f, Ease.InQuad));
        // The hop takes 0.3 seconds and the drop 0.5, so the piece is counted after about 0.8. Any
        // shrinking runs alongside the drop and adds no time.
        Tween.Sequence(this)
            .Append(Node.MoveBy(new Vector2(0, 0.5f), 0.3f))
            .Append(drop)
            .Call(() => Puff(basket))
            .OnComplete(() => Land(basket));
    }

    void Puff(Node basket)
    {
        // Without a template the sound is left out too.
        if (smokeTemplate == null)
            return;
        var smoke = smokeTemplate.Spawn(basket.Position + new Vector2(0, isCabinetLevel ? 0.3f : isFridgeLevel ? 2.1f : 0));
        smoke.SetParent(basket);
        smoke.Destroy(2);
        Sfx.Play(s => s.binCupboard);
    }

    void Land(Node basket)
    {
        Node.SetParent(basket);
        if (isCabinetLevel)
            LevelController_Cabinet.Required.basketTrashState.IncrementTrashCount();
        else if (isFridgeLevel)
            LevelController_Fridge.Required.stateTrashRemove.IncrementTrashCount();
    }
}
