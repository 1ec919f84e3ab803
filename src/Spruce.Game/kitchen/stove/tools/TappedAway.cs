/*
 * A press switches the tap area off, slides the node left if it carries a MoveObjectTween, plays a
 * clip and adds one to the count of a stove state. The base class fixes that order, and the
 * subclasses supply the collider, the state and the clip.
 */
namespace Spruce.Game;

/// <summary>Something that one tap slides off the stove, by its own <see cref="MoveObjectTween"/>.</summary>
public abstract class TappedAway : Behaviour, IPressListener
{
    public Node? TutorialThumb;

    protected abstract Collider TapArea { get; }
    protected abstract ClearingState State { get; }

    public void OnPress()
    {
        // Goes off before anything else, so that a second tap during the slide does not count the
        // same object again.
        TapArea.Enabled = false;
        if (Node.Get<MoveObjectTween>() is { } slide)
        {
            TutorialThumb?.Destroy();
            slide.MoveLeft();
        }

        // Sound and count do not wait for the slide, and they happen even when the node has no
        // tween.
        Sfx.Play(Clatter);
        State.IncrementDishRemoveCount();
    }

    protected abstract AudioClip? Clatter(SoundManager_Ostrel sounds);
}

public sealed class DirtyPot : TappedAway
{
    public required Collider potCollider;

    protected override Collider TapArea => potCollider;
    protected override ClearingState State => LevelController_Stove.Required.removeDirtyPotState;

    protected override AudioClip? Clatter(SoundManager_Ostrel sounds) => sounds.MetalDish;
}

public sealed class DirtyGrill : TappedAway
{
    public required Collider grillCollider;

    protected override Collider TapArea => grillCollider;
    protected override ClearingState State => LevelController_Stove.Required.removeDirtyGrillState;

    protected override AudioClip? Clatter(SoundManager_Ostrel sounds) => sounds.MetalStovePick;
}
