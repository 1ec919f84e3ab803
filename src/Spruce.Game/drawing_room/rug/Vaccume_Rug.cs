/*
 * Gives the rubbing tool vaccumeClip to work with and no drop sound.
 */
namespace Spruce.Game;

public sealed class Vaccume_Rug : RubbingTool
{
    public required AudioClip vaccumeClip;

    protected override AudioClip WorkingClip => vaccumeClip;
    protected override bool SoundsWhenDropped => false;
}
