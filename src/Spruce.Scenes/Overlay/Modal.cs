namespace Spruce.Scenes;

/// <summary>A titled sheet in the middle of the screen, over a shade that dims and blocks all behind it.</summary>
sealed class Modal
{
    readonly Vector2 size;

    public Modal(Node canvas, string title, Vector2 size)
    {
        this.size = size;
        var shade = canvas.Element(title, new Image { Size = Screen.Size, BlocksInput = true }, Screen.Centre);
        Panel = shade.Node;
        Sheet = Panel.Panel("sheet", size, new(0, 20));
        Sheet.Piece("ribbon", new(0, Top - 4)).Node.Caption(title, Tone.Coral, new(0, 22), 58);
        Panel.Add(new Dimming(shade, Sheet));
    }

    /// <summary>What the panel manager opens and closes.</summary>
    public Node Panel { get; }

    /// <summary>What pops up: the parent of the contents.</summary>
    public Node Sheet { get; }

    public float Top => size.Y / 2;

    public void CloseButton(Action close) => Sheet.RoundButton("close", size / 2 - new Vector2(34, 46), close, Tone.Blue);

    /// <summary>Lets the shade come and go with the sheet.</summary>
    sealed class Dimming(Image shade, Node sheet) : Behaviour
    {
        protected override bool RunsWhileHeld => true;

        protected override void OnEnable() => shade.Color = Palette.Ink with { A = 0 };

        protected override void OnUpdate() => shade.Alpha = 0.66f * sheet.Opacity;
    }
}
