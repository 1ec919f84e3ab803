namespace Spruce.Game;

/// <summary>Erases two surfaces at once and reports the second. It sounds, and its seam goes round, only while it is rolling.</summary>
public sealed class PaintRoller_Wall : RubbingTool
{
    /// <summary>The seam, which scrolls between the local heights <see cref="minY"/> and <see cref="maxY"/>.</summary>
    public required Node _anim;

    public required float minY, maxY, animationSpeed;

    /// <summary>In units a second.</summary>
    public required float minSpeed;

    public ScratchSurface? cardManager1;
    public AudioClip? selectAudClip, buffingAudClip;

    AudioSource? audioSource;
    float lerpProgress;

    public ScratchSurface? cardManager2 => cardManager;

    protected override bool Buzzes => false;

    public void Init(ScratchSurface cardManager1, ScratchSurface cardManager2, AudioClip selectClip, AudioClip buffing)
    {
        Init(cardManager2);
        (this.cardManager1, selectAudClip, buffingAudClip) = (cardManager1, selectClip, buffing);
    }

    public void SetRollerLineAnimation(float speed, bool isMovingUpward)
    {
        var t = lerpProgress + (isMovingUpward ? 1 : -1) * animationSpeed * speed * Time.Step;
        lerpProgress = t <= 0 ? 1 : t >= 1 ? 0 : t;
        _anim.LocalPosition = _anim.LocalPosition with { Y = float.Lerp(minY, maxY, lerpProgress) };
    }

    protected override void Follow(Vector2 pos)
    {
        var speed = Node.Position.DistanceTo(pos) / Time.Step;
        if (speed > minSpeed)
        {
            SetRollerLineAnimation(speed, pos.Y > Node.Position.Y);
            if (audioSource == null)
                Sounds.PlayClipInLoop(buffingAudClip, out audioSource);
        }
        else if (audioSource != null)
        {
            Sounds.StopLoopClip();
            audioSource = null;
        }

        base.Follow(pos);
    }

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        cardManager1?.InputEnabled = working;
        audioSource = null;
    }
}
