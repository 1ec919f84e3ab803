namespace Spruce.Game;

/// <summary>A brush that wears the soap off the patches under it while it moves, and reports whenever it touches none any more.</summary>
public abstract class AlgaeBrush : Tool, IContactListener
{
    /// <summary>Gets "Clear" when the brush comes onto patches and "Idle" when it is off them.</summary>
    public required Animator _animator;

    /// <summary>Shown while the brush is held over the work area.</summary>
    public required Node _particleEffect;

    public required AudioClip AudioClip;
    public Action? OnProgress;

    /// <summary>Under the brush now.</summary>
    readonly List<AlgaePatch> allAlgaes = [];

    /// <summary>Whether a patch that is left on the way home or off the stage is reported too.</summary>
    protected virtual bool ReportsOutOfHand => true;

    public void OnContactBegin(Collider other)
    {
        if (!IsInHand)
            return;
        if (other.Node.Tag == WorkAreaTag && !_particleEffect.IsActive)
            SetOverWorkArea(true);
        if (AlgaePatch.Of(other) is not { } patch || allAlgaes.Contains(patch))
            return;
        if (allAlgaes.Count == 0)
            _animator.SetTrigger("Clear");
        allAlgaes.Add(patch);
        patch.trigTime = 0;
    }

    // The brush may already lie on a patch or on the work area when it is picked up.
    public void OnContactStay(Collider other)
    {
        if (AlgaePatch.Of(other) is not { IsCleared: true })
            OnContactBegin(other);
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Node.Tag == WorkAreaTag)
            SetOverWorkArea(false);
        if (AlgaePatch.Of(other) is { } patch)
            Leave(patch);
    }

    public override void Disable()
    {
        base.Disable();
        Rest();
    }

    /// <summary>One step of brushing. True when nothing is left of the patch's soap.</summary>
    protected abstract bool WearDown(AlgaePatch patch);

    protected virtual void SetOverWorkArea(bool isOver) => _particleEffect.SetActive(isOver);

    protected override void OnCreate() => _particleEffect.Hide();

    protected override void OnLetGo() => Rest();

    protected override void OnUpdate()
    {
        if (!IsInHand || !_dragController.isMoving)
            return;
        for (var i = allAlgaes.Count - 1; i >= 0; i--)
        {
            if (!WearDown(allAlgaes[i]))
                continue;
            allAlgaes[i].bubbles.Node.Hide();
            Leave(allAlgaes[i]);
        }
    }

    void Leave(AlgaePatch patch)
    {
        if (!allAlgaes.Remove(patch) || allAlgaes.Count > 0)
            return;
        _animator.SetTrigger("Idle");
        if (IsInHand || ReportsOutOfHand)
            OnProgress?.Invoke();
    }

    void Rest()
    {
        _particleEffect.Hide();
        Sounds.StopLoopClip();
    }
}
