/*
 * Compares the bottle's position with that of the frame before and drives the sound, the animator
 * and the end of a spray from the result. SoapTool handles the contacts and the cooldown, while
 * this class supplies the timing, the soaping and the report to the level. The sound follows the
 * movement with two delays, so that short pauses do not make it stutter.
 */
namespace Spruce.Game;

/// <summary>The soap bottle. It hisses and pumps while it is being moved.</summary>
public sealed class AlcoholCleaner : SoapTool
{
    public Draggable? _dragController;
    public float minMovementThreshold = 0.01f;

    /// <summary>The least time from a stop of the sound to its restart.</summary>
    public float soundStartDelay = 0.1f;

    /// <summary>How long the bottle stands still before its sound stops.</summary>
    public float soundStopDelay = 0.3f;

    Vector2 lastPosition;
    float lastMovementTime, lastSoundToggleTime;
    bool isMoving, isSoundPlaying;

    public AlcoholCleaner() => (cooldownDuration, animationDuration) = (1, 0.5f);

    protected override bool Soaps => true;

    public override void StopCleaning()
    {
        base.StopCleaning();
        soapParticles?.Stop();
    }

    /// <summary>
    /// With the default 0.5 this fires after 0.51 seconds. Until then isCleaning holds and further
    /// contacts are ignored.
    /// </summary>
    protected override Tween TimeTheAction() => Tween.After(this, animationDuration + 0.01f, () => soapParticles?.Stop());

    protected override void Report()
    {
        if (isStoveLevel)
            LevelController_Stove.Required.cleanerBubbleState.CheckIfSurfaceIsComplete();
        else if (isFridgeLevel)
            LevelController_Fridge.Required.bubbleSpray.OnProgress_SpraySoap();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (lastPosition, lastMovementTime) = (Node.Position, Time.Now);
    }

    protected override void OnUpdate()
    {
        isMoving = Node.Position.DistanceTo(lastPosition) > minMovementThreshold;
        lastPosition = Node.Position;
        if (isMoving)
            lastMovementTime = Time.Now;
        // Without a drag controller the sound never starts, since only HandleDragState starts it.
        if (_dragController != null)
            HandleDragState(_dragController.isDragging && isMoving);
        // With the last movement at 2.0 and a delay of 0.3, the sound stops on the first frame at
        // 2.3 or later.
        if (isSoundPlaying && Time.Now - lastMovementTime >= soundStopDelay)
            StopSound();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // No update follows to time the stop, so the loop has to end here.
        if (isSoundPlaying)
            StopSound();
        cleanerAnimator?.Enabled = false;
    }

    void HandleDragState(bool active)
    {
        if (active && !isSoundPlaying && Time.Now - lastSoundToggleTime >= soundStartDelay)
            StartSound();
        // Standing still for one frame is enough to cut a spray short. The cooldown still runs
        // from the contact that began it.
        if (!active)
            StopCleaning();
        cleanerAnimator?.Enabled = active;
    }

    void StartSound()
    {
        Sfx.Loop(s => s.soapSpray, 0.5f);
        (isSoundPlaying, lastSoundToggleTime) = (true, Time.Now);
    }

    void StopSound()
    {
        Sfx.Stop(s => s.soapSpray);
        (isSoundPlaying, lastSoundToggleTime) = (false, Time.Now);
    }
}
