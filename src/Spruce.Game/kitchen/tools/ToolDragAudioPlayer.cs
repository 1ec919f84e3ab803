/*
 * Samples the node's position at intervals and passes SetMoving whether it has moved far enough
 * since the last sample. SetMoving acts only on a change, starting or stopping the loop and the
 * haptic together. Checking begins one second after the first frame, unless EnableCheckForSound is
 * called sooner.
 */
namespace Spruce.Game;

/// <summary>Loops a sound and a haptic for as long as its node keeps moving.</summary>
public sealed class ToolDragAudioPlayer : Behaviour
{
    public AudioClip? dragLoopSound;
    public float minDragDistance = 0.01f;
    public float dragCheckInterval = 0.1f;

    Vector2 lastPosition;
    float lastDragCheckTime;
    bool isDragging, isAllowToCheck;

    public void EnableCheckForSound() => isAllowToCheck = true;

    public void SetDragLoopSound(AudioClip? clip) => dragLoopSound = clip;

    /// <summary>Only the loop is ever played.</summary>
    public void SetDragSounds(AudioClip? start, AudioClip? loop, AudioClip? end) => dragLoopSound = loop;

    public void SetDragStartSound(AudioClip? clip) { }

    public void SetDragEndSound(AudioClip? clip) { }

    public void OnDragContinue() { }

    protected override void OnFirstFrame()
    {
        (lastPosition, lastDragCheckTime) = (Node.Position, Time.Now);
        After(1, EnableCheckForSound);
    }

    protected override void OnUpdate()
    {
        // With the defaults, the node must cover more than 0.01 units between samples at least 0.1
        // seconds apart. After a halt the sound therefore lasts until a later sample shows no
        // movement.
        if (!isAllowToCheck || Time.Now - lastDragCheckTime < dragCheckInterval)
            return;
        SetMoving(Node.Position.DistanceTo(lastPosition) > minDragDistance);
        (lastPosition, lastDragCheckTime) = (Node.Position, Time.Now);
    }

    // The haptic stops too: nothing else would end it.
    protected override void OnDisable() => SetMoving(false);

    void SetMoving(bool moving)
    {
        // Keeps the loop from restarting at each sample, and keeps disabling an idle tool from
        // stopping loops that it did not start.
        if (moving == isDragging)
            return;
        isDragging = moving;
        if (!moving)
        {
            Sfx.StopLoops();
            Haptics.Stop();
            return;
        }

        // Without a clip the haptic still runs, so isDragging is set whether or not there is a
        // sound.
        if (dragLoopSound != null)
            SoundManager_Ostrel.Instance?.PlaySFXLoop(dragLoopSound);
        Haptics.Loop();
    }
}
