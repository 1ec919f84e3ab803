namespace Spruce.Game;

/// <summary>Fades the web that it is being moved over, and removes it when it has gone. A web left half done stays so.</summary>
public sealed class CabinetDuster : Behaviour, IContactListener, IPressListener
{
    public const string WebTag = "Web";

    const float GoneAlpha = 0.01f, PuffChance = 0.1f, PuffScatter = 0.2f;

    public required Draggable draggable;

    /// <summary>The seconds of rubbing that an opaque web takes.</summary>
    public float dustingDuration = 0.5f;

    /// <summary>How far it must move in one step for that step, and those up to <see cref="Pointer.StillAfter"/> after it, to count as rubbing.</summary>
    public float minMovementDistance = 0.1f;

    public Template? dustParticleTemplate;
    public float dustParticleLifetime = 2;
    public float soundCooldown = 0.2f;

    Node? currentWeb;
    SpriteRenderer? currentWebSprite;
    Vector2 lastPosition;
    float timeOverWeb, totalMovementDistance, initialAlpha, lastSoundTime, lastMoveTime = -10;
    bool isDusting, isSoundPlaying;

    bool IsWebFaded => currentWebSprite is { Alpha: <= GoneAlpha };

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag != WebTag)
            return;
        TurnTo(other.Node);
        lastSoundTime = 0;
    }

    public void OnContactEnd(Collider other)
    {
        // Leaving one web must not drop the next, which may have been reached already.
        if (other.Node != currentWeb)
            return;
        if (IsWebFaded)
            RemoveWeb(other.Node);
        else
            TurnTo(null);
    }

    public void OnPress() { }

    public void OnRelease() => StopSFXLoop();

    public void StopSFXLoop()
    {
        if (!isSoundPlaying)
            return;
        isSoundPlaying = false;
        Sfx.Stop(s => s.Duster);
    }

    protected override void OnFirstFrame() => lastPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (draggable.isDragging && currentWeb.Live is { } web)
            Rub(web, Node.Position.DistanceTo(lastPosition));
        else
            ResetRubbing();
        lastPosition = Node.Position;
    }

    void Rub(Node web, float distance)
    {
        totalMovementDistance += distance;
        if (distance > minMovementDistance)
            lastMoveTime = Time.Now;
        isDusting = Time.Now - lastMoveTime < Pointer.StillAfter;
        if (!isDusting)
            return;
        StartLoop();
        timeOverWeb += Time.Delta;
        if (currentWebSprite != null)
        {
            currentWebSprite.Alpha = Math.Max(0, initialAlpha - timeOverWeb / dustingDuration);
            if (Dice.Value < PuffChance)
                Puff(web);
        }

        if (IsWebFaded || (timeOverWeb >= dustingDuration && totalMovementDistance >= 2 * minMovementDistance))
            RemoveWeb(web);
    }

    void StartLoop()
    {
        if (isSoundPlaying || Time.Now - lastSoundTime < soundCooldown)
            return;
        (isSoundPlaying, lastSoundTime) = (true, Time.Now);
        Sfx.Loop(s => s.Duster);
    }

    void Puff(Node web)
    {
        var offset = new Vector2(Dice.Range(-PuffScatter, PuffScatter), Dice.Range(-PuffScatter, PuffScatter));
        dustParticleTemplate?.Spawn(web.Position + offset).Destroy(dustParticleLifetime);
    }

    void RemoveWeb(Node web)
    {
        if (isDusting)
            Puff(web);
        TurnTo(null);
        if (LevelController_Cabinet.Instance?.webDustingState is { } state)
        {
            state.IncrementWebCleanCount();
            if (state.IsGoalMet)
            {
                Node.Get<BoxCollider>()?.Enabled = false;
                draggable.isAllowToMoveToOriginalPos = draggable.isDragging = false;
            }
        }

        web.Destroy();
        After(0.5f, StopSFXLoop);
    }

    void TurnTo(Node? web)
    {
        (currentWeb, currentWebSprite) = (web, web?.Get<SpriteRenderer>());
        ResetRubbing();
    }

    /// <summary>The fade goes on from the web's present opacity, so that a pause never brings a web back.</summary>
    void ResetRubbing() => (timeOverWeb, totalMovementDistance, isDusting, initialAlpha) = (0, 0, false, currentWebSprite?.Alpha ?? 1);
}
