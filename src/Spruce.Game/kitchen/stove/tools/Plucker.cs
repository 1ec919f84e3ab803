namespace Spruce.Game;

/// <summary>Brought to a sticky mat, it leaves the player's hand, plucks the mat and comes back. The second mat has to wait for the first.</summary>
public sealed class Plucker : Behaviour, IContactListener
{
    public const string FirstMatTag = "StickyMaterial1", SecondMatTag = "StickyMaterial2";

    /// <summary>How long the plucker stays at a mat.</summary>
    public const float PluckSeconds = 3;

    /// <summary>How much later the dirt sound comes in each further pluck.</summary>
    public const float SoundDelayGrowth = 0.4f;

    const float PLUCK_COOLDOWN = 1;
    const int OrderAfterPluck = 5;

    /// <summary>On only while a pluck plays.</summary>
    public required Animator pluckAnimator;

    /// <summary>The plucker's own, when unset.</summary>
    public Draggable? pluckerDraggable;

    /// <summary>Where the plucker stands for each mat. A mat without one is ignored.</summary>
    public Node? stickyMaterial1StartPoint, stickyMaterial2StartPoint;

    public required Collider stickyMaterial2;
    public float moveDuration = 0.3f;
    public Ease moveEase = Ease.OutQuad;

    /// <summary>From the start of the next pluck to its dirt sound.</summary>
    public float soundDelay = 1.3f;

    Vector2 originalPosition;
    Tween? currentPluckingSequence;
    float lastPluckTime = float.NegativeInfinity;

    public bool isPlucking => currentPluckingSequence is { IsActive: true };

    BoxCollider OwnCollider => Node.Require<BoxCollider>();

    public void OnContactBegin(Collider other)
    {
        if (isPlucking || !OwnCollider.Enabled || Time.Now - lastPluckTime < PLUCK_COOLDOWN)
            return;
        if (other.Node.Tag == FirstMatTag)
            StartPlucking(other.Node, stickyMaterial1StartPoint, "Plucked1");
        else if (other.Node.Tag == SecondMatTag)
            StartPlucking(other.Node, stickyMaterial2StartPoint, "Plucked2");
    }

    public void PlayDirtSound() => Sfx.Play(s => s.dirtRemove);

    public void EnableSecondPluckerAfterDelay() => stickyMaterial2.Live?.Enabled = true;

    public void EnablePluckerAgain()
    {
        SetInHand(true);
        pluckAnimator.Enabled = false;
    }

    public void StopPlucking()
    {
        BreakOff();
        Node.Position = originalPosition;
    }

    protected override void OnFirstFrame()
    {
        pluckerDraggable ??= Node.Get<Draggable>();
        originalPosition = Node.Position;
        pluckAnimator.Enabled = stickyMaterial2.Enabled = false;
    }

    protected override void OnDisable() => BreakOff();

    void StartPlucking(Node stickyMaterial, Node? startPoint, string triggerName)
    {
        if (startPoint == null)
            return;
        (lastPluckTime, originalPosition) = (Time.Now, Node.Position);
        SetInHand(false);
        currentPluckingSequence = Tween.Sequence(this)
            .Append(Node.MoveTo(startPoint.Position, moveDuration, moveEase))
            .Call(() => Pull(stickyMaterial, triggerName))
            .Wait(PluckSeconds)
            .Append(Node.MoveTo(originalPosition, moveDuration, moveEase))
            .OnComplete(Finish);
    }

    void Pull(Node stickyMaterial, string triggerName)
    {
        pluckAnimator.Enabled = true;
        pluckAnimator.SetTrigger(triggerName);
        stickyMaterial.Require<Animator>().SetTrigger("Pluck");
        stickyMaterial.Require<BoxCollider>().Enabled = false;
        Sfx.Play(s => s.Stretch);
        After(soundDelay, PlayDirtSound);
        soundDelay += SoundDelayGrowth;
    }

    void Finish()
    {
        SetInHand(true);
        stickyMaterial2.Live?.Enabled = false;
        LevelController_Stove.Required.pluckState.IncrementStickyMatCount();
        Tween.After(this, 0.1f, () =>
        {
            pluckAnimator.Enabled = false;
            After(1.5f, EnableSecondPluckerAfterDelay);
            Node.Order = OrderAfterPluck;
        }).Unscaled();
    }

    void BreakOff()
    {
        currentPluckingSequence?.Kill();
        pluckerDraggable?.canDrag = true;
    }

    void SetInHand(bool free)
    {
        pluckerDraggable?.canDrag = free;
        OwnCollider.Enabled = free;
    }
}
