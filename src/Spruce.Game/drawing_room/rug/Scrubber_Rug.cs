/*
 * Sets the rubbing tool's working sound to scrubberClip and its drop sound off.
 */
namespace Spruce.Game;

public sealed class Scrubber_Rug : RubbingTool
{
    public required AudioClip scrubberClip;

    protected override AudioClip WorkingClip => scrubberClip;
    protected override bool SoundsWhenDropped => false;
}
