/*
 * Runs clips and animator controllers against simulated time and checks what they write or call.
 * The tests attach an Animator to a node, let time pass, and read either the node's position or
 * events that the clip's callbacks record.
 */
namespace Spruce.Tests;

public sealed class AnimatorTests : WorldTest
{
    [Fact]
    public void AnAnimatorWritesOnlyWhileItsClipPlaysAndRestartsWhenSwitchedOn()
    {
        var tool = new Node("tool");
        var animator = tool.Add(new Animator(new Clip().Move(tool, (0, Vector2.Zero), (1, new Vector2(4, 0), Ease.Linear))));
        Pass(1);
        AssertNear(new(4, 0), tool.Position);
        // The clip is over after one second, so a position set from outside must survive the next
        // second.
        tool.Position = Vector2.One;
        Pass(1);
        Assert.Equal((Vector2.One, false), (tool.Position, animator.IsPlaying));

        tool.Hide().Show();
        animator.Speed = 2;
        // At double speed a quarter of a second covers half of the clip, and half of the linear
        // way to x = 4 is 2.
        Pass(0.25f);
        AssertNear(new(2, 0), tool.Position);
    }

    [Fact]
    public void ATriggerWaitsForTheAnimatorAndForItsStateAndIsUsedOnce()
    {
        var leaves = 0;
        var (idle, leave) = (new Clip().Lasting(0.1f).Looping(), new Clip().At(0, () => leaves++));
        var controller = new AnimatorController(new Clip().Lasting(1).Then(idle)).On("out", leave.Then(idle), from: idle);
        var animator = new Node("tool").Add(new Animator(controller) { Enabled = false });
        animator.SetTrigger("out");
        // The trigger is set while the animator is off, and two seconds go by without using it up.
        Pass(2);
        animator.Enabled = true;
        // Still inside the opening clip of one second, whereas the transition starts from idle
        // only. Once idle is reached it fires, and the return to idle must not fire it again.
        Pass(0.9f);
        Assert.Equal(0, leaves);
        Pass(2);
        Assert.Equal(1, leaves);
    }

    [Fact]
    public void AFlagLoopsItsClipWithEveryEventOnceACycle()
    {
        var events = "";
        // Events are added out of order and must play by time. The last one, at 0.5, also ends the
        // cycle, so one second holds two full cycles and c must not be lost where the clip wraps.
        var work = new Clip().At(0.5f, () => events += "c").At(0, () => events += "a").At(0.25f, () => events += "b").Looping();
        var animator = new Node("tool").Add(new Animator(new AnimatorController().While("working", work)));
        animator.SetBool("working", true);
        Pass(1);
        animator.SetBool("working", false);
        Pass(1);
        Assert.Equal("abcabc", events);
    }
}
