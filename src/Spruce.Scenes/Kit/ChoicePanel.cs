namespace Spruce.Scenes;

/// <summary>One picture to choose. Its <paramref name="Badge"/> (an advertisement unlocks it) and its <paramref name="Frame"/> (it is selected) start hidden.</summary>
public sealed record ChoiceCell(Node Node, Button Button, Image Background, Image Icon, Node Badge, Node Frame);

/// <summary>The row of three or four pictures above the banner. It pops up whenever it is shown.</summary>
public sealed class ChoicePanel
{
    const float Pitch = 204, Margin = 50, Height = 244;

    static readonly Vector2 Place = Screen.FromSheet(540, 1650), IconSize = new(148);

    /// <param name="canvas">The scene's interface, or a group at its origin.</param>
    /// <param name="pictures">Each is fitted into its cell.</param>
    public ChoicePanel(Node canvas, params IReadOnlyList<Sprite> pictures)
    {
        Node = canvas.Panel("choices", new(Pitch * pictures.Count + Margin, Height), Place).PopsUp();
        Cells = [.. pictures.Select((picture, i) => Cell(i, picture, new((i - (pictures.Count - 1) / 2f) * Pitch, 11)))];
    }

    public static Sprite IdleSprite => Widgets.Art["cell"];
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
