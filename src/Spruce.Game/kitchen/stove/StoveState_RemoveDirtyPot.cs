namespace Spruce.Game;

/// <summary>Ends in a zoom by a second camera. Behind that the main camera widens, and stays so for the rest of the level.</summary>
public sealed class StoveState_RemoveDirtyPot : ClearingState
{
    /// <summary>The factor by which the main camera's size grows.</summary>
    public const float Widening = 1.2f;

    const string OwnCameraName = "ZoomCamera";

    /// <summary>Made on the first frame when unset.</summary>
    public Camera? zoomCamera;

    public required Node zoomTarget;
    public float defaultOrthoSize = 5, zoomedOrthoSize = 3, zoomDuration = 0.5f;
    public Vector2 zoomOffset;

    /// <summary>The zoom is seen only if this is greater than the main camera's depth.</summary>
    public int zoomCameraDepth = -10;

    Camera? mainCamera;
    Vector2 originalPosition;
    Tween? zoomSequence;

    protected override string EndEvent => "Stove_RemoveDirtyPot_End";

    public override void OnEnter()
    {
        base.OnEnter();
        if (mainCamera != null)
            PutZoomCameraAway();
    }

    public override void OnExit()
    {
        if (zoomCamera == null || mainCamera == null)
            return;
        zoomSequence?.Kill();
        base.OnExit();
        (zoomCamera.Node.Position, zoomCamera.Size) = (mainCamera.Node.Position, mainCamera.Size);
        zoomCamera.Node.Show();
        zoomSequence = Tween.Sequence(this)
            .Append(mainCamera.SizeTo(mainCamera.Size * Widening, zoomDuration / 2, Ease.InOutQuad))
            .Join(zoomCamera.SizeTo(zoomedOrthoSize, zoomDuration, Ease.InOutQuad))
            .Join(zoomCamera.Node.MoveTo(zoomTarget.Position + zoomOffset, zoomDuration, Ease.InOutQuad))
            .OnComplete(OnAllDishRemoved);
    }

    public override void OnAllDishRemoved()
    {
        zoomCamera?.Node.Hide();
        base.OnAllDishRemoved();
    }

    protected override void OnFirstFrame()
    {
        mainCamera = Camera.Main!;
        zoomCamera ??= new Node(OwnCameraName).Add(new Camera { Layers = mainCamera.Layers, Depth = zoomCameraDepth });
        originalPosition = zoomCamera.Node.Position;
        PutZoomCameraAway();
    }

    protected override void OnDestroy()
    {
        if (zoomCamera.Live?.Node is { Name: OwnCameraName } own)
            own.Destroy();
    }

    void PutZoomCameraAway()
    {
        zoomCamera?.Size = defaultOrthoSize;
        zoomCamera?.Node.Hide().Position = originalPosition;
    }
}
