/*
 * Builds the step in which a drooping arm is hammered back into place. Hammering works out
 * beforehand where the hammer must stand for each blow, by posing the arm as that blow will find
 * it, and lays a clip for a twin of the hammer through those stands. While the clip runs, Strike
 * moves the arm on to its next pose at each blow. Pose serves both, so the hammer meets the dent
 * only as long as they agree.
 */
namespace Spruce.Scenes;

sealed partial class ChandelierScene
{
    const float ArmDroop = -30, StrikingAngle = -80;

    /// <summary>They fill the hammer's time at the pace of its sound.</summary>
    const int Blows = 4;

    static readonly Color Rust = Color.Hex(0xb45a26), Spark = Color.Hex(0xffe27a);

    /// <summary>Each blow from below knocks the arm a part of the way up, and the last closes its crack.</summary>
    (Hammer_Chandeleir, BoxCollider, Animator) Hammering(Node broken, Node hook)
    {
        var arm = broken.Picture(Art["arm"]);
        // The mended place is where the picture lies now, so it must be read before the arm is
        // first posed.
        var (dent, mended) = (arm.Point("dent"), arm.LocalPosition);
        var hanging = broken.ToLocal(Art.Markers.Point("arm-hanging"));
        broken.Picture(Art["broken"]);

        var hammer = Tool("hammer");
        // The dent is a part of the arm, so the arm is really moved for each measurement and put
        // back to Pose(0) afterwards. Blow 2, for example, finds it halfway up at -15 degrees.
        Vector2[] stands = [.. Enumerable.Range(0, Blows).Select(blow =>
        {
            (arm.LocalPosition, arm.LocalRotation) = Pose(blow);
            return hammer.StandTurned(dent.Position, StrikingAngle);
        })];
        (arm.LocalPosition, arm.LocalRotation) = Pose(0);
        var crack = arm.Picture(Art["crack"]);
        crack.Rotation = 0;

        var twin = Root.Picture(Art["hammer"], stands[0]).AtOrder(RoomTool.Order);
        (twin.Rotation, twin.Opacity) = (StrikingAngle, 0);
        var flakes = dent.Particles(Effects.Chips(Rust, Color.Hex(0x773619)));
        var sparks = dent.Particles(Effects.Stars with { Colors = [Spark, Color.White] });
        sparks.Node.AtOrder(RoomTool.Order + 1);
        // The last blow falls one beat before the end, which leaves that beat for the hammer's
        // return to its first stand.
        const float beat = Hammer_Chandeleir.HittingSeconds / Blows;
        var times = Enumerable.Range(0, Blows).Select(blow => Hammer_Chandeleir.WindUpSeconds + blow * beat).ToList();
        // For each blow the hammer is drawn back by 42 degrees, to -122, and swings to -80 in 0.12
        // seconds.
        var fix = new Clip()
            .Fade(twin, (0, 1))
            .Move(twin, [.. times.Zip(stands), (times[^1] + beat, stands[0])])
            .Rotate(twin, [.. times.SelectMany(time => (Key<float>[])[(time - 0.12f, StrikingAngle - 42, Ease.OutQuad), (time, StrikingAngle, Ease.InQuad)])])
            .At(times[^1], () => crack.FadeTo(0, 0.25f));
        times.Index().ForEach(blow => fix.At(blow.Item, () => Strike(blow.Index + 1)));

        var area = Art.Markers.Box("break");
        // Hung on the broken group and not on the arm, so that the target stays put while the arm
        // rises.
        var target = broken.Group("break", area.Centre).Tagged("Stain3");
        hammer.Body.Box();
        hammer.Demonstrate(area.At(0, 1.5f));
        return (hammer.Is(new Hammer_Chandeleir
        {
            _dragController = hammer.Drag,
            animator = twin.Add(new Animator(new AnimatorController().On("Fix", fix))),
            animatorHammerOb = twin,
            hitAudClip = Assets.Sound("chandelier-hammer"),
        }), target.Box(area), Highlight.Ring(target, area));

        (Vector2 Place, float Angle) Pose(int blows) => (Vector2.Lerp(hanging, mended, blows / (float)Blows), ArmDroop * (1 - blows / (float)Blows));

        // The single arm is the whole step: the slot fills blow by blow rather than all at once at the end.
        void Strike(int blows)
        {
            ProgressionBarController.Instance?.FillSlot(0, blows / (float)Blows);
            arm.MoveLocalTo(Pose(blows).Place, 0.2f, Ease.OutBack);
            arm.RotateLocalTo(Pose(blows).Angle, 0.2f, Ease.OutBack);
            hook.PunchRotation(0.7f, 0.4f, vibrato: 8);
            flakes.Play();
            sparks.Play();
        }
    }
}
