namespace Spruce.Game;

/// <summary>Keeps a tool from being picked up during its first second, while it is still coming in.</summary>
public sealed class ToolParentCollider : Behaviour
{
    public required Collider colliderTool;

    public void EnableCollider() => colliderTool.Enabled = true;

    protected override void OnCreate() => colliderTool.Enabled = false;

    protected override void OnFirstFrame() => After(1, EnableCollider);
}
