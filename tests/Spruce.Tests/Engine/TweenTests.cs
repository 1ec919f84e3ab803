/*
 * Checks tweens by moving one node along x and reading its position as time passes. Each test gets
 * a fresh node at x = 0 and an empty log; To makes a linear move, Note makes a callback that logs
 * a word, and AssertX passes time and compares. Times given to AssertX add up, since each counts
 * on from the last.
 */
namespace Spruce.Tests;

public sealed class TweenTests : WorldTest
{
    readonly Node node;
    readonly List<string> log = [];

    public TweenTests() => node = new Node("node");

    [Fact]
    public void ATweenReadsItsStartLateAndEasesOut()
    {
        // The move begins at 0.5 s and reads its start, 2, only then. At 1 s it is halfway
        // through, where easing out has covered three quarters: 2 + 0.75 × 8 = 8.
        node.MoveXTo(10, 1).Delay(0.5f).OnComplete(Note("done"));
        Pass(0.25f);
        node.Position = new(2, 0);
        AssertX(after: 0.75f, 8);
        AssertX(after: 0.5f, 10);
        Assert.Equal(["done"], log);
    }

    [Fact]
    public void TheLaterOfTwoTweensWins()
    {
        To(10, 1);
        To(-10, 1);
        AssertX(after: 1, -10);
    }

    [Fact]
    public void ASequencePlaysItsPartsFromWhereTheLastLeftOff()
    {
        // The parts run to 4 at once, to 8 by 1 s, wait until 1.5 s, then run to 0 by 2.5 s. The
        // checks fall at 0.5, 1.5, 2 and 2.5 s.
        Tween.Sequence(node)
            .Append(To(4, 0))
            .Call(() => log.Add($"at {node.Position.X}"))
            .Append(Tween.Sequence(node).Append(To(8, 1)).Join(node.ScaleTo(2, 0.5f)).OnComplete(Note("inner")))
            .Wait(0.5f)
            .Append(To(0, 1))
            .Call(Note("last"))
            .OnComplete(Note("outer"));
        AssertX(after: 0.5f, 6);
        Assert.Equal(2, node.LocalScale.X);
        AssertX(after: 1, 8);
        AssertX(after: 0.5f, 4);
        AssertX(after: 0.5f, 0);
        Assert.Equal(["at 4", "inner", "last", "outer"], log);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, false, 1, 4)]
    [InlineData(LoopType.Restart, 2, true, 1, 4)]
    [InlineData(LoopType.Yoyo, 2, false, 3, 0)]
    [InlineData(LoopType.Yoyo, 2, true, 3, 0)]
    [InlineData(LoopType.Yoyo, 3, true, 3, 4)]
    [InlineData(LoopType.Restart, -1, true, 1, 2)]
    public void LoopsRestartOrTurnRound(LoopType type, int count, bool asSequence, float inSecondCycle, float later)
    {
        // Both forms go from 0 to 4 in one second. At 1.25 s the second cycle stands at 1 if
        // restarted or 3 if turned round; at 3.5 s the finite loops have ended and the endless one
        // is at 2.
        var tween = asSequence ? Tween.Sequence(node).Append(To(2, 0.5f)).Append(To(4, 0.5f)) : To(4, 1);
        tween.Loops(count, type).OnComplete(Note("done"));
        AssertX(after: 1.25f, inSecondCycle);
        AssertX(after: 2.25f, later);
        Assert.Equal(count < 0 ? 0 : 1, log.Count);
    }

    [Theory]
    [InlineData(LoopType.Restart)]
    [InlineData(LoopType.Yoyo)]
    public void ADelayedPartWaitsItsTurnInLaterCyclesToo(LoopType type)
    {
        // One cycle takes 2 s: 0 to 4, then the delayed part from 4 to 8. At 4.5 s the third cycle
        // is 0.5 s old, and a yoyo runs forwards again in it.
        Tween.Sequence(node).Append(To(4, 1)).Join(To(8, 1).Delay(1)).Loops(3, type);
        AssertX(after: 4.5f, 2);
        AssertX(after: 1, 6);
    }

    [Fact]
    public void CallsFireOnceInEveryCycleEvenWhenCyclesAreShorterThanAStep()
    {
        Tween.Sequence(node).Call(Note("a")).Wait(0.005f).Call(Note("b")).Loops(5);
        Pass(1);
        Assert.Equal("ababababab", string.Concat(log));
    }

    [Fact]
    public void ASequenceMayEndInAnEndlessTween()
    {
        Tween.Sequence(node).Append(To(4, 1)).Append(To(8, 1).Loops(-1, LoopType.Yoyo));
        AssertX(after: 0.5f, 2);
        // At 2.25 s the endless part has run 1.25 s: up to 8, then a quarter of the way back to 4,
        // giving 7.
        AssertX(after: 1.75f, 7);
    }

    [Fact]
    public void KillingFromACallbackStopsWhatFollows()
    {
        var sequence = Tween.Sequence(node);
        sequence.Call(sequence.Kill).Call(Note("call")).Append(To(4, 0)).OnComplete(Note("sequence"));
        var tween = To(4, 0);
        tween.OnStart(tween.Kill).OnUpdate(Note("update")).OnComplete(Note("tween"));
        AssertX(after: 1, 0);
        Assert.Empty(log);
    }

    [Fact]
    public void KillAllSparesKeptNodesAndWhatIsMadeAfterIt()
    {
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        // Both timers on node fall due together, and this one must run first to kill the other
        // before it can log. The child is spared through its kept parent.
        Tween.After(node, 0.1f, () =>
        {
            Tween.KillAll();
            Tween.After(node, 0.1f, Note("new"));
        });
        Tween.After(node, 0.1f, Note("killed"));
        Tween.After(new Node("child", kept), 0.5f, Note("kept"));
        Pass(1);
        Assert.Equal(["new", "kept"], log);
    }

    [Fact]
    public void APartOfASequenceEndsWithItsOwnTarget()
    {
        Tween.Sequence(new Node("owner")).Append(To(4, 1).OnComplete(Note("part"))).OnComplete(Note("whole"));
        // The move stops at 2 when its node is destroyed halfway; its own completion never comes,
        // but the sequence still completes.
        node.Destroy(0.5f);
        AssertX(after: 1, 2);
        Assert.Equal(["whole"], log);
    }

    Tween To(float x, float seconds) => node.MoveXTo(x, seconds, Ease.Linear);

    Action Note(string what) => () => log.Add(what);

    void AssertX(float after, float expected)
    {
        Pass(after);
        AssertNear(new(expected, 0), node.Position);
    }
}
