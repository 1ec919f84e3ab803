namespace Spruce.Game;

/// <summary>A cut in the cover. The player draws a line from it, and a line that is long enough sends for the sewing machine.</summary>
public sealed class Sofa_Cut : Behaviour, IDragListener
{
    const float LineWidth = 0.05f;

    static readonly PerGame<bool> Busy = new(false);

    public DragController? _dragController;

    /// <summary>The open cut and the seam.</summary>
    public required SpriteRenderer _renderer, _stitchRenderer;

    /// <summary>On a child.</summary>
    public required Collider _collider;

    /// <summary>Its root carries a <see cref="LineRenderer"/>.</summary>
    public Template? _lineTemplate;

    /// <summary>What the machine plays here, from <see cref="startPoint"/> on, carrying <see cref="_mask"/> with it.</summary>
    public required AnimatorController animatorController;

    public required Node _mask, startPoint;
    public required Animator highlightAnimator;
    public Sofa_SwingMatchine? _matchine;
    public float AnimationTime = 1.5f;
    public bool isActive;

    /// <summary>In world units, to and fro counted alike.</summary>
    public int minLineLength = 10;

    /// <summary>The machine is sewing, and no cut takes a line.</summary>
    public static bool isMatchineBZ { get => Busy.Value; set => Busy.Value = value; }

    /// <summary>The line that is being drawn.</summary>
    public LineRenderer? lineRenderer { get => field.Live; private set; }

    public float Length => GetLength(lineRenderer);

    bool TakesLines => isActive && !isMatchineBZ;

    public static float GetLength(LineRenderer? lineRenderer)
    {
        var length = 0f;
        for (var i = 1; i < lineRenderer?.Points.Count; i++)
            length += lineRenderer.Points[i - 1].DistanceTo(lineRenderer.Points[i]);
        return length;
    }

    public void OnDraggingStart()
    {
        if (!TakesLines)
            return;
        _matchine?.HideHint?.Invoke();
        if (_lineTemplate == null)
        {
            Log.Error("Sofa_Cut: the line template is not assigned.");
            return;
        }

        var line = _lineTemplate.Spawn(Vector2.Zero);
        line.SetParent(Node);
        lineRenderer = line.Require<LineRenderer>();
        lineRenderer.Width = LineWidth;
    }

    public void OnDragging(Vector2 pos)
    {
        if (!TakesLines)
            return;
        if (lineRenderer == null)
            Log.Warning("Sofa_Cut: lineRenderer is null. OnDraggingStart may not have been called.");
        else if (Camera.Main == null)
            Log.Error("Sofa_Cut: no main camera was found.");
        else
            lineRenderer.Points.Add(Pointer.WorldPosition);
    }

    public void OnDraggingEnd()
    {
        if (!TakesLines)
            return;
        if (lineRenderer is not { } line)
        {
            Log.Warning("Sofa_Cut: lineRenderer is null in OnDraggingEnd.");
            return;
        }

        if (Length > minLineLength)
            SendForMachine();
        line.Node.Destroy();
    }

    protected override void OnEnable()
    {
        if (_dragController == null)
        {
            Log.Error("Sofa_Cut: DragController is not assigned.");
            return;
        }

        _dragController.AddListener(this);
        isActive = false;
    }

    protected override void OnDisable() => _dragController?.RemoveListener(this);

    void SendForMachine()
    {
        if (_matchine == null)
            Log.Warning("Sofa_Cut: _matchine is not assigned.");
        else
            _matchine.ScrapStain(this);
    }
}
