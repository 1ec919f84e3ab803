namespace Spruce.Game;

// The pictures. A turning page is two of them, its face lying flat and its back mirrored in the fold, both cut off at the fold.
public sealed partial class Book
{
    /// <summary>The two sides of the fold: where the turning page is, and where the page beneath shows.</summary>
    public required InterfaceElement ClippingPlane, NextPageClip;

    /// <summary>The shade along the fold, for each direction. It is darkest at its right edge.</summary>
    public required Image Shadow, ShadowLTR;

    /// <summary>The two sides of the turning page, and the pages that lie flat.</summary>
    public required Image Left, Right, LeftNext, RightNext;

    public bool enableShadowEffect = true;

    /// <summary>Where the turning page's corner is.</summary>
    public Vector2 c { get; private set; }

    Vector2 PageSize => BookPanel.Size with { X = BookPanel.Size.X / 2 };
    Vector2 RestingCorner => mode == FlipMode.RightToLeft ? EndBottomRight : EndBottomLeft;

    public void UpdateBookRTLToPoint(Vector2 p) => Curl(FlipMode.RightToLeft, p);

    public void UpdateBookLTRToPoint(Vector2 p) => Curl(FlipMode.LeftToRight, p);

    public void UpdateSprites()
    {
        ShowPage(LeftNext, currentPage - 1);
        ShowPage(RightNext, currentPage);
    }

    /// <summary>Paper does not stretch: the corner stays within a page's width of the spine's foot and within its diagonal of the spine's head.</summary>
    public Vector2 Calc_C_Position(Vector2 p)
    {
        Vector2 sb = new(0, -Height / 2), st = -sb;
        var (radius1, radius2) = (PageSize.X, PageSize.Length());
        return Within(Within(p, sb, radius1), st, radius2);

        static Vector2 Within(Vector2 point, Vector2 centre, float radius) =>
            point.DistanceTo(centre) <= radius ? point : centre + (point - centre).Normalised() * radius;
    }

    /// <summary>The fold halves the way from a lifted corner to its resting place, and lies across it.</summary>
    /// <returns>The fold's direction in degrees, from that halfway point to where it meets the bottom edge: never beyond the spine.</returns>
    public (float Angle, Vector2 t1) CalcClipAngle(Vector2 c, Vector2 corner)
    {
        var half = (corner - c) / 2;
        var t0 = corner - half;
        var along = new Vector2(-half.Y * MathF.Tan(MathF.Atan2(half.Y, half.X)), half.Y);
        if ((t0.X + along.X) * corner.X < 0)
            along.X = -t0.X;

        // A corner on the bottom edge has its halfway point there too, and the fold stands upright.
        return (Math.Abs(half.Y) < 0.005f ? -90 : along.Angle(), t0 + along);
    }

    /// <summary>1 when the page comes from the right and -1 when it comes from the left, with the images that play each role then.</summary>
    (int Side, Image Face, Image Back, Image Beneath, Image Shade) Roles =>
        mode == FlipMode.RightToLeft ? (1, Left, Right, RightNext, Shadow) : (-1, Right, Left, LeftNext, ShadowLTR);

    void LiftPage(FlipMode direction, Vector2 p)
    {
        LayFlat();
        mode = direction;
        var (side, face, back, beneath, shade) = Roles;
        var first = side > 0 ? currentPage : currentPage - 1;
        ShowPage(face, first);
        ShowPage(back, first + side);
        ShowPage(beneath, first + 2 * side);
        back.Pivot = new Vector2(side > 0 ? 0 : 1, 0);
        face.Pivot = new Vector2(0.5f);
        face.Node.Show().SetParent(ClippingPlane.Node, false);
        face.Node.SetAsFirstSibling();
        back.Node.Show().SetParent(ClippingPlane.Node, false);
        beneath.Node.SetParent(NextPageClip.Node, false);
        shade.Node.SetActive(enableShadowEffect).SetParent(back.Node, false);
        Curl(direction, p);
    }

    void Curl(FlipMode direction, Vector2 p)
    {
        (mode, f) = (direction, p);
        var (side, face, back, beneath, shade) = Roles;
        c = Calc_C_Position(p);

        var fold = (c + RestingCorner) / 2;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(CalcClipAngle(c, RestingCorner).Angle));
        var outwards = new Vector2(-sine, cosine) * (sine * side > 0 ? -1 : 1);
        Pose(ClippingPlane, fold, outwards.Angle());
        Pose(NextPageClip, fold, outwards.Angle());
        Pose(face, new Vector2(side * PageSize.X / 2, 0), 0);
        Pose(beneath, new Vector2(side * PageSize.X / 2, 0), 0);
        Pose(back, c, Vector2.Reflect(-Vector2.UnitX, outwards).Angle());
        Pose(shade, fold, outwards.Angle());
    }

    void LayFlat()
    {
        var reach = 3 * PageSize.Length();
        (ClippingPlane.Size, ClippingPlane.Pivot) = (new Vector2(reach), new Vector2(1, 0.5f));
        (NextPageClip.Size, NextPageClip.Pivot) = (new Vector2(reach), new Vector2(0, 0.5f));
        foreach (var shade in (Image[])[Shadow, ShadowLTR])
            (shade.Size, shade.Pivot) = (new Vector2(PageSize.X / 2, reach), new Vector2(1, 0.5f));
        foreach (var hidden in (Image[])[Left, Right, Shadow, ShadowLTR])
            hidden.Node.Hide();
        foreach (var (page, side) in ((Image, int)[])[(LeftNext, -1), (RightNext, 1)])
        {
            page.Node.SetParent(BookPanel.Node, false);
            page.Node.SetAsFirstSibling();
            Pose(page, new Vector2(side * PageSize.X / 2, 0), 0);
        }

        UpdateSprites();
    }

    void ShowPage(Image image, int page)
    {
        image.Sprite = bookPages.ElementAtOrDefault(page) ?? background;
        (image.Size, image.Alpha) = (PageSize, image.Sprite == null ? 0 : 1);
    }

    /// <summary>In the book's space, whatever the element hangs from. The book may be mirrored, so world angles will not do.</summary>
    void Pose(InterfaceElement element, Vector2 position, float angle)
    {
        for (var holder = element.Node.Parent; holder != null && holder != BookPanel.Node; holder = holder.Parent)
            angle -= holder.LocalRotation;
        element.Node.LocalRotation = angle;
        element.Node.Position = BookPanel.Node.ToWorld(position);
    }
}
