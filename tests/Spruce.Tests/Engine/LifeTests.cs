/*
 * Checks the life of nodes and behaviours: the order of stages in a step, creation, switching off,
 * destruction, scene changes and holds. Most tests hang Note callbacks on Probe hooks, timers and
 * tweens, run a number of steps and compare the shared log with the expected order. Destroying and
 * loading are only requests until the end of a step, so the tests must step before they look at
 * the outcome.
 */
namespace Spruce.Tests;

public sealed class LifeTests : WorldTest
{
    readonly List<string> log = [];

    [Fact]
    public void AStepRunsItsStagesInOrder()
    {
        // The callbacks are registered in another order than they run in, so the log shows the
        // order of the stages and not that of registration.
        var node = new Node("probe");
        node.Add(new CircleCollider(1));
        new Node("other").Add(new CircleCollider(1));
        node.Add(new Animator(new Clip().At(0, Note("animator"))));
        Tween.After(node, 0, Note("tween"));
        var probe = node.Add(new Probe { OnHeard = log.Add, Started = Note("first frame"), Updated = Note("update"), Destroyed = Note("destroyed") });
        probe.Later(0, Note("routine"));
        probe.After(0, Note("call"));
        SceneManager.Loaded += Note("loaded");
        SceneManager.Load("second");
        World.Pointer.Press(Screen.Centre);
        World.HandOver(Note("handed over"));

        Step();
        Assert.Equal(["handed over", "press", "first frame", "begin other", "update", "call", "routine", "tween", "animator", "destroyed", "loaded"], log);
    }

    [Fact]
    public void TheSeedDecidesTheRun()
    {
        Vector2 Run(int seed)
        {
            // Nodes are not told which world they belong to, so they have to be made after the
            // world that is to step them.
            using var world = new World(new WorldSetup { Scenes = [new("only", () => { })], Device = Host, Seed = seed });
            var node = new Node("shaken");
            node.Add(new Probe { Updated = () => node.ShakePosition(1, 0.5f) });
            for (var i = 0; i < 30; i++)
                world.Step();
            return node.Position;
        }

        Assert.Equal(Run(1), Run(1));
        Assert.NotEqual(Run(1), Run(2));
    }

    [Fact]
    public void CreationWaitsForTheWiringAndForTheNodeToBeActive()
    {
        var hidden = Node.Build(() =>
        {
            new Node("a").Add(new Probe { Created = Note("create a"), Switched = Note("enable a") });
            new Node("b").Add(new Probe { Created = Note("create b"), Switched = Note("enable b"), Enabled = false });
            var late = new Node("c").Add(new Probe { Created = Note("create c"), Started = Note("start c") });
            log.Add("wired");
            // The node is hidden before the build returns, so its probe must not be created until
            // it is shown.
            return late.Node.Hide();
        });
        Step();
        // Creation waits for the whole build, and all creating comes before enabling. A disabled
        // probe is created but not enabled.
        Assert.Equal(["wired", "create a", "create b", "enable a"], log);

        log.Clear();
        hidden.Show();
        Step();
        // Switching off and on again must not repeat creation or the first frame.
        hidden.Hide().Show();
        Step();
        Assert.Equal(["create c", "start c"], log);
    }

    [Theory]
    [InlineData("disable", "call routine tween")]
    [InlineData("hide", "call tween")]
    [InlineData("destroy", "")]
    public void WhatOutlastsItsOwnerBeingSwitchedOff(string how, string survivors)
    {
        var parent = new Node("parent");
        var probe = new Node("child", parent).Add(new Probe());
        probe.After(0.5f, Note("call"));
        probe.Later(0.5f, Note("routine"));
        Tween.After(probe, 0.5f, Note("tween"));
        probe.Enabled = how != "disable";
        // Hiding the parent for a moment is enough to end the child's routine, even though it is
        // shown again before the next step.
        if (how == "hide")
            parent.Hide().Show();
        if (how == "destroy")
            parent.Destroy();

        // Half a second is 30 steps: nothing may fire in the first 29, and the survivors fire in
        // the last.
        Step(29);
        Assert.Empty(log);
        Step();
        Assert.Equal(survivors, string.Join(' ', log));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        static void Fail() => throw new InvalidOperationException("broken");
        var probe = new Node("broken").Add(new Probe { Created = Fail, Started = Fail, Updated = Fail });
        probe.After(0, Fail);
        probe.Later(0, Fail);
        Tween.Progress(probe, 1, _ => Fail());
        Tween.Sequence(probe).Call(Fail).Call(Note("next call"));
        new Node("sound").Add(new Probe { Updated = Note("update") });

        Step();
        // Three hooks, the call, the routine, the progress tween and the first call of the
        // sequence each report one error.
        Assert.Equal(7, TakeErrors().Length);
        // Another node's update and the next call in the same sequence must still run.
        Assert.Equal(["update", "next call"], log);
    }

    [Fact]
    public void DestroyingAndLoadingTakeEffectAtTheEndOfTheStep()
    {
        var (doomed, local, kept) = (new Node("doomed").Add(new Probe()), new Node("local"), new Node("kept"));
        kept.KeepAcrossScenes();
        doomed.Node.Destroy();
        SceneManager.Load("second");
        // Until the step ends, the old scene is active and the doomed probe still counts as live.
        Assert.Equal(("first", doomed), (SceneManager.ActiveName, doomed.Live));

        Step();
        Assert.Equal("second", SceneManager.ActiveName);
        // Live gives null for what has been destroyed. Only the node kept across scenes outlasts
        // the load.
        Assert.Equal([null, null, kept], new SceneObject?[] { doomed.Live, local.Live, kept.Live });
    }

    [Fact]
    public void ASingletonAskedForByALeavingSceneDoesNotDisplaceTheNextOne()
    {
        var first = CameraShake.Instance;
        CameraShake? seenWhenStopping = null;
        // The instance is asked for twice while the scene goes down. While stopping it is still
        // the old one, and asking during destruction must leave nothing behind that would win over
        // the one added next.
        new Node("tool").Add(new Probe { Stopped = () => seenWhenStopping = CameraShake.Instance, Destroyed = () => _ = CameraShake.Instance });
        SceneManager.Load("second");
        Step();

        Assert.Same(first, seenWhenStopping);
        Assert.Same(new Node("next").Add(new CameraShake()), CameraShake.Instance);
    }

    [Fact]
    public void ANewGameStartsWithFreshStatics()
    {
        var counter = new PerGame<int>(3);
        counter.Value++;
        new Node("manager").Add(new GameManager()).Node.KeepAcrossScenes();
        // This adds a manager while the old game is being torn down, and it must not turn up in
        // the new game.
        new Node("late").Add(new Probe { Destroyed = () => new Node("manager").Add(new GameManager()) });
        Time.Scale = 0;

        // Neither the raised counter, the stopped clock nor the manager kept across scenes may
        // carry over.
        Start();
        Assert.Equal((3, 1f), (counter.Value, Time.Scale));
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void AHoldLetsGoOfTheToolAndStopsTheGameUntilEveryHolderReleases()
    {
        var tool = new Node("tool").Add(new Probe());
        tool.Node.Add(new CircleCollider(1));
        World.Pointer.Press(Screen.Centre);
        Step();
        // Holds are counted: after two of them, the single release further down leaves the game
        // stopped.
        Time.Hold();
        Time.Hold();
        Step();
        // The hold itself releases the tool, as the pointer has not been lifted.
        Assert.Equal(["press", "release"], tool.Heard);

        tool.Updated = Note("update");
        tool.After(0, Note("call"));
        Tween.After(tool, 0.1f, Note("unscaled")).Unscaled();
        new Node("overlay").Add(new Probe { IgnoresHolds = true }).Later(0, Note("overlay"));
        Time.Release();
        Click(Screen.Centre);
        Pass(1);
        // During the hold only the behaviour that ignores holds and the unscaled tween go on. The
        // click does not reach the tool, whose count stays at two.
        Assert.Equal(["overlay", "unscaled"], log);
        Assert.Equal(2, tool.Heard.Count);

        Time.Release();
        Step();
        // The call that fell due during the hold was put off and not dropped.
        Assert.Equal(["update", "call"], log[2..]);
    }

    Action Note(string what) => () => log.Add(what);
}
