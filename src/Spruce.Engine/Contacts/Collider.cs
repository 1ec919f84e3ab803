namespace Spruce.Engine;

/// <summary>An area that takes presses and makes contacts. It follows its node's placement.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the area, in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Off for a tool's grip, which takes presses but does none of the tool's work.</summary>
    public bool MakesContacts { get; set; } = true;

    public Vector2 Centre => Node.ToWorld(Offset);

    /// <summary>
    /// A circle that is part of the area while its test holds: the finger that holds a tool, added to the tool's working part. Being one area
    /// with it, a target that both touch begins and ends one contact, not two.
    /// </summary>
    public Annex? Beside { get; set; }

    /// <summary>The upright box around the area.</summary>
    public Rect Bounds => Placed.Bounds;

    internal abstract Shape Shape { get; }

    /// <summary>Where the area is now, with the annex when that is on.</summary>
    internal Placement Placed => new(Shape, Beside is { } annex && annex.IsOn() ? Shape.Circle(Node.ToWorld(annex.Offset), annex.Radius * Scale) : null);

    private protected float Scale => Math.Max(Math.Abs(Node.Scale.X), Math.Abs(Node.Scale.Y));

    public bool Contains(Vector2 point) => Reaches(point, 0);

    /// <summary>Whether the area comes within a distance of a point.</summary>
    public bool Reaches(Vector2 point, float distance) => Placed.Overlaps(new Placement(Shape.Circle(point, distance), null));

    public bool Overlaps(Collider other) => Placed.Overlaps(other.Placed);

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

    internal override Shape Shape => Shape.Circle(Centre, Radius * Scale);
}

/// <param name="Offset">In the node's own space.</param>
public sealed record Annex(Vector2 Offset, float Radius, Func<bool> IsOn);

readonly record struct Placement(Shape Main, Shape? Annex)
{
    public Rect Bounds => Annex is { } annex ? Main.Bounds.Union(annex.Bounds) : Main.Bounds;

    public bool Overlaps(Placement other) =>
        Main.Overlaps(other.Main) || other.Annex is { } theirs && Main.Overlaps(theirs)
        || Annex is { } ours && (ours.Overlaps(other.Main) || other.Annex is { } both && ours.Overlaps(both));
}
