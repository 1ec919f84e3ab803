/*
 * Builds a crawling insect from two stride pictures and a path, and leaves the walking itself to
 * the Scene3_Insects component that it returns. It needs two strides and at least one point.
 */
namespace Spruce.Scenes;

public static class Crawler
{
    /// <summary>An insect, drawn head up in two strides, that starts at the first point and wanders among them all.</summary>
    public static Scene3_Insects Build(Node parent, Sprite[] strides, IReadOnlyList<Vector2> path, float unitsPerSecond = 0.8f)
    {
        var insect = parent.Picture(strides[0], path[0]);
        insect.Rotation = Dice.Range(-60, 60);
        var picture = insect.Renderer;
        var walk = insect.Plays(new Clip().At(0.08f, () => picture.Sprite = strides[1]).At(0.16f, () => picture.Sprite = strides[0]).Looping());
        // The strides would otherwise alternate, 0.08 s each, as soon as the insect is shown.
        walk.Enabled = false;
        // A path A, B, C becomes the waypoints B, C, A, since the insect already stands on A. They
        // hang on the parent, so they do not move with the insect.
        return insect.Add(new Scene3_Insects
        {
            points = [.. path.Skip(1).Append(path[0]).Select(point => parent.Group("waypoint", point))],
            moveSpeed = 10 * unitsPerSecond,
            rotationOffset = -90,
            startDelay = Dice.Range(0.2f, 0.9f),
            animator = walk,
            _collider = insect.Add(new CircleCollider(strides[0].Bounds.Size.X * 0.55f)),
        });
    }
}
