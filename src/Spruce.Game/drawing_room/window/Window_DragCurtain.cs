/*
 * Lets loose curtain halves be dragged to their cuts and sewn on. The base class moves a half in
 * and shows the sewn one, while this code adds the sounds.
 */
namespace Spruce.Game;

public sealed class Window_Cut : FasteningPlace;

/// <summary>The lower half of a curtain.</summary>
public sealed class Window_DragCurtain : FastenedPiece<Window_DragCurtain, Window_Cut>
{
    public required AudioClip pickClip, dropClip, dropErrorClip, sewingClip;

    protected override AudioClip PickClip => pickClip;
    protected override AudioClip WrongDropClip => dropErrorClip;
    protected override float SnapDistance => 1;

    protected override void Fit()
    {
        Sounds.PlayClip(dropClip);
        base.Fit();
    }

    /// <summary>
    /// The loop starts and stops within the sequence, so sewing is heard just for the place's
    /// AnimationTime.
    /// </summary>
    protected override Sequence Fasten(Sequence arrival) => arrival
        .Call(() => Sounds.PlayClipInLoop(sewingClip))
        .Wait(targetPos.AnimationTime)
        .Call(() => Sounds.StopLoopClip());
}
