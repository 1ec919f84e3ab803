namespace Spruce.Game;

/// <summary>A tool that acts on the soap spots it touches, one at a time. A contact that comes too soon after the last is lost.</summary>
public abstract class SoapTool : Behaviour, IContactListener
{
    public Animator? cleanerAnimator;
    public ParticleSystem? soapParticles;
    public float cooldownDuration, animationDuration;
    public bool isStoveLevel = true;

    /// <summary>Counts only when <see cref="isStoveLevel"/> is off.</summary>
    public bool isFridgeLevel;

    float lastCleanTime = float.NegativeInfinity;
    Tween? currentCleaningSequence;

    public bool isCleaning => currentCleaningSequence is { IsActive: true };

    /// <summary>Whether the tool puts soap on or takes it off.</summary>
    protected abstract bool Soaps { get; }

    public void OnContactBegin(Collider other)
    {
        if (!isCleaning && Time.Now - lastCleanTime >= cooldownDuration && Aquarium_Bubble.Of(other) is { } bubble)
            StartCleaning(bubble);
    }

    public void StartCleaning(Aquarium_Bubble bubble)
    {
        lastCleanTime = Time.Now;
        currentCleaningSequence?.Kill();
        cleanerAnimator?.SetTrigger("HandlePress");
        soapParticles?.Play();
        currentCleaningSequence = TimeTheAction();
        if (bubble.Treat(Soaps))
            Report();
    }

    public virtual void StopCleaning() => currentCleaningSequence?.Kill();

    protected abstract Tween TimeTheAction();

    protected abstract void Report();

    protected override void OnFirstFrame()
    {
        cleanerAnimator ??= Node.Get<Animator>();
        soapParticles?.Stop();
    }

    protected override void OnDisable()
    {
        StopCleaning();
        soapParticles?.Stop();
    }
}
