namespace Spruce.Scenes;

/// <summary>One picture to choose. Its <paramref name="Badge"/> (an advertisement unlocks it) and its <paramref name="Frame"/> (it is selected) start hidden.</summary>
public sealed record ChoiceCell(Node Node, Button Button, Image Background, Image Icon, Node Badge, Node Frame);

/// <summary>
/// The row of three or four pictures above the banner. It pops up whenever it is shown. A panel that is followed by a Next button
/// makes room for it at its right, in the same row, so that the button covers nothing of the object that was chosen for.
/// </summary>
public sealed class ChoicePanel
{
    /// <summary>In pixels. Four cells stand closer, so that the button still fits beside them.</summary>
    const float Pitch = 204, NarrowPitch = 184, Margin = 50, Height = 244, Gap = 18, Row = 1650;

    public const float NextWidth = 250;

    static readonly Vector2 IconSize = new(148);

    /// <param name="canvas">The scene's interface, or a group at its origin.</param>
    /// <param name="pictures">Each is fitted into its cell.</param>
    public ChoicePanel(Node canvas, params IReadOnlyList<Sprite> pictures)
        : this(canvas, besideNext: false, pictures)
    {
    }

    /// <param name="besideNext">A Next button made with <see cref="NextPlace"/> for as many cells follows the choice.</param>
    public ChoicePanel(Node canvas, bool besideNext, params IReadOnlyList<Sprite> pictures)
    {
        var (count, pitch) = (pictures.Count, PitchFor(pictures.Count));
        var place = besideNext ? Screen.FromSheet(Left(count) + Width(count) / 2, Row) : Screen.FromSheet(Screen.Width / 2, Row);
        Node = canvas.Panel("choices", new(Width(count), Height), place).PopsUp();
        Cells = [.. pictures.Select((picture, i) => Cell(i, picture, new((i - (count - 1) / 2f) * pitch, 11)))];
    }

    public static Sprite IdleSprite => Widgets.Art["cell"];

    /// <summary>Where the Next button goes, at the right of a panel of so many cells that makes room for it.</summary>
    public static Vector2 NextPlace(int cells) => Screen.FromSheet(Left(cells) + Width(cells) + Gap + NextWidth / 2, Row);
    public static Sprite SelectedSprite => Widgets.Art["cell-selected"];

    public Node Node { get; }
    public IReadOnlyList<ChoiceCell> Cells { get; }

    /// <summary>Marks one cell and clears the others; -1 clears all.</summary>
    public void Select(int index)
    {
        foreach (var (i, cell) in Cells.Index())
        {
            cell.Frame.SetActive(i == index);
            cell.Background.Sprite = i == index ? SelectedSprite : IdleSprite;
        }
    }

    /// <summary>Makes a cell free: a click marks it and then calls <paramref name="choose"/> with its index.</summary>
    public void Bind(int index, Action<int> choose) => Cells[index].Button.Clicked += () =>
    {
        Select(index);
        choose(index);
    };

    public ChoicePanel BindAll(Action<int> choose)
    {
        for (var i = 0; i < Cells.Count; i++)
            Bind(i, choose);
        return this;
    }

    static float PitchFor(int cells) => cells > 3 ? NarrowPitch : Pitch;

    static float Width(int cells) => PitchFor(cells) * cells + Margin;

    /// <summary>Where a row of the panel and its button begins, for the two to be centred together.</summary>
    static float Left(int cells) => (Screen.Width - Width(cells) - Gap - NextWidth) / 2;

    ChoiceCell Cell(int index, Sprite picture, Vector2 at)
    {
        var background = Node.Element($"cell {index}", new Image(IdleSprite), at);
        var node = background.Node;
        var icon = node.Element("icon", new Image(picture) { Size = IconSize, PreserveAspect = true });
        var frame = node.Piece("cell-frame").Node.Hide();
        frame.Piece("badge-tick", new(70, -66));
        return new ChoiceCell(node, node.Pressable(), background, icon, node.Piece("badge-ad", new(46, 80)).Node.Hide(), frame);
    }
}
