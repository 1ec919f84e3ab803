/*
 * Prepares the chandelier level and runs its first four steps: hammering, plucking leaves,
 * scraping algae and buffing rust. SetUp switches off what must not react yet and returns the six
 * step methods in playing order. Each step method gives its tool a callback, and the callback
 * decides whether the tool goes on or the step ends. The bulbs and the wiring follow as steps 4
 * and 5.
 */
namespace Spruce.Game;

/// <summary>The chandelier: hammered straight, cleared of leaves, algae and rust, given new bulbs and rewired.</summary>
public sealed partial class LevelController_Chandeleir : Level<LevelController_Chandeleir>
{
    public required Node _sprrkleEffect;
    public required Node[] allChandeleirs;

    /// <summary>Sways at the triggers "Plucker1" to "Plucker4".</summary>
    public required Animator Chandelier;

    /// <summary>The chandelier while it is being hammered, and from then on.</summary>
    public required Node _broken, _dirty;

    public required BoxCollider[] brokenCandles;
    public required Animator Highlighter_brokenArm;
    public required Hammer_Chandeleir hammer;

    public required Chandeleir_Leave[] leaves;
    public required Plucker_Chandeleir plucker;
    public required AnimationEvents_Chandeleir animationEvents_Chandeleir;
    public required AudioClip pluckerClampClip, pluckerStretchClip, pluckerEjectClip, pluckerLampMove;

    public required Animator Highlighter_algae;
    public required Scrapper_Chandeleir scrapper;

    public required Collider rustEffectCollider;
    public required RustRemover_Chandeleir rustRemover;
    public required ScratchSurface ScratchSurface;

    /// <summary>The share of the rust that, once buffed, ends its step.</summary>
    public const float RustGoal = 0.95f;

    protected override DrawingRoomComponentType Object => DrawingRoomComponentType.Chandeleir;
    /// <summary>
    /// The event names written out in the step methods begin with this same spelling, so a change
    /// here has to be made there too.
    /// </summary>
    protected override string EventStem => "Chandlelier";
    protected override Node[] Looks => allChandeleirs;
    protected override Node Sparkle => _sprrkleEffect;

    public void LoadNextStep() => LoadNextStep(1);

    public void Step_FixBrokenCandle()
    {
        _broken.Show();
        _dirty.Hide();
        EnableHightlighter(true, Highlighter_brokenArm);
        Offer(hammer);
        hammer.OnProgress += OnProgress_BrockenCandle;
        BeginStep(0);
        // No EndStep comes before the first step to name its start event, so it is sent here.
        Send("Chandlelier_FixBrokenCandle_Start");
    }

    public void OnProgress_BrockenCandle()
    {
        if (!CountOne(0, brokenCandles.Length))
        {
            // While arms remain, the hammer is brought back and reset. With two arms this happens
            // once, and the second report sends it away.
            BringIn(hammer);
            hammer.ResetTool();
            return;
        }

        SendAway(hammer, canJump: true);
        EndStep(0, "Chandlelier_FixBrokenCandle_End", "Chandlelier_PluckLeaves_Start");
    }

    public void Step_PluckLeaves()
    {
        _broken.Hide();
        _dirty.Show();
        // The animation events play these clips, so they are handed over before the plucker is
        // offered.
        var events = animationEvents_Chandeleir;
        (events.clampSound, events.stretchClip, events.ejectClip, events.lampMove) = (pluckerClampClip, pluckerStretchClip, pluckerEjectClip, pluckerLampMove);
        EnableHightlighter(true, leaves.Select(leaf => leaf.highlightAnimator));
        Offer(plucker);
        plucker.OnProgress = OnRemove_Leave;
        BeginStep(1);
    }

    /// <summary>After each leaf that the player brings it to, the plucker takes one more by itself.</summary>
    public void OnRemove_Leave()
    {
        plucker.Node.Show();
        if (CountOne(1, leaves.Length))
        {
            SendAway(plucker, canJump: true);
            EndStep(1, "Chandlelier_PluckLeaves_End", "Chandlelier_ScrapeAlgae_Start");
        }
        else if (int.IsOddInteger(removeCount))
        {
            // A leaf's collider goes off as soon as the plucker sets out for it, so the first one
            // still on belongs to a leaf not yet taken. First would throw if there were none, but
            // the goal check above comes first. With five leaves, the player chooses the first,
            // third and fifth.
            plucker.ScrapStain(leaves.First(leaf => leaf._collider.Enabled));
        }
        else
        {
            CallBack(plucker);
        }
    }

    public void Step_ScrapAlgae()
    {
        EnableHightlighter(true, Highlighter_algae);
        Offer(scrapper);
        scrapper.OnProgress = OnRemove_Algae;
        BeginStep(2);
    }

    /// <summary>
    /// The algae is a single job, so the first report ends the step without a count.
    /// </summary>
    public void OnRemove_Algae()
    {
        Haptics.Rigid();
        SendAway(scrapper, canJump: true);
        EndStep(2, "Chandlelier_ScrapeAlgae_End", "Chandlelier_RemoveRust_Start");
    }

    public void Step_RemoveRust()
    {
        // SetUp switched this collider off, so the buffer can meet the rust only during this step.
        rustEffectCollider.Enabled = true;
        rustRemover.OnProgress = OnProgress_Rust;
        // Init starts the buffer's own wait of 2 s before it becomes active.
        rustRemover.Init(ScratchSurface);
        Offer(rustRemover);
        BeginStep(3);
    }

    public void OnProgress_Rust(float fraction)
    {
        if (!Rubbed(3, fraction, RustGoal))
            return;
        // Whatever rust is left at the goal, about a twentieth, fades by itself, so the player
        // need not hunt for it.
        FadeAway(ScratchSurface);
        rustEffectCollider.Enabled = false;
        Dismiss(rustRemover, canJump: true);
        EndStep(3, "Chandlelier_RemoveRust_End", "Chandlelier_ReplaceBulbs_Start");
    }

    protected override Step[] SetUp()
    {
        rustEffectCollider.Enabled = false;
        ScratchSurface.InputEnabled = false;
        // Init keeps the bulbs from being dragged and hides the waiting places; StartLevel frees
        // them in step 4.
        bulbs.ForEach(bulb => bulb.Init());
        wireBox.SetIsDraggable(false);
        // The tap handler is attached once here, but the box cannot be dragged, and so cannot be
        // tapped, until Step_FixWiring allows it.
        wireBox.OndragStart += OnClick_WireBox;
        // A method's place here equals its step number, so Step_FixWiring has to stay at index 5,
        // the value of WiringSlot.
        return [Step_FixBrokenCandle, Step_PluckLeaves, Step_ScrapAlgae, Step_RemoveRust, Step_ReplaceBulbs, Step_FixWiring];
    }
}
