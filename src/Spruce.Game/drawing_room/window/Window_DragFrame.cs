namespace Spruce.Game;

public sealed class Window_Frame : FasteningPlace;

/// <summary>One side of the new frame.</summary>
public sealed class Window_DragFrame : FastenedPiece<Window_DragFrame, Window_Frame>
{
    /// <summary>From its arrival to the sound of the nails.</summary>
    public const float NailDelay = 0.4f;

    public required AudioClip woodPlaceClip, nailClip;

    /// <summary>It can be taken once so many parts are in.</summary>
    public int myNum;

    protected override AudioClip PickClip => _Window.pickClip;
    protected override AudioClip WrongDropClip => _Window.wrongDrop;
    protected override bool IsItsTurn => _Window.removeCount >= myNum;

    static LevelController_Window _Window => LevelController_Window.Required;

    protected override Sequence Fasten(Sequence arrival) => arrival
        .Call(() => Sounds.PlayClip(woodPlaceClip))
        .Wait(NailDelay)
        .Call(() => Sounds.PlayClip(nailClip))
        .Wait(targetPos.AnimationTime - NailDelay);
}
