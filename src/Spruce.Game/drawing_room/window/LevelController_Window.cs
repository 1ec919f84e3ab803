/*
 * Prepares the window level and runs its first two steps, in which insects are sprayed and webs
 * swept away. SetUp hides the tools and loose parts and hands the base class the steps in order of
 * play. A step offers its tool and sets the tool's OnProgress; the handler counts one target per
 * call and ends the step at the last.
 */
namespace Spruce.Game;

/// <summary>The window: rid of insects and webs, its curtains cleaned and mended, its glass and frame knocked out and renewed.</summary>
public sealed partial class LevelController_Window : Level<LevelController_Window>
{
    public required Node sparklesEffect;
    public required Node[] allWindows;

    public required Scene3_Insects[] allInsects;
    public required Window_InsectSpray insectSpray;

    public required Collider[] allWebs;
    public required Animator[] hintAnimator_Webs;
    public required Window_Cobweb cobweb;

    protected override DrawingRoomComponentType Object => DrawingRoomComponentType.Window;
    protected override Node[] Looks => allWindows;
    protected override Node Sparkle => sparklesEffect;

    /// <summary>
    /// With a removeCount of 2, a num of 2 passes and 3 does not.
    /// </summary>
    public bool OnClick_Condition(int num) => removeCount >= num;

    public void Step_RemoveInsects()
    {
        // An insect may have no highlight animator; OfType leaves out the nulls.
        EnableHightlighter(true, allInsects.Select(insect => insect.highlightAnimator).OfType<Animator>());
        Offer(insectSpray);
        insectSpray.OnProgress = OnProgress_RemoveInsects;
        BeginStep(0);
        // Sent here because no earlier step names it, as EndStep does for the next one.
        Send("Window_RemoveInsects_Start");
    }

    public void OnProgress_RemoveInsects()
    {
        if (!CountOne(0, allInsects.Length))
            return;
        Dismiss(insectSpray);
        EndStep(0, "Window_RemoveInsects_End", "Window_ClearWebs_Start");
    }

    public void Step_ClearWebs()
    {
        EnableHightlighter(true, hintAnimator_Webs);
        Offer(cobweb);
        cobweb.OnProgress = OnProgress_ClearWeb;
        BeginStep(1);
    }

    public void OnProgress_ClearWeb()
    {
        // The brush is called back after each web but the last, when it leaves to the left
        // instead.
        if (!CountOne(1, allWebs.Length))
        {
            CallBack(cobweb);
            return;
        }

        JumpToLeft(cobweb.Node, canJump: false);
        EndStep(1, "Window_ClearWebs_End", "Window_ClearDust_Start");
    }

    public override void Show_Menu()
    {
        Log.Info("Complete Level");
        base.Show_Menu();
    }

    public override void OnSelect_Menu(int index)
    {
        Log.Info($"Change Window {index}");
        base.OnSelect_Menu(index);
    }

    protected override Step[] SetUp()
    {
        // Must come first, since the glass and frame steps rely on the marks and hidden points
        // that it leaves.
        SetUpFrameAndGlass();
        Node[] waiting = [insectSpray.Node, cobweb.Node, dustRemover.Node, partsParent, rodCleander.Node, glassHammer.Node, frameHammer.Node, framePartsParent];
        waiting.ForEach(node => node.Hide());
        // A step's place here is not its progress slot: the ten steps use slots 0 to 7, because
        // Step_ResetCurtains has none and the last two share one.
        return
        [
            Step_RemoveInsects, Step_ClearWebs, Step_ClearDust, Step_PlacePieces, Step_ResetCurtains,
            Step_ClearRodDust, Step_BreakGlass, Step_BreakFrame, Step_FramePieces, Step_PlaceGlasses,
        ];
    }
}
