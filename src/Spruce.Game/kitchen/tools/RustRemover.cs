/*
 * Listens to the press, move and release events of a PaintDrag and turns them into effects. A
 * press starts the particles, the loop and the haptic, moves trigger the animation again at
 * intervals, and a release ends it all. SetWorking is the one place that switches the tip collider
 * and the parts that belong to a kind of tool.
 */
namespace Spruce.Game;

/// <summary>The particles, animation, sound and haptic of a tool that rubs a layer away. The surface does the erasing.</summary>
public sealed class RustRemover : Behaviour
{
    /// <summary>These three are looked for on the tool itself when unset.</summary>
    public PaintDrag? _paintDrag;

    public Animator? rustRemoverAnimator;
    public Collider? toolTipCollider;

    public ParticleSystem? rustParticles;
    public Node? waterSpray;
    public float particlePlayInterval = 0.5f;
    public bool isAllowToPlayParticles = true;

    /// <summary>The kind of tool. Of several that are set, the first gives the sound.</summary>
    public bool isRustSpray = true, isMetalScrub, isWaterSpray, isGrinder, isPaintSpray;

    float lastParticleTime;
    bool isPlayingParticles;

    public void StopAllEffects() => StopParticleEffect();

    protected override void OnFirstFrame()
    {
        _paintDrag ??= Node.Get<PaintDrag>();
        rustRemoverAnimator ??= Node.Get<Animator>();
        toolTipCollider ??= Node.GetInChildren<BoxCollider>();
        // Comes after the lookups, because it acts on the animator and the collider that they may
        // have found.
        SetWorking(false);
        if (isAllowToPlayParticles)
            rustParticles?.Stop();
        // Subscribed once, on the first frame, and released in OnDestroy, so the handlers stay
        // attached while the tool is disabled.
        _paintDrag?.ActionDownEvent += OnDragStart;
        _paintDrag?.ActionMoveEvent += OnDragMove;
        _paintDrag?.ActionUpEvent += OnDragEnd;
    }

    protected override void OnDisable() => StopParticleEffect();

    protected override void OnDestroy()
    {
        _paintDrag?.ActionDownEvent -= OnDragStart;
        _paintDrag?.ActionMoveEvent -= OnDragMove;
        _paintDrag?.ActionUpEvent -= OnDragEnd;
    }

    void OnDragStart()
    {
        StartParticleEffect();
        // This kind is on by default and tested first, so another kind is heard only when it is
        // switched off. With no kind set there is no sound, but the haptic still runs.
        if (isRustSpray)
            Sfx.Loop(s => s.soapSpray, 0.5f);
        else if (isMetalScrub)
            Sfx.Loop(s => s.ScrubbingMetal);
        else if (isWaterSpray)
            Sfx.Loop(s => s.WaterHouseSpray, 0.3f);
        else if (isGrinder)
            Sfx.Loop(s => s.Buff);
        else if (isPaintSpray)
            Sfx.Loop(s => s.SprayPaint, 0.5f);
        Haptics.Loop();
    }

    void OnDragMove()
    {
        // PaintDrag can raise the move event without checking is_dragable, so it is checked here.
        // With an interval of 0.5, the animation is triggered at most twice a second.
        if (isPlayingParticles && _paintDrag!.is_dragable && Time.Now - lastParticleTime >= particlePlayInterval)
            PlayRustRemoverAnimation();
    }

    /// <summary>
    /// PaintDrag raises the release event even for a press that it refused, so this can run without
    /// OnDragStart before it.
    /// </summary>
    void OnDragEnd()
    {
        StopParticleEffect();
        Sfx.StopLoops();
        Haptics.Stop();
    }

    void StartParticleEffect()
    {
        SetWorking(true);
        if (isAllowToPlayParticles)
            rustParticles?.Play();
        PlayRustRemoverAnimation();
    }

    void StopParticleEffect()
    {
        SetWorking(false);
        // Stops the particles whatever isAllowToPlayParticles says. That switch holds back only
        // the start and the first-frame stop.
        rustParticles?.Stop();
    }

    void SetWorking(bool working)
    {
        isPlayingParticles = working;
        toolTipCollider?.Enabled = working;
        // Unlike the sound, these tests are independent: with several kinds set, each drives its
        // own part.
        if (isWaterSpray)
            waterSpray?.SetActive(working);
        if (isGrinder)
            rustRemoverAnimator?.SetBool("RotateGrinder", working);
        if (isRustSpray)
            rustRemoverAnimator?.SetBool("PressHandle", working);
    }

    void PlayRustRemoverAnimation()
    {
        // Noted at the press too, so the first repeat comes a full interval later.
        lastParticleTime = Time.Now;
        if (!isWaterSpray)
            rustRemoverAnimator?.SetTrigger("HandlePress");
    }
}
