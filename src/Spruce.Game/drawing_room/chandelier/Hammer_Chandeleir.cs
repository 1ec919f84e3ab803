/*
 * Carries the hammer to the broken arm and swaps it for an animated double while the blows fall.
 * WorkOn only builds the sequence and returns it to the base class.
 */
namespace Spruce.Game;

/// <summary>Flies to the broken arm, where an animated double does the hammering.</summary>
public sealed class Hammer_Chandeleir : FlyingTool<Collider>
{
    /// <summary>
    /// The sound starts 0.4 s after the double and lasts 2 s, so the double performs for 2.4 s.
    /// </summary>
    public const float WindUpSeconds = 0.4f, HittingSeconds = 2;

    /// <summary>Gets "Fix" when the double is to take over.</summary>
    public required Animator animator;

    public required Node animatorHammerOb;
    public required AudioClip hitAudClip;

    protected override string TargetTag => "Stain3";

    protected override Sequence WorkOn(Collider arm)
    {
        // Only this child is hidden during the swap; the tool's own node stays active.
        var body = Node.Children[0];
        Level.DisableHightlighter(LevelController_Chandeleir.Required.Highlighter_brokenArm);
        // The flight ends at the double's own place, so the swap shows no jump.
        return FlyTo(animatorHammerOb, 0.4f, Ease.OutQuad)
            .Call(() =>
            {
                animator.SetTrigger("Fix");
                body.Hide();
            })
            .Wait(WindUpSeconds)
            .Call(() => Sounds.PlayClipInLoop(hitAudClip))
            .Wait(HittingSeconds)
            .Call(() =>
            {
                animator.Enabled = false;
                animatorHammerOb.Hide();
                body.Show();
                Sounds.StopLoopClip();
            });
    }
}
