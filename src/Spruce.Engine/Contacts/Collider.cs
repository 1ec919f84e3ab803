namespace Spruce.Engine;

/// <summary>An area that takes presses and makes contacts. It follows its node's placement.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the area, in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Off for a tool's grip, which takes presses but does none of the tool's work.</summary>
    public bool MakesContacts { get; set; } = true;

    public Vector2 Centre => Node.ToWorld(Offset);

    /// <summary>The upright box around the area.</summary>
    public Rect Bounds => Shape.Bounds;

    internal abstract Shape Shape { get; }

    public bool Contains(Vector2 point) => Shape.Overlaps(Shape.Circle(point, 0));

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    private protected override void Join(World world) => world.Contacts.Colliders.Add(this);

    private protected override void Leave(World world)
    {
        world.Contacts.Colliders.Remove(this);
        world.Contacts.Interrupt(this);
    }
}

public sealed class BoxCollider : Collider
{
    /// <param name="area">In the node's own space.</param>
    public BoxCollider(Rect area) => (Offset, Size) = (area.Centre, area.Size);

    public BoxCollider(float width, float height) => Size = new Vector2(width, height);

    public Vector2 Size { get; set; }

    internal override Shape Shape => new(
        Centre, Vector2.TransformNormal(new(Size.X / 2, 0), Node.LocalToWorld), Vector2.TransformNormal(new(0, Size.Y / 2), Node.LocalToWorld), 0);
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Shape Shape => Shape.Circle(Centre, Radius * Math.Max(Math.Abs(Node.Scale.X), Math.Abs(Node.Scale.Y)));
}
