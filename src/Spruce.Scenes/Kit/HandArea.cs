namespace Spruce.Scenes;

/// <summary>
/// The area under the finger that holds a tool. It is part of the tool's working area while the tool is held, so that a player who puts
/// the pointer itself on a target's ring is understood, and a target under both the finger and the working part is touched only once.
/// </summary>
static class HandArea
{
    /// <param name="holder">The node that sits under the finger while the tool is held.</param>
    /// <param name="working">The tool's tip, head or blade.</param>
    /// <param name="isHeld">Out of the hand, as the tool flies to its work or home, only the working part touches things.</param>
    public static T Beside<T>(Node holder, T working, Func<bool> isHeld) where T : Collider
    {
        var node = working.Node;
        working.Beside = new Annex(node.ToLocal(holder.Position), Tool.HandReach, isHeld);
        return working;
    }
}
