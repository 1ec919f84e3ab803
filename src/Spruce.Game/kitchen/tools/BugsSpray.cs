/*
 * Each frame the spray is switched on or off by whether it is held, and its collider is on only
 * while it sprays. Insects are found by an overlap check at the start of a spray and by contacts
 * afterwards, and both ways lead to HandleBugDeath. That runs a coroutine for each insect, which
 * counts the kill at its end and then destroys the insect. When the level's state reports its goal
 * met, the spray is taken out of use.
 */
namespace Spruce.Game;

/// <summary>The insect spray. It sprays while it is held; every insect in its cloud flies up, tumbles away and is counted.</summary>
public sealed class BugsSpray : Behaviour, IContactListener
{
    public const string BugTag = "Bug";

    /// <summary>
    /// Limits only the overlap check. Insects beyond the tenth are left to the contact callbacks.
    /// </summary>
    const int MostBugsAtOnce = 10;

    public required Draggable sprayDrag;
    public ParticleSystem? sprayParticleSystem;
    public Collider? sprayCollider;
    public int bugLayer = Physics.AllLayers;
    public float bugDeathAnimationDuration = 1, bugFlyUpDistance = 2, bugFlyOutSpeed = 3;
    public bool isSinkLevel = true;

    /// <summary>Counts only when <see cref="isSinkLevel"/> is off.</summary>
    public bool isFidgeLevel;

    bool isSpraying, isExiting;
    /// <summary>
    /// Stays null unless isSinkLevel is on, and CountKill relies on that to choose the state.
    /// </summary>
    SinkState_BugSpray? sinkState;

    public void TrySpray()
    {
        if (isSpraying)
            return;
        StartSpray();
        Sfx.Loop(s => s.SprayLoopSink, 0.5f);
    }

    public void StartSpray()
    {
        if (isSpraying || isExiting)
            return;
        isSpraying = true;
        sprayParticleSystem?.Play();
        sprayCollider?.Enabled = true;
        // Catches the insects that are already inside the cloud when its collider comes on.
        CheckForBugsInSpray();
    }

    public void StopSpray()
    {
        if (!isSpraying || isExiting)
            return;
        isSpraying = false;
        sprayParticleSystem?.Stop();
        sprayCollider?.Enabled = false;
        Sfx.StopLoops();
    }

    public void CheckForBugsInSpray()
    {
        if (sprayCollider != null)
            Physics.Overlapping(sprayCollider, bugLayer).Take(MostBugsAtOnce).ForEach(OnContactBegin);
    }

    public void HandleBugDeath(Node bug)
    {
        bug.GetInChildren<Scene3_Insects>()?.StopMoving();
        // With its collider off, an insect that stays in the cloud does not start a second death
        // and is not counted twice.
        bug.Get<Collider>()?.Enabled = false;
        bug.GetInChildren<Animator>()?.Enabled = false;
        Run(BugDeathAnimation(bug));
    }

    public void StartSprayExitAnimation()
    {
        sprayDrag.canDrag = false;
        // Must come before the flag is set, because StopSpray does nothing once isExiting is true.
        StopSpray();
        isExiting = true;
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag == BugTag)
            HandleBugDeath(other.Node);
    }

    public void OnContactStay(Collider other) => OnContactBegin(other);

    protected override void OnFirstFrame()
    {
        if (isSinkLevel && (sinkState = LevelController_Sink.Instance?.bugSprayState.Live) == null)
            Log.Error("SinkState_BugSpray not found!");
        sprayParticleSystem?.Stop();
        sprayCollider?.Enabled = false;
        if (sprayCollider == null)
            Log.Warning("Spray collider not assigned!");
    }

    protected override void OnUpdate()
    {
        if (isExiting)
            return;
        if (Pointer.IsDown && sprayDrag.isDragging)
            TrySpray();
        else
            StopSpray();
    }

    IEnumerator<Wait> BugDeathAnimation(Node bug)
    {
        yield return Wait.Frame;
        // Rises by half of bugFlyUpDistance in the first 0.3 of the duration: 1 unit in 0.3
        // seconds with the defaults.
        yield return Wait.For(bug.MoveBy(new Vector2(0, bugFlyUpDistance / 2), 0.3f * bugDeathAnimationDuration, Ease.Linear));

        var away = (bug.Position - Node.Position).Normalised();
        // Only the sideways part of the direction away from the spray is used, so the insect falls
        // whichever side it is on. With away.X at 1 and the default speed, the velocity is about
        // (3.7, -2.6), a length of 4.5.
        var velocity = new Vector2(away.X, -0.7f).Normalised() * 1.5f * bugFlyOutSpeed;
        // Ends early if the insect is hidden or far off. Otherwise it fills the remaining 0.7 of
        // the duration.
        for (var tumbled = 0f; bug.IsActiveInHierarchy && tumbled < 0.7f * bugDeathAnimationDuration && !IsFarAway(bug); tumbled += Time.Delta)
        {
            bug.Rotation += 180 * Time.Delta;
            bug.Position += velocity * Time.Delta;
            yield return Wait.Frame;
        }

        // Counted after the flight, so the goal is met about a second after the last contact with
        // the defaults.
        CountKill();
        bug.Destroy();
    }

    static bool IsFarAway(Node bug) => bug.Position.Y < -10 || bug.Position.DistanceTo(Camera.Main!.Node.Position) > 20;

    void CountKill()
    {
        var fridgeState = !isSinkLevel && isFidgeLevel ? LevelController_Fridge.Required.stateBugRemove : null;
        sinkState?.IncrementInsectKillCount();
        fridgeState?.IncrementInsectKillCount();
        // With neither state the comparison yields null, and the spray stays in use.
        if ((sinkState?.IsGoalMet ?? fridgeState?.IsGoalMet) != true)
            return;
        sprayCollider?.Enabled = false;
        sprayDrag.canDrag = false;
        Node.Get<BoxCollider>()?.Enabled = false;
        if (isSinkLevel)
            StartSprayExitAnimation();
    }
}
