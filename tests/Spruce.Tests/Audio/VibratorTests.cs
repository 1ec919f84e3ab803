/*
 * Follows haptic pulses from the request to the count kept by the host. A request is carried out
 * some steps later, so what happens in between can change or cancel it.
 */
namespace Spruce.Tests;

public sealed class VibratorTests : WorldTest
{
    readonly MyVibrator vibrator;

    public VibratorTests() => vibrator = new Node("haptics").Add(new MyVibrator());

    [Fact]
    public void ALaterCallSetsTheKindOfThePendingPulseAndEndsItsLoop()
    {
        Haptics.Loop();
        Step(2);
        Assert.Equal(0, Host.HapticCount);
        Haptics.Rigid();
        // The waiting pulse comes out as a Warning, and the loop gives one more after it.
        Step(3);
        Assert.Equal((1, HapticPattern.Warning), (Host.HapticCount, Host.LastHaptic));
        Pass(1);
        Assert.Equal(2, Host.HapticCount);
    }

    [Fact]
    public void ALoopOutlivesItsSceneAndGivesOneMorePulseWhenStopped()
    {
        Haptics.Loop();
        SceneManager.Load("second");
        Pass(1);
        Assert.Equal(12, Host.HapticCount);
        // The stop lets one last pulse through, hence 13 and not 12.
        vibrator.StopVibration();
        Pass(1);
        Assert.Equal(13, Host.HapticCount);
    }

    [Fact]
    public void SwitchingHapticsOffEndsALoopForGood()
    {
        Haptics.Loop();
        Prefs.SetInt("Vibrate", 1);
        Pass(0.2f);
        Prefs.SetInt("Vibrate", 0);
        Pass(1);
        Assert.Equal(0, Host.HapticCount);
    }
}
