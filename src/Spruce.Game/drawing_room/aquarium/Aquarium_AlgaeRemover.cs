namespace Spruce.Game;

public sealed class Aquarium_Algae : Behaviour
{
    /// <summary>Where the stick stands to take the tuft.</summary>
    public required Node startPoint;

    /// <summary>Lends the stick its drawing order while that is in the tank.</summary>
    public required SpriteRenderer startPointRenderer;

    public required SpriteRenderer targetRenderer;

    /// <summary>What the stick plays here.</summary>
    public required AnimatorController _animatorController;

    public required Animator hightLightAnimator_algae;
    public float animationTime = 1.01f;
}

/// <summary>A grabbing stick. Brought near a tuft, it goes in over the rim and pulls the tuft out by itself.</summary>
public sealed class Aquarium_AlgaeRemover : Tool
{
    /// <summary>The first two beats of a tuft's animation, after which the stick has to be clear of the tank.</summary>
    public const float GrabSeconds = 0.33f, StretchSeconds = 0.8f;

    const float Reach = 1;
    const float SettleSeconds = 0.1f;

    public required Animator _animator;
    public required Node detectionPoint;

    /// <summary>At the height from which the stick goes down into the tank.</summary>
    public required Node tankOuterPos;

    public required SpriteRenderer stickRenderer, backClip, frontClip;
    public required AudioClip grabClip, stretchClip, popClip;
    public float moveSpeed = 5;

    /// <summary>With the place where the stick ended.</summary>
    public Action<Vector2>? OnProgress;

    Aquarium_Algae[] targetPoints = [];
    Aquarium_Algae? pickedAlgae;
    int startOrder;

    public void HitAtPoint(Aquarium_Algae point)
    {
        pickedAlgae?.Node.Hide();
        pickedAlgae = point;
        LevelController_Aquarium.Required.allAlgaes = targetPoints = [.. targetPoints.Except([point])];
        IsDraggable(false);
        Run(Pick(point));
    }

    public override void ResetTool(Action? onReset = null)
    {
        pickedAlgae?.Node.Hide();
        base.ResetTool(onReset);
    }

    protected override void OnFirstFrame() => (startOrder, targetPoints) = (stickRenderer.Node.Order, LevelController_Aquarium.Required.allAlgaes);

    protected override void Follow(Vector2 pos)
    {
        base.Follow(pos);
        if (Nearest.Within(Reach, detectionPoint.Position, targetPoints, static tuft => tuft.startPoint) is { } found)
            HitAtPoint(found);
    }

    IEnumerator<Wait> Pick(Aquarium_Algae tuft)
    {
        var above = tuft.startPoint.Position with { Y = tankOuterPos.Position.Y };
        var seconds = Level.GetTime(Node.Position, above, moveSpeed);
        Node.RotateTo(tuft.startPoint.Rotation, seconds);
        yield return Wait.For(Node.MoveTo(above, seconds));

        Level.DisableHightlighter(tuft.hightLightAnimator_algae);
        DrawAt(tuft.startPointRenderer.Node.Order);
        yield return Wait.For(Node.MoveAtSpeed(tuft.startPoint.Position, moveSpeed, Ease.OutQuad));

        (_animator.Controller, _animator.Enabled) = (tuft._animatorController, true);
        Sounds.PlayClip(grabClip);
        yield return Wait.Seconds(GrabSeconds);
        Sounds.PlayClip(stretchClip);
        yield return Wait.Seconds(StretchSeconds);

        Sounds.PlayClip(popClip);
        DrawAt(startOrder);
        tuft.targetRenderer.Node.Order = startOrder - 1;
        yield return Wait.Seconds(tuft.animationTime - GrabSeconds - StretchSeconds - SettleSeconds);

        tuft.Node.Hide();
        var end = Node.Position;
        yield return Wait.Seconds(SettleSeconds);

        (_animator.Enabled, _animator.Controller, Node.Position) = (false, null, end);
        yield return Wait.Frame;
        OnProgress?.Invoke(end);
    }

    /// <summary>Leaves room for a tuft between the jaws.</summary>
    void DrawAt(int order) => (backClip.Node.Order, stickRenderer.Node.Order, frontClip.Node.Order) = (order - 2, order, order + 1);
}
