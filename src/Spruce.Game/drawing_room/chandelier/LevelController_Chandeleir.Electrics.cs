/*
 * Replaces the bulbs in step 4 and mends the wiring in step 5. The bulbs report through static
 * callbacks: OnBulbRemove waits until no broken bulb is left and lays out the new ones, then
 * OnBulbFix counts those screwed in. A tap on the wire box opens the puzzle, whose completion
 * closes it, lights the bulbs and finishes the level.
 */
namespace Spruce.Game;

public sealed partial class LevelController_Chandeleir
{
    public const int WiringSlot = 5;

    public required Bulb_Schendeleir[] bulbs;
    public required AudioClip bulbScrewAudClip, bulbUnscrewAudClip;
    public required Node TutorialThumbBulb;

    /// <summary>Behind the new bulbs while they wait to be screwed in.</summary>
    public required Node bulbBG;

    /// <summary>Its drag start serves as a tap.</summary>
    public required DragController wireBox;

    public required SpriteRenderer highlightWires;
    public required MiniGame_Chandeleir miniGame;
    public required AudioClip wireStretchAudClip, wireConnectAudClip, wireErrorAudClip, lightHumAudClip;

    /// <summary>The wiring is done.</summary>
    public bool isCalled;

    public void Step_ReplaceBulbs()
    {
        TutorialThumbBulb.Show();
        foreach (var bulb in bulbs)
        {
            if (!bulb.isHiddenBulb)
                bulb.Node.Show();
            bulb.StartLevel(bulbScrewAudClip, bulbUnscrewAudClip);
        }

        // The nodes must be shown before this, because HighlightBulbs passes over rings that are
        // inactive in the hierarchy.
        HighlightBulbs(true);
        Bulb_Schendeleir.OnProgress = OnBulbFix;
        Bulb_Schendeleir.OnRemove = OnBulbRemove;
        BeginStep(4);
    }

    /// <summary>When the last broken bulb is out, a new one is laid out for every socket.</summary>
    public void OnBulbRemove()
    {
        Haptics.Rigid();
        TutorialThumbBulb.Hide();
        // A bulb hides its broken part before it reports, so the last one out finds none active.
        if (bulbs.Any(bulb => bulb.brockenOb.IsActive))
            return;
        bulbs.ForEach(bulb => bulb.Node.Show());
        foreach (var empty in bulbs.Where(bulb => bulb.isHiddenBulb))
        {
            // The order matters. Init switches dragging off, so StartLevel must follow to switch
            // it on. StartFunc takes the bulb's present place for its socket, so it must run
            // before Swapped moves the bulb to where it waits.
            empty.Init();
            empty.StartFunc();
            empty.StartLevel(bulbScrewAudClip, bulbUnscrewAudClip);
        }

        bulbBG.Show();
        bulbs.ForEach(bulb => bulb.Swapped());
        // The count now starts over for the new bulbs, one for each socket: four broken bulbs and
        // two empty sockets need six fittings.
        removeCount = 0;
    }

    public void OnBulbFix()
    {
        HighlightBulbs(false);
        if (!CountOne(4, bulbs.Length))
            return;
        EndStep(4, "Chandlelier_ReplaceBulbs_End", "Chandlelier_FixWirings_Start");
        bulbBG.Hide();
    }

    public void Step_FixWiring()
    {
        // One pulse takes 1.4 s: a pause of 0.4 s, then half a second each for fading in and out.
        Tween.Sequence(highlightWires)
            .Wait(0.4f)
            .Append(highlightWires.FadeTo(1, 0.5f, Ease.Linear))
            .Append(highlightWires.FadeTo(0, 0.5f, Ease.Linear))
            .Loops(-1);
        wireBox.SetIsDraggable(true);
        BeginStep(WiringSlot);
    }

    public void OnClick_WireBox()
    {
        Haptics.Rigid();
        SoundManager_Jev.Instance.PlayClip(pickClip);
        highlightWires.Node.Hide();
        wireBox.SetIsDraggable(false);
        // The box takes no more taps while the puzzle is open.
        wireBox.Node.Require<Collider>().Enabled = false;
        miniGame.Node.Show();
        miniGame.OnComplete = OnComplete_MiniGameWire;
        miniGame.Init();
    }

    /// <summary>The last connection reports, and so does the release after it.</summary>
    public void OnComplete_MiniGameWire()
    {
        // Without this check, a second report would schedule the ending twice and send the end
        // event again.
        if (isCalled)
            return;
        isCalled = true;
        Haptics.Rigid();
        After(0.75f, _OnComplete_MiniGameWire);
        Send("Chandlelier_FixWirings_End");
        currentEventName = "";
    }

    /// <summary>
    /// Comes 0.75 s after the last connection. The bulbs light 0.5 s later, when the puzzle is
    /// already out of the way.
    /// </summary>
    public void _OnComplete_MiniGameWire()
    {
        wireBox.Node.Hide();
        miniGame.Node.Hide();
        After(0.5f, BulbsOn);
        Celebrate();
        LoadNextStep(1.5f);
        ShowProgress(WiringSlot, 1);
    }

    public void BulbsOn()
    {
        SoundManager_Jev.Instance.PlayClip(lightHumAudClip);
        bulbs.ForEach(bulb => bulb.lightOb.Show());
    }

    void HighlightBulbs(bool on) => EnableHightlighter(on, bulbs.Select(bulb => bulb.highlightAnimator).Where(ring => ring.Node.IsActiveInHierarchy));
}
