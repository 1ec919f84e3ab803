namespace Spruce.Game;

public static class VibrationType
{
    public enum vibType { rigid, success, selection, failure, warning }
}

/// <summary>Short haptic pulses, single or repeated. Kept across scenes.</summary>
public sealed class MyVibrator : Singleton<MyVibrator>
{
    public float gapTime = 0.08f;

    VibrationType.vibType curVibType;

    public static MyVibrator? instance => Instance;

    /// <summary>While true, each pulse schedules the next.</summary>
    public bool isVibContinued { get; private set; }

    /// <summary>The kind and the repeating also apply to every pulse that is still waiting.</summary>
    public void Vibrate(VibrationType.vibType type, bool isLoop)
    {
        (curVibType, isVibContinued) = (type, isLoop);
        Run(Pulse());
    }

    public void StopVibration() => isVibContinued = false;

    protected override void OnRegistered() => Node.KeepAcrossScenes();

    IEnumerator<Wait> Pulse()
    {
        do
        {
            yield return Wait.Seconds(gapTime);
            if (Prefs.GetInt("Vibrate") != 0)
                yield break;
            Device.PlayHaptic(curVibType switch
            {
                VibrationType.vibType.success => HapticPattern.Success,
                VibrationType.vibType.selection => HapticPattern.Selection,
                VibrationType.vibType.failure => HapticPattern.Failure,
                _ => HapticPattern.Warning,
            });
        }
        while (isVibContinued);
    }
}
