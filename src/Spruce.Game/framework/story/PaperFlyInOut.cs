namespace Spruce.Game;

/// <summary>A sheet of paper in the wind. Its animation calls back for the sounds, and to be played again.</summary>
public sealed class PaperFlyInOut : Behaviour
{
    /// <summary>The one on this node, if left out.</summary>
    public Animator? animator;

    public float triggerDelay = 2;

    public void CallPaperFly() => After(triggerDelay, AnimatePaperFly);

    public void AnimatePaperFly() => (animator ??= Node.Require<Animator>()).SetTrigger("PaperFly");

    public void PaperInAndWinSound() => Sfx.Play(s => s.PaperFly);

    public void PaperFall() => Sfx.Play(s => Dice.Below(2) == 0 ? s.PaperFall01 : s.PaperFall02);

    public void PaperFlyOut() => Sfx.Play(s => s.PaperFly);

    protected override void OnFirstFrame() => AnimatePaperFly();
}
