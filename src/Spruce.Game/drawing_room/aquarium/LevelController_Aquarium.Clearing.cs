/*
 * Clears the tank of algae in step 3 and of hook points in step 4. Each step method sets the goal
 * and the highlights, gives the tool its callback and begins the step. The callback counts one,
 * then ends the step, sends the tool on by itself or resets it for the player, depending on
 * whether removeCount is odd.
 */
namespace Spruce.Game;

// After each thing that the player brings the stick or the rod to, it takes one more by itself.
public sealed partial class LevelController_Aquarium
{
    /// <summary>The tufts still in the tank: the stick shortens it.</summary>
    public required Aquarium_Algae[] allAlgaes;

    public required Aquarium_AlgaeRemover algaeRemover;

    public required Aquarium_HookPoint[] allHookPoints;
    public required Aquarium_FishingTool fishingTool;

    int totalCount;

    public void Step_RemoveAlgae()
    {
        dirtyTop.Hide();
        // Taken once, because allAlgaes gets shorter as tufts go and a goal read from it later
        // would shrink too.
        totalCount = allAlgaes.Length;
        EnableHightlighter(true, allAlgaes.Select(tuft => tuft.hightLightAnimator_algae));
        Offer(algaeRemover);
        algaeRemover.OnProgress = OnProgress_RemoveAlgae;
        BeginStep(3);
    }

    /// <summary>
    /// A last tuft is taken without the player even at an even count. With five tufts, the reports
    /// lead to: tool goes on, reset, tool goes on, tool goes on for the last one, end.
    /// </summary>
    public void OnProgress_RemoveAlgae(Vector2 position)
    {
        if (CountOne(3, totalCount))
        {
            Dismiss(algaeRemover);
            EndStep(3, "Aquarium_RemoveAlgae_End", "Aquarium_RemoveHookPoints_Start");
        }
        else if (int.IsOddInteger(removeCount) || allAlgaes.Length == 1)
        {
            algaeRemover.Node.Position = position;
            algaeRemover.HitAtPoint(allAlgaes[0]);
        }
        else
        {
            algaeRemover.ResetTool();
        }
    }

    public void Step_RemoveHookPoints()
    {
        totalCount = allHookPoints.Length;
        EnableHightlighter(true, allHookPoints.Select(point => point.highlightAnimator));
        BringIn(fishingTool);
        fishingTool.OnProgress = OnProgress_HookPoint;
        BeginStep(4);
    }

    public void OnProgress_HookPoint()
    {
        if (CountOne(4, totalCount))
        {
            SendAway(fishingTool, canJump: false);
            EndStep(4, "Aquarium_RemoveHookPoints_End", "Aquarium_SpraySoap_Start");
        }
        else if (int.IsOddInteger(removeCount))
        {
            // The target is looked up when the jump's callback runs, not when the jump starts.
            JumpToLeft(fishingTool.Node, false, () => fishingTool.ClearPoint(fishingTool.targetHookPoint[0]));
        }
        else
        {
            JumpToLeft(fishingTool.Node, false, () => fishingTool.ResetTool());
        }
    }
}
