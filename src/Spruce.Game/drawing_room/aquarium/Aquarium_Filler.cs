namespace Spruce.Game;

/// <summary>A crack in the top frame, which is filled with putty and then sanded.</summary>
public sealed class Aquarium_FillPosition : Behaviour
{
    public const string Tag = "Stain";

    public required Node startPoint;
    public required Collider _collider;

    /// <summary>Plays the filling whenever it is switched on.</summary>
    public required Animator _animator;

    /// <summary>The putty.</summary>
    public required SpriteRenderer _renderer;

    public float AnimationTime = 1;

    /// <summary>Seconds sanded so far.</summary>
    public float sprayTime;

    public bool isCompleted;
}

public sealed class Aquarium_Filler : FlyingTool<Aquarium_FillPosition>
{
    /// <summary>Hidden while a crack's own animation shows the filler at work.</summary>
    public required SpriteRenderer _renderer;

    public required Node particleOb;
    public required AudioClip removeClip;
    public float moveSpeed = 4;

    protected override string TargetTag => Aquarium_FillPosition.Tag;

    // Every way out of the hand leads through here or through a release.
    public override void IsDraggable(bool isdraggable)
    {
        base.IsDraggable(isdraggable);
        particleOb.Hide();
    }

    protected override void OnFirstFrame() => isActive = true;

    protected override void OnPickedUp() => particleOb.Show();

    protected override void OnLetGo() => particleOb.Hide();

    protected override Sequence WorkOn(Aquarium_FillPosition crack)
    {
        Level.DisableHightlighter(LevelController_Aquarium.Required.hightLightAnimator_top);
        var seconds = Level.GetTime(Node.Position, crack.startPoint.Position, moveSpeed);
        return Tween.Sequence(this)
            .Append(Node.MoveTo(crack.startPoint.Position, seconds))
            .Append(Node.RotateTo(crack.startPoint.Rotation, seconds))
            .Call(() =>
            {
                Sounds.PlayClip(removeClip);
                SetFilling(crack, true);
            })
            .Wait(crack.AnimationTime + 0.05f)
            .Call(() => SetFilling(crack, false));
    }

    void SetFilling(Aquarium_FillPosition crack, bool filling)
    {
        crack._animator.Enabled = filling;
        _renderer.Node.SetActive(!filling);
    }
}
