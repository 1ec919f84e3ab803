/*
 * Mends the sofa in four steps: handle (2), springs (5), cuts (6) and buttons (8), each number
 * being the step's place in the list that SetUp returns. A Step_ method readies the targets, hooks
 * its OnProgress_ method to a tool and calls BeginStep. The tool reports through that hook, and
 * the handler counts the report. While targets remain it readies the tool for the next one;
 * otherwise it puts the tool away and ends the step.
 */
namespace Spruce.Game;

public sealed partial class LevelController_Sofa
{
    public required Sofa_Hammer hammer;
    public required Animator hintAnimator_brokenHandle;

    public required Sofa_Spring[] allSprings;
    public required Node springsParent;
    public required Sofa_SpringRemover springRemover;

    public required Sofa_Cut[] allCuts;
    public required Sofa_SwingMatchine swingMatchine;
    public required Node TutorialThumbSewingMaching;

    /// <summary>In the order in which they are pressed.</summary>
    public required Sofa_Button[] allButtons;

    /// <summary>The buttons after the first that wait for the player. The presser goes on to any other by itself.</summary>
    public required int[] selectedBtns;

    public required Sofa_ButtonPresser buttonPresser;

    IEnumerable<Animator> hintAnimator_Springs => allSprings.Select(spring => spring.highlightAnimator);

    public void Step_FixBrokenHandle()
    {
        EnableHightlighter(true, hintAnimator_brokenHandle);
        // The hammer turns this animator off again at the end of its work.
        hammer.animator.Enabled = true;
        Offer(hammer);
        hammer.HideHint = () => DisableHightlighter(hintAnimator_brokenHandle);
        hammer.OnProgress += OnProgress_BrokenHandle;
        BeginStep(2);
    }

    public void OnProgress_BrokenHandle()
    {
        // The target is 1, so the first report completes the step and the result need not be read.
        CountOne(2, 1);
        SendAway(hammer, canJump: false);
        EndStep(2, "Sofa_FixBrokenHandle_End", "Sofa_Spunge_Start");
    }

    public void Step_Springs()
    {
        EnableHightlighter(true, hintAnimator_Springs);
        Offer(springRemover);
        springRemover.OnProgress = OnProgress_ClearSpring;
        BeginStep(5);
    }

    public void OnProgress_ClearSpring()
    {
        if (!CountOne(5, allSprings.Length))
        {
            springRemover.ResetTool();
            return;
        }

        SendAway(springRemover, canJump: false);
        springsParent.Hide();
        DisableHightlighter(hintAnimator_Springs);
        EndStep(5, "Sofa_Spring_End", "Sofa_StitchCuts_Start");
    }

    public void Step_StitchCuts()
    {
        foreach (var cut in allCuts)
        {
            // SetUp switched the colliders off, and a cut ignores drags until isActive is set.
            cut.isActive = cut._collider.Enabled = true;
            cut.highlightAnimator.Node.Show();
        }

        swingMatchine.OnProgress = OnProgress_StitchCuts;
        BeginStep(6);
    }

    public void OnProgress_StitchCuts()
    {
        TutorialThumbSewingMaching.Hide();
        if (!CountOne(6, allCuts.Length))
        {
            swingMatchine.ResetTool();
            return;
        }

        Dismiss(swingMatchine);
        EndStep(6, "Sofa_StitchCuts_End", "Sofa_ClearMud_Start");
    }

    public void Step_PressButtons()
    {
        allButtons[0]._collider.Enabled = true;
        EnableHightlighter(true, allButtons[0].higlightAnimator);
        Offer(buttonPresser);
        buttonPresser.OnProgress = OnProgress_PressButtons;
        BeginStep(8);
    }

    public void OnProgress_PressButtons()
    {
        // Until CountOne moves it on, removeCount is the index of the button just pressed;
        // afterwards it is the next one. With three buttons and selectedBtns holding 2, button 0
        // leads straight on to button 1, after which the presser resets and button 2 waits for the
        // player.
        DisableHightlighter(allButtons[removeCount].higlightAnimator);
        if (CountOne(8, allButtons.Length))
        {
            Celebrate();
            SendAway(buttonPresser, canJump: false);
            EndStep(8, "Sofa_PressButton_End", "");
        }
        else if (selectedBtns.Contains(removeCount))
        {
            EnableHightlighter(true, allButtons[removeCount].higlightAnimator);
            // The collider comes on only once the reset is complete, so the button cannot be
            // touched during the way back.
            buttonPresser.ResetTool(() => allButtons[removeCount]._collider.Enabled = true);
        }
        else
        {
            buttonPresser.ScrapStain(allButtons[removeCount]);
        }
    }
}
