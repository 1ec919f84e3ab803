namespace Spruce.Game;

// Moving tools on and off the stage.
public abstract partial class Level
{
    const float JumpHeight = 0.8f;
    const float MoveSeconds = 0.5f;

    public Node LeftBound => cameraResize.allBounds[0];
    public Node RightBound => cameraResize.allBounds[1];
    public Node BottomBound => cameraResize.allBounds[2];
    public Node TopBound => cameraResize.allBounds[3];
    public float FarRight => RightBound.Position.X + 2;
    public float FarLeft => LeftBound.Position.X - 2;

    public static float GetTime(Vector2 startPos, Vector2 endPos, float moveSpeed) => startPos.DistanceTo(endPos) / moveSpeed;

    public static void EnableHightlighter(bool play, params IEnumerable<Animator> animators) => animators.ForEach(animator => animator.SetBool("Fade", play));

    public static void DisableHightlighter(params IEnumerable<Animator> animators) => EnableHightlighter(false, animators);

    /// <summary>Only an animated jump shows the target. A tool lands where it rests, by the level's centre point.</summary>
    public void JumpToCenter(Node target, bool canAnimate, bool fromRight, Action? OnJump = null)
    {
        var rest = centerPoint.Position + (target.Get<Tool>()?.restOffset ?? Vector2.Zero);
        if (!canAnimate)
        {
            target.Position = rest;
            OnJump?.Invoke();
            return;
        }

        target.JumpTo(rest, JumpHeight, MoveSeconds).OnComplete(OnJump).OnStart(() =>
        {
            if (fromRight)
                target.Position = rest with { X = FarRight };
            target.Show();
        });
    }

    public void JumpToLeft(Node target, bool canJump, Action? OnComplete = null) => MoveOut(target, FarLeft, canJump).OnComplete(OnComplete);

    public void JumpToRight(Node target, bool canJump, Action? OnJump = null) => MoveOut(target, FarRight * 1.5f, canJump).OnComplete(OnJump);

    /// <summary>The usual entrance of a tool.</summary>
    protected void BringIn(Component tool, Action? onArrival = null) => JumpToCenter(tool.Node, true, true, onArrival);

    /// <summary>Brings a tool in, and puts it in play when it has landed.</summary>
    protected void Offer(Tool tool) => BringIn(tool, () => tool.isActive = true);

    /// <summary>The usual exit: off to the left, where it is hidden.</summary>
    protected void SendAway(Component tool, bool canJump) => JumpToLeft(tool.Node, canJump, () => tool.Node.Hide());

    /// <summary>Takes a tool out of the player's hand, and sends it away.</summary>
    protected void Dismiss(Tool tool, bool canJump = false)
    {
        tool.Disable();
        SendAway(tool, canJump);
    }

    /// <summary>Brings a tool back from a target with a hop, ready for the next.</summary>
    protected void CallBack(Tool tool)
    {
        JumpToCenter(tool.Node, true, false);
        tool.ResetTool();
    }

    Tween MoveOut(Node target, float x, bool canJump)
    {
        var (start, end) = (target.Position, centerPoint.Position with { X = x });
        return canJump ? target.JumpTo(end, JumpHeight, MoveSeconds).OnStart(() => target.Position = start) : target.MoveTo(end, MoveSeconds, Ease.Linear);
    }
}
