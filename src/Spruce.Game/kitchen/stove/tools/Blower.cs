namespace Spruce.Game;

/// <summary>Blows while it is held and, once let go, until it has come to rest.</summary>
public sealed class Blower : Behaviour, IPressListener
{
    /// <summary>These two are looked for on the tool itself when unset.</summary>
    public ParticleSystem? blowerParticles;

    public Draggable? draggable;

    /// <summary>Carries the <see cref="BlowerParticleCollider"/>, and is shown only while the blower blows.</summary>
    public required Node particleCollider;

    public float movementThreshold = 0.1f;
    public float checkInterval = 0.1f;

    Vector2 lastPosition;
    float timeSinceLastCheck;
    bool isMoving;

    public void OnPress()
    {
        Sfx.Loop(s => s.AirBlower);
        Haptics.Loop();
    }

    public void OnRelease()
    {
        Sfx.Stop(s => s.AirBlower);
        Haptics.Stop();
    }

    protected override void OnFirstFrame()
    {
        draggable ??= Node.Get<Draggable>();
        blowerParticles ??= Node.GetInChildren<ParticleSystem>();
        lastPosition = Node.Position;
        SetBlowerActive(false);
    }

    protected override void OnUpdate()
    {
        if (draggable == null)
            return;
        if ((timeSinceLastCheck += Time.Delta) >= checkInterval)
            CheckMovement();
        if (draggable.isDragging || !isMoving)
            SetBlowerActive(draggable.isDragging);
    }

    protected override void OnDisable() => SetBlowerActive(false);

    void CheckMovement()
    {
        isMoving = Node.Position.DistanceTo(lastPosition) > movementThreshold;
        (lastPosition, timeSinceLastCheck) = (Node.Position, 0);
    }

    void SetBlowerActive(bool active)
    {
        if (!active)
            blowerParticles?.Stop();
        else if (blowerParticles is { IsEmitting: false })
            blowerParticles.Play();
        particleCollider.SetActive(active);
    }
}
