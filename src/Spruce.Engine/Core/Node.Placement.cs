namespace Spruce.Engine;

// Positions are world units with y up (screen pixels under a canvas); angles are degrees, anticlockwise.
public sealed partial class Node
{
    Matrix3x2 localToWorld;
    bool stale = true;
    int? order;
    string? drawLayer;

    public Vector2 LocalPosition { get; set { field = value; Invalidate(); } }
    public float LocalRotation { get; set { field = value; Invalidate(); } }
    public Vector2 LocalScale { get; set { field = value; Invalidate(); } } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>Multiplies the opacity of everything drawn at and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drawing order within the <see cref="DrawLayer"/>; the parent's until it is set. Ties go by place in the tree.</summary>
    public int Order
    {
        get => order ?? Parent?.Order ?? 0;
        set => order = value;
    }

    /// <summary>One of <see cref="DrawLayers"/>; the parent's until it is set.</summary>
    public string DrawLayer
    {
        get => drawLayer ?? Parent?.DrawLayer ?? DrawLayers.Default;
        set => drawLayer = value;
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (stale)
            {
                localToWorld = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                localToWorld.Translation = LocalPosition;
                localToWorld *= Parent?.LocalToWorld ?? Matrix3x2.Identity;
                stale = false;
            }

            return localToWorld;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Place(Vector2 position, float rotation, Vector2 scale)
    {
        var outer = Parent?.Scale ?? Vector2.One;
        (Position, Rotation) = (position, rotation);
        if (outer.X != 0 && outer.Y != 0)
            LocalScale = scale / outer;
    }

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
