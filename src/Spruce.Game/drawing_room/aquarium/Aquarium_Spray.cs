/*
 * Soaps spots through a mist collider that `Squirts` switches on and off while the spray is in
 * hand. Picking it up starts the mist, the handle's swing, the routine and the sound together, and
 * `StopSpraying` ends them all on release or disabling.
 */
namespace Spruce.Game;

/// <summary>Soaps the spots that its mist touches, a squirt at a time.</summary>
public sealed class Aquarium_Spray : Tool, IContactListener
{
    public required Node _handleTr;
    public required ParticleSystem effectOb;

    /// <summary>Of the mist.</summary>
    public required Collider _collider;

    public required AudioClip sprayClip;
    public Action? OnProgress;

    Tween? handleTween;

    public void OnContactBegin(Collider other)
    {
        if (IsInHand && Aquarium_Bubble.Of(other)?.Treat(soaped: true) == true)
            OnProgress?.Invoke();
    }

    public override void Disable()
    {
        base.Disable();
        StopSpraying();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        effectOb.Node.Hide();
    }

    protected override void OnFirstFrame() => isActive = true;

    protected override void OnPickedUp()
    {
        // Clears any earlier run first, so that two routines never switch the collider and the
        // handle swings from rest.
        StopSpraying();
        effectOb.Node.Show();
        effectOb.Play();
        handleTween = _handleTr.RotateLocalTo(-20, 0.25f, Ease.Linear).Loops(-1, LoopType.Yoyo);
        Run(Squirts());
        Sounds.PlayClipInLoop(sprayClip);
    }

    protected override void OnLetGo() => StopSpraying();

    void StopSpraying()
    {
        // The routine may be cut off in mid-squirt with the collider on, so that is switched off
        // by hand. The swing loops without end and is killed before the handle is set back to 0.
        StopAllRoutines();
        _collider.Enabled = false;
        effectOb.Stop();
        effectOb.Node.Hide();
        handleTween?.Kill();
        _handleTr.LocalRotation = 0;
        Sounds.StopLoopClip();
    }

    IEnumerator<Wait> Squirts()
    {
        // One round lasts half a second: the collider is on from 0.15 to 0.25 seconds, then again
        // from 0.65 to 0.75.
        while (true)
        {
            yield return Wait.Seconds(0.15f);
            _collider.Enabled = true;
            yield return Wait.Seconds(0.1f);
            _collider.Enabled = false;
            yield return Wait.Seconds(0.25f);
        }
    }
}
