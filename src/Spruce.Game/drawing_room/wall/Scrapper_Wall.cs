/*
 * Clears algae from a wall with a tool that flies to a patch and plays the patch's own sound and
 * animation there. Each patch carries what its turn needs: the start point, controller, clip and
 * duration. The tool's overrides give its base class the tag to look for and the sequence to run,
 * and both the hand and that sequence raise and lower the tool through one shared lift.
 */
namespace Spruce.Game;

/// <summary>A patch of algae. Its collider is on a child.</summary>
public sealed class Algae_Wall : Behaviour
{
    /// <summary>What the scraper plays here, standing at <see cref="StartPoint"/>.</summary>
    public required AnimatorController animatorController;

    public required Node StartPoint;
    public required SpriteRenderer _renderer;
    public required Collider _collider;
    public required AudioClip _audioClip;
    public required Animator highlightAniamtor;
    public float AnimationTime = 1;
}

public sealed class Scrapper_Wall : FlyingTool<Algae_Wall>
{
    public required SpriteRenderer _renderer;
    public required Animator _animator;
    public float moveSpeed = 1;

    readonly FrontLift lift = new();

    protected override string TargetTag => "Stain2";

    protected override bool WaitsForTheHand => true;

    protected override void OnPickedUp()
    {
        lift.Raise(_renderer);
        HideHint?.Invoke();
    }

    protected override void OnLetGo() => lift.Lower(_renderer);

    /// <summary>
    /// With an AnimationTime of 1, the patch starts to fade 1 second after the tool arrives, and
    /// the controller is taken off the tool at 1.35, once the fade has ended.
    /// </summary>
    protected override Sequence WorkOn(Algae_Wall algae)
    {
        // Off before the flight, so that the patch cannot be touched again while the tool is on
        // its way or at work.
        algae._collider.Enabled = false;
        lift.Raise(_renderer);
        return FlyAtSpeed(algae.StartPoint, moveSpeed)
            .Call(() =>
            {
                Sounds.PlayClip(algae._audioClip);
                lift.Lower(_renderer);
                Perform(_animator, algae.animatorController);
            })
            .Wait(algae.AnimationTime)
            .Append(algae._renderer.FadeTo(0, 0.35f, Ease.Linear))
            .Call(() => Perform(_animator, null));
    }
}
