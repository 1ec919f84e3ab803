/*
 * Checks the small scene effects one at a time: insects, blinking, breathing, flickers, bursts,
 * slides and drops. Each test adds a component to a node, lets simulated time pass and compares
 * positions, scales, opacities or stored values. Many place one check just before and one just
 * after the moment when something is due. Several hide and show the node again, to see what starts
 * afresh and what does not.
 */
namespace Spruce.Tests;

public sealed class SceneEffectTests : WorldTest
{
    readonly Node node;

    public SceneEffectTests() => node = new Node("subject");

    [Fact]
    public void AnInsectWalksAtItsSpeedAndStopsForGood()
    {
        var legs = node.Add(new Animator { Enabled = false });
        var insect = node.Add(new Scene3_Insects { points = [new Node("point") { Position = new(2, 0) }], animator = legs });
        // Ten seconds take the insect one unit towards the point at x = 2, so its default speed is
        // 0.1 units a second. The walk also turns on the animator, which was added disabled.
        Pass(10);
        AssertNear(new(1, 0), node.Position, 0.01f);
        Assert.Equal((90, true), (node.Rotation, legs.Enabled));

        insect.StopMoving();
        // Showing a node again may restart its components, but an insect that was stopped must
        // stay where it is.
        node.Hide().Show();
        Pass(30);
        AssertNear(new(1, 0), node.Position, 0.01f);
        Assert.False(legs.Enabled);
    }

    /// <summary>
    /// With no points the insect must simply run without failing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AnInsectKeepsVisitingAllOfItsPoints(int count)
    {
        // The points lie on a parabola, (1, 1), (2, 4) and (3, 9), so no three places, the origin
        // included, share a line. None can be reached just by passing through on the way to
        // another.
        Node[] points = [.. Enumerable.Range(1, count).Select(i => new Node("point") { Position = new(i, i * i) })];
        node.Add(new Scene3_Insects { points = [.. points], moveSpeed = 100 });
        // Visits in the first 20 seconds are not counted. All points must be reached in the next
        // 20, which shows that the round goes on.
        Pass(20);
        var unvisited = points.ToList();
        for (var i = 0; i < 20 * Time.StepsPerSecond; i++, Step())
            unvisited.RemoveAll(point => point.Position.DistanceTo(node.Position) < 0.001f);
        Assert.Empty(unvisited);
    }

    [Fact]
    public void AMoveLiftsThenSlidesAndIsAlwaysMeasuredFromTheFirstPlace()
    {
        node.Position = new(5, 1);
        var mover = node.Add(new MoveObjectTween());
        Step();
        mover.MoveRight();
        Pass(0.8f);
        // This breaks off the move to the right. The lift still peaks above x = 5, and the slide
        // ends at 5 - 2 = 3, so neither is measured from where the mover was interrupted.
        mover.MoveLeft();
        Pass(0.3f);
        AssertNear(new(5, 1.5f), node.Position);
        Pass(1);
        AssertNear(new(3, 1), node.Position);
        mover.ReturnToOriginalPosition();
        Pass(1.3f);
        AssertNear(new(5, 1), node.Position);
    }

    [Fact]
    public void EyesBlinkOnScheduleAlsoAfterAStop()
    {
        var lids = new Node("lids");
        // Equal limits and a fixed duration take the chance out of the schedule, so blinks fall
        // due every two seconds.
        var eyes = node.Add(new EyeBlinking { closedEyeObject = lids, minBlinkInterval = 2, maxBlinkInterval = 2, randomizeBlinkDuration = false });
        Pass(1);
        eyes.ForceBlink();
        Assert.True(lids.IsActive);
        // Stopping ends neither the schedule nor the forced blink's return: the lids are open at
        // 1.9 s, closed for the blink due at 2 s, and open again by 2.3 s.
        eyes.StopBlinking();
        Pass(0.9f);
        Assert.False(lids.IsActive);
        Pass(0.2f);
        Assert.True(lids.IsActive);
        Pass(0.2f);
        Assert.False(lids.IsActive);
    }

    [Fact]
    public void EyesWithoutLidsWarnAndStayOpen()
    {
        var eyes = node.Add(new EyeBlinking());
        // Six seconds leave time for more than one blink, yet the missing lids may be warned of
        // only once.
        Pass(6);
        Assert.Equal("Open", eyes.GetEyeState());
        Assert.Equal(["EyeBlinking: Closed eye object must be assigned!"], Warnings);
    }

    [Fact]
    public void BreathingSwellsFromTheFirstScaleAndStoppingRestoresIt()
    {
        node.LocalScale = new(2, -2);
        var breath = node.Add(new CharacterBreathing());
        Pass(3);
        // The swell is five hundredths of the first scale, 2 × 1.05 = 2.1, and keeps the sign of
        // each axis, so a mirrored figure stays mirrored.
        AssertNear(new(2.1f, -2.1f), node.LocalScale);
        breath.StopBreathing();
        Pass(0.5f);
        AssertNear(new(2, -2), node.LocalScale);
    }

    [Fact]
    public void FlickersKeepWanderingWithinTheirBounds()
    {
        var sprite = node.Add(new SpriteRenderer(null));
        node.Add(new FlickeringSprite());
        var light = new Node("lamp").Add(new Light(Effects.Art["glow"]));
        light.Node.Add(new LightFlicker { minIntensity = 0.3f, maxIntensity = 1 });
        Pass(5);
        foreach (var flickering in new[] { sprite, light })
        {
            var seen = new List<float>();
            for (var i = 0; i < 300; i++, Step())
                seen.Add(flickering.Alpha);
            // The outer ends of the ranges are the bounds that must hold. The inner ends require
            // real movement: a value stuck at 0.6 would fail both checks.
            Assert.InRange(seen.Min(), 0.3f, 0.5f);
            Assert.InRange(seen.Max(), 0.8f, 1);
        }
    }

    /// <summary>
    /// A thing with a flag plays its burst only while the flag is not stored. One without a flag
    /// plays again each time it is shown.
    /// </summary>
    [Theory]
    [InlineData(LevelObjects.Aquariam, "AquariumSoundPlayed")]
    [InlineData(LevelObjects.Clock, "ClockSoundPlayed")]
    [InlineData(LevelObjects.Fridge, null)]
    [InlineData(LevelObjects.Wall, null)]
    public void ARevealBurstPlaysOnceOrWithoutAFlagEveryTime(LevelObjects thing, string? flag)
    {
        var burst = new Node("burst").Particles(Effects.Stars);
        node.Add(new Level1SpwanParticlePlayer { _particleSystem = burst, _levelObjects = thing });
        Assert.True(burst.IsPlaying);
        // The flag is stored about two seconds after the burst begins, so there is none at 1.9 s
        // and one at 2.1 s.
        Pass(1.9f);
        Assert.Empty(Prefs.Keys);
        Pass(0.2f);
        Assert.Equal(flag, Prefs.Keys.SingleOrDefault());

        // The first burst has to end before the node is shown again, or IsPlaying would not tell a
        // new burst from the old.
        Pass(10);
        node.Hide().Show();
        Assert.Equal(flag == null, burst.IsPlaying);
    }

    [Fact]
    public void AButtonSlidesUpPastItsPlaceAndSettlesThere()
    {
        node.LocalPosition = new(30, 200);
        node.Add(new ButtonAnimator());
        Step();
        // The button starts far below its place at 200, is above it at 0.3 s, and rests there at
        // 0.5 s.
        Assert.InRange(node.LocalPosition.Y, -600, -400);
        Pass(0.3f);
        Assert.True(node.LocalPosition.Y > 200);
        Pass(0.2f);
        AssertNear(new(30, 200), node.LocalPosition);
    }

    /// <summary>
    /// A time scale of 0 stands for a paused game, so the transition has to run on unscaled time.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheStoryTransitionDarkensAtOnceAndClearsInOneAndAHalfSecondsWhateverTheTimeScale(float scale)
    {
        var overlay = new Node("overlay").Hide();
        var image = overlay.Add(new Image());
        var manager = node.Add(new UIManager { transitionPanel = overlay, transitionPanelImage = image });
        Step();
        Time.Scale = scale;
        // -1 means that the callback has not come yet, as no elapsed time can be negative.
        var (midAt, doneAt) = (-1f, -1f);
        var began = Time.UnscaledNow;
        manager.TransitScene(() => midAt = Time.UnscaledNow - began, () => doneAt = Time.UnscaledNow - began);
        Step();
        Assert.InRange(midAt, 0, Time.Step);
        Assert.Equal((0.8f, true), (image.Alpha, overlay.IsActive));
        Pass(1.4f);
        Assert.Equal(-1, doneAt);
        Pass(0.1f);
        Assert.InRange(doneAt, 1.5f, 1.5f + Time.Step);
        Assert.Equal((0, false), (image.Alpha, overlay.IsActive));
    }

    [Fact]
    public void LightningSlidesInAfreshEachTime()
    {
        var bolt = new Node("bolt", node) { Position = new(2, 0) };
        bolt.Add(new Scene1_Lightning());
        Pass(1);
        // Showing the bolt again must restart its slide from x = 2, which puts it at x = 1 a
        // quarter of a second later.
        bolt.Hide().Show();
        Pass(0.25f);
        AssertNear(new(1, 0), bolt.Position);
    }

    [Fact]
    public void DropsSplashBelowTheTapAndLeaveNothingBehind()
    {
        var water = new Node("water");
        node.Add(new AutoWaterDropper
        {
            tapPoint = node,
            waterDropTemplate = new(() => new Node("drop", water).Add(new SpriteRenderer(null)).Node),
            splashEffectTemplate = new(() => new Node("splash", water)),
        });
        Pass(5.2f);
        AssertNear(new(0, -3.1f), Assert.Single(water.Children, child => child.Name == "splash").Position);
        node.Hide();
        Pass(2);
        Assert.Empty(water.Children);
    }
}
