/*
 * Supplies the rubbing tool with the machine's sound while it works.
 */
namespace Spruce.Game;

public sealed class DustRemover_Wall : RubbingTool
{
    public required AudioClip _machinePlayClip;

    protected override AudioClip WorkingClip => _machinePlayClip;
}
