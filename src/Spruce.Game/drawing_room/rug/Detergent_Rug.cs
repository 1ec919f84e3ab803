namespace Spruce.Game;

/// <summary>A packet that tips over when it is picked up, and pours only once it has.</summary>
public sealed class Detergent_Rug : RubbingTool
{
    public required AudioClip detergentClip;
    public float startRotation, endRotation;

    /// <summary>The seconds that a turn takes.</summary>
    public float rotationSpeed;

    Tween? turn;

    protected override AudioClip WorkingClip => detergentClip;

    public override void Init(ScratchSurface cardManager)
    {
        base.Init(cardManager);
        Node.Rotation = startRotation;
        effectOb?.Hide();
    }

    public override void Disable()
    {
        base.Disable();
        TurnTo(startRotation, rotationSpeed / 2);
    }

    protected override void OnPickedUp()
    {
        TurnTo(endRotation, rotationSpeed).OnComplete(() => SetWorking(true));
        Haptics.Loop();
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        TurnTo(startRotation, rotationSpeed);
    }

    // Dropping the turn before also drops the pouring that would have followed it.
    Tween TurnTo(float degrees, float seconds)
    {
        turn?.Kill();
        return turn = Node.RotateTo(degrees, seconds, Ease.Linear);
    }
}
