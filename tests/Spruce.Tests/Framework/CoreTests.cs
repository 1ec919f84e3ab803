/*
 * Checks four framework pieces against a running world: the CameraShake singleton, the fit of
 * camera and canvas to a screen, the shake itself, and the notice shown when the network is gone.
 * Tests move game time on with Step and Pass, which lets them look just before and just after
 * something is due.
 */
namespace Spruce.Tests;

public sealed class CoreTests : WorldTest
{
    [Fact]
    public void ALaterSingletonRemovesItselfAndOneAskedForEarlyStays()
    {
        CameraShake? early = null, first = null;
        // The asker is added before any CameraShake exists, yet must be given the first one. That
        // holds only if OnCreate waits until the delegate has built the nodes.
        var copy = Node.Build(() =>
        {
            new Node("asker").Add(new Probe { Created = () => early = CameraShake.Instance });
            first = new Node("first").Add(new CameraShake());
            return new Node("copy").Add(new CameraShake()).Node;
        });
        Step();
        Assert.Equal([first, first], new[] { early, CameraShake.Instance });
        Assert.True(copy.IsDestroyed);

        // The first one goes with its scene, so Instance makes another, on a node named after the
        // type.
        SceneManager.Load("second");
        Step();
        Assert.Equal("CameraShake", CameraShake.Instance.Node.Name);
    }

    [Theory]
    [InlineData(1080, 1920, 5, 2.8125f, 0.3955f)]
    [InlineData(1080, 2340, 5, 2.3077f, 0.074f)]
    [InlineData(1536, 2048, 6.6667f, 5, 1)]
    public void TheCameraAndTheCanvasFitTheScreen(int width, int height, float size, float halfWidth, float match)
    {
        Node[] edges = [.. Enumerable.Range(0, 4).Select(_ => new Node("edge") { Position = Vector2.One })];
        new Node("fitter").Add(new CameraResize { isBounds = true, allBounds = edges }).Fit(new(width, height));

        // Half the width is size × width / height: 5 × 1080 / 1920 = 2.8125. On the third, wider
        // screen the size grows to 6.6667, which brings the half width to 5.
        Assert.Equal(size, Camera.Main!.Size, 0.001);
        // The edges go left, right, bottom, top; each moves along one axis and keeps its 1 on the
        // other.
        Vector2[] expected = [new(-halfWidth, 1), new(halfWidth, 1), new(1, -size), new(1, size)];
        Assert.All(edges, (edge, i) => AssertNear(expected[i], edge.Position));
        Assert.Equal(match, MultiRez.MatchFor(new(width, height)), 0.001);
    }

    [Fact]
    public void AShakeStaysNearTheRestPositionAndReturnsToIt()
    {
        var camera = Camera.Main!.Node;
        camera.Position = Vector2.One;
        CameraShake.Instance.dampingSpeed = 2;
        CameraShake.Instance.TriggerShake();
        Pass(0.2f);
        // The lower bound proves that the camera has moved; by 0.3 s it must be back exactly.
        Assert.InRange(camera.Position.DistanceTo(Vector2.One), 0.001f, 0.5f);
        Pass(0.1f);
        Assert.Equal(Vector2.One, camera.Position);
    }

    [Fact]
    public void TheConnectionNoticeFollowsTheNetworkEveryThreeSecondsOrOnOk()
    {
        var root = new Node("watcher");
        var notice = new Node("notice", root).Hide();
        var watcher = root.Add(new InternetConnectivityCheck { NoNetworkDialogue = notice });
        SceneManager.Load("second");

        void Check(bool reachable, Action act, bool shown)
        {
            Host.IsNetworkReachable = reachable;
            act();
            Assert.Equal((shown, shown), (notice.IsActiveInHierarchy, watcher.isNoNetwrokDialogueOpen));
        }

        // The first check is due at 3 s, so nothing shows at 2.9 s and the notice is up at 3.1 s.
        Check(reachable: false, () => Pass(2.9f), shown: false);
        Check(reachable: false, () => Pass(0.2f), shown: true);
        Check(reachable: false, watcher.OnClickOKtoCheckConnection, shown: true);
        Check(reachable: true, watcher.OnClickOKtoCheckConnection, shown: false);
        Check(reachable: false, () => Pass(3), shown: true);
        Check(reachable: true, () => Pass(3), shown: false);
    }
}
