namespace Spruce.Scenes;

/// <summary>
/// The area under the finger that holds a tool. It makes the contacts of the tool's working part while the tool is held and that part is on,
/// so that a player who puts the pointer itself on a target's ring is understood.
/// </summary>
static class HandArea
{
    /// <summary>In pixels. A pointer on a target's ring reaches into the target.</summary>
    const float Radius = 45;

    /// <param name="holder">The node that sits under the finger while the tool is held.</param>
    /// <param name="working">The tool's tip, head or blade. The area goes on its node, so that the same behaviours hear it.</param>
    /// <param name="isHeld">Out of the hand, as the tool flies to its work or home, only the working part touches things.</param>
    public static T Beside<T>(Node holder, T working, Func<bool> isHeld) where T : Collider
    {
        var node = working.Node;
        var hand = node.Add(new CircleCollider(Radius / Screen.PixelsPerUnit) { Offset = node.ToLocal(holder.Position), Enabled = false });
        node.EachStep(() => hand.Enabled = working.Enabled && isHeld());
        return working;
    }
}
