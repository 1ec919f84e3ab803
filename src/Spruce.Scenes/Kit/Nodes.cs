namespace Spruce.Scenes;

/// <summary>Putting art on the stage. Everything is placed where it was drawn, in world units, whatever its parent.</summary>
public static class Nodes
{
    extension(Node node)
    {
        /// <summary>The picture on a node that was made by <c>Picture</c>.</summary>
        public SpriteRenderer Renderer => node.Require<SpriteRenderer>();

        /// <summary>An empty child, at its parent's place unless told otherwise.</summary>
        public Node Group(string name, Vector2? at = null) => new Node(name, node) { Position = at ?? node.Position };

        public Node Picture(Sprite sprite, Vector2? at = null)
        {
            var child = node.Group(sprite.Name, at ?? sprite.Position);
            child.Add(new SpriteRenderer(sprite));
            return child;
        }

        /// <summary>One child for each sprite, all hidden: the looks that something can take.</summary>
        public Node[] HiddenPictures(IEnumerable<Sprite> sprites) => [.. sprites.Select(sprite => node.Picture(sprite).Hide())];

        /// <param name="layer">What is rubbed away.</param>
        /// <param name="brush">The brush's radius in pixels.</param>
        /// <param name="reveals">The layer appears under the brush instead.</param>
        public ScratchSurface Scratchable(Sprite layer, float brush, bool reveals = false) =>
            node.Group(layer.Name, layer.Position).Add(new ScratchSurface(layer) { BrushRadius = brush / Screen.PixelsPerUnit, Reveals = reveals });

        public ParticleSystem Particles(ParticleStyle style, Vector2? at = null, bool playOnEnable = false) =>
            node.Group("particles", at).Add(new ParticleSystem(style) { PlayOnEnable = playOnEnable });

        /// <summary>A collider over the picture's marked box of that name, or over the whole picture.</summary>
        public BoxCollider Box(string? marker = null)
        {
            var sprite = node.Renderer.Sprite!;
            return node.Add(new BoxCollider(marker == null ? sprite.LocalBounds : sprite.LocalBox(marker)));
        }

        /// <summary>A collider over an area of the world as it lies now.</summary>
        public BoxCollider Box(Rect area) => node.Add(new BoxCollider(area.Moved(-node.Position)));

        /// <summary>An empty child at one of the picture's marked points, wherever the picture has been moved.</summary>
        public Node Point(string marker) => new(marker, node) { LocalPosition = node.Renderer.Sprite!.LocalPoint(marker) };

        /// <summary>A child that carries one interface element, at a position in pixels from its parent.</summary>
        public T Element<T>(string name, T element, Vector2 at = default) where T : InterfaceElement =>
            new Node(name, node) { LocalPosition = at }.Add(element);

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node AtOrder(int order)
        {
            node.Order = order;
            return node;
        }
    }
}
