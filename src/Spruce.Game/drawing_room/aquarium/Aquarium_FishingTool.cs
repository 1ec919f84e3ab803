namespace Spruce.Game;

/// <summary>A fish or a piece of rubbish to be fished out.</summary>
public sealed class Aquarium_HookPoint : Behaviour
{
    /// <summary>Where the rod stops, and where the hook goes down to.</summary>
    public required Node startPoint, ropePoint;

    public required SpriteRenderer target;
    public required Animator highlightAnimator;
    public bool IsFish;

    Tween? swimTween;
    Vector2 startPosition;

    public void SetAnimation(bool swims)
    {
        swimTween?.Kill();
        if (!swims)
        {
            Node.Position = startPosition;
            return;
        }

        startPosition = Node.Position;
        swimTween = Node.MoveBy(new Vector2(0, 0.1f), 1, Ease.InOutSine).Delay(Dice.Range(0.2f, 0.6f)).Loops(-1, LoopType.Yoyo);
    }

    protected override void OnEnable()
    {
        if (IsFish)
            SetAnimation(true);
    }
}

/// <summary>A rod. Brought near a catch, or with its hook onto one, it lowers its hook and reels the catch in by itself.</summary>
public sealed class Aquarium_FishingTool : Tool
{
    const float Reach = 1;

    /// <summary>A player may aim with the hook instead, and bring it onto the catch itself.</summary>
    const float HookReach = 0.45f;
    const float ReelSeconds = 0.5f;

    public required SpriteRenderer hook;
    public required AudioClip hookClip, grabFishSound, removeFishClip;
    public float moveSpeed = 5;

    /// <summary>What is still in the tank.</summary>
    public List<Aquarium_HookPoint> targetHookPoint = [];

    /// <summary>What goes behind the glass. The hook and each catch join it; only the first outlasts a catch.</summary>
    public List<SpriteRenderer> allRenderers = [];

    public Action? OnProgress;

    Vector2 startHookPosition;
    int startSortingOrder;

    public void ClearPoint(Aquarium_HookPoint point)
    {
        IsDraggable(false);
        DropCatches();
        if (point.IsFish)
            point.SetAnimation(false);
        targetHookPoint.Remove(point);
        Tween.Kill(Node);
        Level.DisableHightlighter(point.highlightAnimator);

        // The hook takes its depth only on arrival, or it would vanish behind the tank on its way there.
        Tween.Sequence(this)
            .Append(Node.MoveAtSpeed(point.startPoint.Position, moveSpeed))
            .Call(() => DrawAt(point.target.Node.Order))
            .Wait(0.2f)
            .Append(hook.Node.MoveTo(point.ropePoint.Position, ReelSeconds, Ease.Linear).OnStart(() => Sounds.PlayClip(hookClip)))
            .Call(() => Catch(point.target))
            .Append(hook.Node.MoveLocalTo(startHookPosition, ReelSeconds, Ease.Linear).OnStart(() => Sounds.PlayClip(removeFishClip)))
            .OnComplete(() =>
            {
                DrawAt(startSortingOrder);
                OnProgress?.Invoke();
            });
    }

    public override void ResetTool(Action? onReset = null)
    {
        DropCatches();
        Tween.After(this, 0.2f, () => base.ResetTool(onReset));
    }

    protected override void OnFirstFrame()
    {
        (startHookPosition, startSortingOrder) = (hook.Node.LocalPosition, hook.Node.Order);
        allRenderers.Add(hook);
        targetHookPoint = [.. LevelController_Aquarium.Required.allHookPoints];
        isActive = true;
    }

    protected override void Follow(Vector2 pos)
    {
        base.Follow(pos);
        var found = Nearest.Within(Reach, pos, targetHookPoint, static point => point.startPoint)
            ?? Nearest.Within(HookReach, hook.Node.Position, targetHookPoint, static point => point.ropePoint);
        if (found != null)
            ClearPoint(found);
    }

    protected override void OnLetGo() => Node.RotateTo(startEulerAngles, 0.3f);

    void Catch(SpriteRenderer target)
    {
        Sounds.PlayClip(grabFishSound);
        target.Node.SetParent(hook.Node);
        allRenderers.Add(target);
    }

    void DropCatches() => allRenderers.Select(picture => picture.Node).ToArray().ShowOnly(0);

    void DrawAt(int order) => allRenderers.ForEach(picture => picture.Node.Order = order);
}
