namespace Spruce.Game;

/// <summary>A patch of algae that is first soaped and then brushed away. Its collider is on its own node.</summary>
public abstract class AlgaePatch : Behaviour
{
    public const string Tag = "Stain2";

    public required Collider _collider;

    /// <summary>Hidden until the sponge has been here, and again once the brush has.</summary>
    public required SpriteRenderer bubbles;

    /// <summary>Of the bubbles.</summary>
    public float alpha = 1;

    /// <summary>Seconds of brushing that have not yet thinned the bubbles.</summary>
    public float trigTime;

    public bool IsSoaped => bubbles.Node.IsActive;
    public bool IsCleared => !IsSoaped;

    public static AlgaePatch? Of(Collider touched) => touched.Node.Tag == Tag ? touched.Node.Get<AlgaePatch>() : null;

    public void Thin(float by) => bubbles.Alpha = alpha -= by;

    protected override void OnEnable() => alpha = 1;
}

/// <summary>A sponge that lathers the patches it is dragged over, and reports each patch once.</summary>
public abstract class SoapingSponge : Tool, IContactListener
{
    /// <summary>Shown while the sponge is held.</summary>
    public required Node EffectOb;

    public required AudioClip AudioClip;
    public Action? OnProgress;

    public void OnContactBegin(Collider other)
    {
        if (!IsInHand || AlgaePatch.Of(other) is not { } patch)
            return;
        var wasSoaped = patch.IsSoaped;
        patch.bubbles.Node.Hide().Show();
        if (!wasSoaped)
            OnProgress?.Invoke();
    }

    // The sponge may already lie on a patch when it is picked up.
    public void OnContactStay(Collider other)
    {
        if (AlgaePatch.Of(other) is { IsSoaped: false })
            OnContactBegin(other);
    }

    public override void Disable()
    {
        base.Disable();
        StopLathering();
    }

    protected override void OnCreate() => EffectOb.Hide();

    protected override void OnPickedUp()
    {
        HideHint?.Invoke();
        EffectOb.Show();
        Sounds.PlayClipInLoop(AudioClip);
    }

    protected override void OnLetGo() => StopLathering();

    void StopLathering()
    {
        EffectOb.Hide();
        Sounds.StopLoopClip();
    }
}
