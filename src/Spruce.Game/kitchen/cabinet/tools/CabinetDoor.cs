namespace Spruce.Game;

/// <summary>Opens at a tap, once, and is counted when its animation calls <see cref="OnCompleteDoorAnimation"/>.</summary>
public sealed class CabinetDoor : Behaviour, IPressListener
{
    /// <summary>The one on the same node, if left out.</summary>
    public Animator? animator;

    public Node? TutorialHand;

    public void OnPress()
    {
        if (animator != null)
        {
            animator.SetTrigger("OpenDoor");
            Node.Get<BoxCollider>()?.Enabled = false;
            Sfx.Play(s => s.WoodenDoorRemove);
        }

        TutorialHand.Live?.Hide();
    }

    public void OnCompleteDoorAnimation() => LevelController_Cabinet.Required.doorOpenState.IncrementDoorOpenCount();

    protected override void OnFirstFrame() => animator ??= Node.Get<Animator>();
}
