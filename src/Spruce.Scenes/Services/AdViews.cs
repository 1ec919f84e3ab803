/*
 * Builds the banner and the medium rectangle from the same steps: Place turns the requested
 * position into a centre, Frame lays an edged card there, and the helpers of AdPieces fill it.
 * Each method returns the root that holds all it drew. Each view blocks input over its own
 * background only.
 */
namespace Spruce.Scenes;

/// <summary>The two advertisements that lie over the running game.</summary>
static class AdViews
{
    static readonly Vector2 BannerSize = new(960, 126), RectangleSize = new(840, 700);

    public static Node Banner(Node canvas, Product product, AdViewPosition position, Color background)
    {
        // As wide as the screen and flush with its edge: half the height, 75, is the inset, so at
        // the bottom it spans 0 to 150.
        var strip = new Vector2(Screen.Size.X, 150);
        var root = canvas.Element("banner advertisement", new Image { Size = strip, Color = background, BlocksInput = true }, Place(position, strip.Y / 2)).Node;
        var card = Frame(root, product, BannerSize, new(0, -4));
        card.Showpiece(product, new(-362, 2), 0.175f);
        card.Brand(product, new(-10, 22), 50).LeftAligned(500);
        card.Remark(product.Slogan, new(-10, -30), 30).LeftAligned(500);
        card.AdvertisementMark(new(350, 30), 0.56f);
        card.Text(product.Kind, new(350, -24), 30).Color = product.Ink;
        return root;
    }

    public static Node MediumRectangle(Node canvas, Product product, AdViewPosition position, Color background)
    {
        // The inset is 350 + 110, which leaves 110 free between the view and the edge. A position
        // other than top or bottom centre puts it mid-screen.
        var root = new Node("rectangle advertisement", canvas) { LocalPosition = Place(position, RectangleSize.Y / 2 + 110) };
        root.Plate(RectangleSize, background).BlocksInput = true;
        var card = Frame(root, product, RectangleSize, default);
        card.Showpiece(product, new(0, 100), 0.66f);
        card.Plate(new(RectangleSize.X - 44, 170), Palette.Cream, new(0, -243));
        card.Brand(product, new(0, -214), 68);
        card.Remark(product.Slogan, new(0, -282), 38);
        card.AdvertisementMark(new(-282, 306), 0.66f);
        return root;
    }

    /// <param name="inset">From the top or bottom edge of the screen to the view's middle.</param>
    static Vector2 Place(AdViewPosition position, float inset) => Screen.Centre with
    {
        Y = position switch { AdViewPosition.TopCenter => Screen.Size.Y - inset, AdViewPosition.BottomCenter => inset, _ => Screen.Centre.Y },
    };

    /// <summary>
    /// The inner plate is 8 smaller each way, so 4 of the ink-coloured one show as an edge. The
    /// inner one is returned: contents are placed from its middle and cut off at its bounds.
    /// </summary>
    static Node Frame(Node root, Product product, Vector2 size, Vector2 at)
    {
        root.Plate(size, product.Ink, at);
        var ground = root.Plate(size - new Vector2(8), product.Ground, at);
        ground.ClipsChildren = true;
        return ground.Node;
    }

    /// <summary>
    /// The fixed width lets lines of different length start at the same x.
    /// </summary>
    static void LeftAligned(this Label label, float width) => (label.Align, label.Size) = (TextAlign.Left, new(width, 0));
}
