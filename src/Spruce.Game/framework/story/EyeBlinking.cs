/*
 * Alternates between two deadlines that OnUpdate checks: nextBlinkTime while the eyes are open and
 * blinkEndTime while they are closed. ForceBlink closes them and sets the second;
 * OpenUntilNextBlink opens them and draws the first. Both go through SetClosed, which keeps the
 * flag and the overlay in step.
 */
namespace Spruce.Game;

/// <summary>Shows a closed-eye overlay at random moments.</summary>
public sealed class EyeBlinking : Behaviour
{
    public Node? closedEyeObject;
    public float minBlinkInterval = 2, maxBlinkInterval = 5;
    public float blinkDuration = 0.15f;

    /// <summary>Without it nothing is scheduled, so the first blink comes at once.</summary>
    public bool startBlinkingOnStart = true;

    public bool useUnscaledTime;
    public bool randomizeBlinkDuration = true;
    public float minBlinkDuration = 0.1f, maxBlinkDuration = 0.2f;

    float nextBlinkTime, blinkEndTime;
    bool isBlinking;

    float Now => useUnscaledTime ? Time.UnscaledNow : Time.Now;

    public void StartBlinking()
    {
        if (closedEyeObject == null)
            Log.Warning("EyeBlinking: Closed eye object must be assigned!");
        else
            OpenUntilNextBlink();
    }

    /// <summary>Ends the present blink only: the schedule stays.</summary>
    public void StopBlinking() => SetClosed(false);

    /// <summary>
    /// Called during a blink, it restarts the closed time from now. Without an overlay isBlinking
    /// stays false, so OnUpdate tries again each frame until one is assigned.
    /// </summary>
    public void ForceBlink()
    {
        if (closedEyeObject == null)
            return;
        SetClosed(true);
        blinkEndTime = Now + (randomizeBlinkDuration ? Dice.Range(minBlinkDuration, maxBlinkDuration) : blinkDuration);
    }

    /// <summary>
    /// The new overlay takes on the present state, so a swap in mid-blink shows it closed.
    /// </summary>
    public void SetClosedEyeObject(Node? closedEye) => closedEyeObject = closedEye?.SetActive(isBlinking);

    /// <summary>
    /// A blink already scheduled keeps its time; the new bounds count from the next opening.
    /// </summary>
    public void SetBlinkInterval(float minInterval, float maxInterval) => (minBlinkInterval, maxBlinkInterval) = (minInterval, maxInterval);

    /// <summary>
    /// Has an effect only while randomizeBlinkDuration is off.
    /// </summary>
    public void SetBlinkDuration(float duration) => blinkDuration = duration;

    public bool IsBlinking() => isBlinking;

    public bool AreEyesOpen() => !isBlinking;

    public string GetEyeState() => isBlinking ? "Closed" : "Open";

    protected override void OnFirstFrame()
    {
        closedEyeObject?.Hide();
        if (startBlinkingOnStart)
            StartBlinking();
    }

    protected override void OnUpdate()
    {
        if (!isBlinking && Now >= nextBlinkTime)
            ForceBlink();
        if (isBlinking && Now >= blinkEndTime)
            OpenUntilNextBlink();
    }

    void OpenUntilNextBlink()
    {
        SetClosed(false);
        // Opened at 10 s with a draw of 3, the eyes close on the first update at or after 13 s.
        nextBlinkTime = Now + Dice.Range(minBlinkInterval, maxBlinkInterval);
    }

    void SetClosed(bool closed)
    {
        isBlinking = closed;
        closedEyeObject?.SetActive(closed);
    }
}
