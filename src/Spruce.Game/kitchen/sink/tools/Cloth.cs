namespace Spruce.Game;

/// <summary>The rag round the leaking tap. A tap pulls it off; its animation has to call <see cref="EnableTape"/>, or the step never ends.</summary>
public sealed class Cloth : Behaviour, IPressListener
{
    public required Animator clothAnimator;
    public required Collider tapCollider;
    public required Node Tape, waterDrop;

    /// <summary>The water tap's animator.</summary>
    public required Animator Tap2;

    public Node? TutorialThumb;

    public void OnPress()
    {
        clothAnimator.SetTrigger("ClothOut");
        TutorialThumb.Live?.Destroy();
        tapCollider.Enabled = false;
        Sfx.Play(s => s.RemoveBasic);
        After(1, PlayTapSqueakSfx);
    }

    public void PlayTapSqueakSfx()
    {
        Sfx.Play(s => s.SqueakTap, 0.5f);
        Sfx.Play(s => s.Tape);
    }

    public void EnableTape()
    {
        Tap2.SetTrigger("FixTap");
        waterDrop.Hide();
        Tape.Show();
        LevelController_Sink.Required.tapFixState.TapeIsPlaced();
    }
}
