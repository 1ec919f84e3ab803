namespace Spruce.Scenes;

/// <summary>Soap for the levels that spray it on and wipe it off.</summary>
public static class Foam
{
    /// <summary>A hidden blob at each place, which pops up when it is shown.</summary>
    public static SpriteRenderer[] Blobs(Node parent, Sprite[] shapes, IEnumerable<Vector2> places) => [.. places.Select((place, i) =>
    {
        var blob = parent.Picture(shapes[i % shapes.Length], place).Hide();
        blob.LocalScale = new Vector2(Dice.Range(0.85f, 1.2f));
        blob.Add(new BubblePopUp());
        return blob.Renderer;
    })];

    /// <summary>A spot for each blob. A tool uses its spots up, so the step that soaps and the step that wipes each need their own.</summary>
    /// <param name="step">A node that is shown only while the step runs.</param>
    /// <param name="blobs">What the spots show and hide.</param>
    /// <param name="radius">In pixels.</param>
    public static Aquarium_Bubble[] Spots(Node step, IEnumerable<SpriteRenderer> blobs, float radius) => [.. blobs.Select(blob =>
    {
        var spot = step.Group("spot", blob.Node.Position).Tagged(Aquarium_Bubble.Tag);
        return spot.Add(new Aquarium_Bubble { bubbles = blob, _collider = spot.Add(new CircleCollider(radius / Screen.PixelsPerUnit)) });
    })];
}
