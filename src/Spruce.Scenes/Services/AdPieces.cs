namespace Spruce.Scenes;

/// <summary>What the advertisements of every format are made of.</summary>
static class AdPieces
{
    public static Sheet Art => Assets.KeptSheet("advertisements");

    extension(Node parent)
    {
        /// <summary>A sprite of the advertisements' sheet, with its pivot at the given place.</summary>
        public Image Illustration(string name, Vector2 at = default, float scale = 1)
        {
            var sprite = Art[name];
            return parent.Element(name, new Image(sprite) { Size = sprite.PixelSize * scale, Pivot = -sprite.LocalBounds.Min / sprite.LocalBounds.Size }, at);
        }

        public Image Plate(Vector2 size, Color color, Vector2 at = default) => parent.Element("plate", new Image(Art["plate"]) { Size = size, Color = color }, at);

        /// <summary>The product in a burst of light.</summary>
        public (Node Rays, Node Picture) Showpiece(Product product, Vector2 at, float scale)
        {
            var rays = parent.Illustration("rays", at, 1.5f * scale);
            rays.Alpha = 0.6f;
            return (rays.Node, parent.Illustration(product.Picture, at, scale).Node);
        }

        public Label Brand(Product product, Vector2 at, float fontSize)
        {
            var name = parent.Text(product.Name, at, fontSize);
            name.Color = product.Ink;
            return name;
        }

        public Label Remark(string text, Vector2 at, float fontSize, float width = 0)
        {
            var remark = parent.Text(text, at, fontSize, width);
            remark.Bold = false;
            return remark;
        }

        /// <summary>The mark that tells an advertisement from the game.</summary>
        public void AdvertisementMark(Vector2 at, float scale)
        {
            var mark = parent.Plate(new(360, 64), Palette.Ink with { A = 0.8f }, at).Node;
            mark.LocalScale = new(scale);
            mark.Text("Advertisement", default, 38).Color = Palette.Cream;
        }
    }
}
