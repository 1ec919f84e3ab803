/*
 * Plays a timed dialogue in one routine: the daughter's line, a change of poses, the mother's
 * line, then a fade and the load. OnClickSkip stops that routine, does its cleaning up and joins
 * it at FadeAway, so both ways end in AutoLoadNextScene.
 */
namespace Spruce.Game;

/// <summary>The two lines that open the kitchen, then its hub.</summary>
public sealed class StoryController_Kitchen : Behaviour
{
    /// <summary>
    /// The mother's voice is cut after this fixed time, while the daughter's lasts until one second
    /// after her typing is complete.
    /// </summary>
    const float MotherSeconds = 3.6f;

    /// <summary>Each starts typing by itself when its node is shown.</summary>
    public required TypewriterEffect Line1Daughter, Line1Mother;

    public required Node[] MotherState1, MotherState2, DuaghterState1, DuaghterState2;
    public required Animator SceneTransitionAnim;
    public required Node storyPanel;
    public float initialDelay = 1, SceneLoadDelay = 3;

    public void OnClickSkip()
    {
        StopAllRoutines();
        GA_Aanalytics.GA_CustomDesingEvent("Kitchen_Story_Skipped");
        Line1Daughter.SkipTyping();
        Line1Mother.SkipTyping();
        storyPanel.Hide();
        // Both voices loop, and the routine that would have stopped them has just been stopped
        // itself.
        Sfx.Stop(s => s.DaughterLine1);
        Sfx.Stop(s => s.MotherLine1);
        FadeAway();
    }

    public void AutoLoadNextScene()
    {
        // Set before the load: until then the room selection opens the story scene instead of the
        // kitchen.
        GameConstant.SetLevel2KitchenStoryComplete();
        SceneManager.Load(SceneNames.Kitchen);
    }

    protected override void OnFirstFrame()
    {
        Run(Dialogue());
        AdsManager.instance?.HideBanner();
    }

    static void ChangePose(Node[] from, Node[] to)
    {
        from.ForEach(node => node.Hide());
        to.ForEach(node => node.Show());
    }

    IEnumerator<Wait> Dialogue()
    {
        yield return Wait.Seconds(initialDelay);
        Line1Daughter.Node.Show();
        Sfx.Loop(s => s.DaughterLine1);
        // Needs autoCompleteOnSkip on this line: a click that skips without completing leaves
        // IsComplete false, and the wait would not end.
        yield return Wait.Until(Line1Daughter.IsComplete);
        yield return Wait.Seconds(1);
        Sfx.Stop(s => s.DaughterLine1);
        yield return Wait.Seconds(1);

        Sfx.Loop(s => s.MotherLine1);
        Line1Mother.Node.Show();
        ChangePose(DuaghterState1, DuaghterState2);
        ChangePose(MotherState1, MotherState2);
        yield return Wait.Seconds(MotherSeconds);
        Sfx.Stop(s => s.MotherLine1);
        yield return Wait.Seconds(2);

        Line1Daughter.Node.Hide();
        Line1Mother.Node.Hide();
        FadeAway();
    }

    void FadeAway()
    {
        SceneTransitionAnim.SetTrigger("FadeIn");
        After(SceneLoadDelay, AutoLoadNextScene);
    }
}
