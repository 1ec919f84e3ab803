namespace Spruce.Game;

/// <summary>It is heard only while it is over the rug.</summary>
public sealed class AlgaeBrush_Rug : AlgaeBrush
{
    /// <summary>Bubbles this faint go altogether.</summary>
    const float LastTrace = 0.1f;

    public required SpriteRenderer _renderer;

    /// <summary>The opacity that a patch loses in each step of movement.</summary>
    public float fadeRate = 0.1f;

    readonly FrontLift lift = new();

    protected override bool WearDown(AlgaePatch patch)
    {
        if (patch.alpha <= LastTrace)
            return true;
        patch.Thin(fadeRate);
        return false;
    }

    protected override void SetOverWorkArea(bool isOver)
    {
        base.SetOverWorkArea(isOver);
        SetLoop(AudioClip, isOver);
    }

    protected override void OnPickedUp() => lift.Raise(_renderer);

    protected override void OnLetGo()
    {
        base.OnLetGo();
        lift.Lower(_renderer);
    }
}
