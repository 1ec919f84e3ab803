namespace Spruce.Scenes;

public enum Tone { Green, Blue, Coral, Amber }

/// <summary>The pieces of the interface. Each is placed by its middle, in pixels from its parent with y up; icons are named without their "icon-".</summary>
public static class Widgets
{
    public static readonly Color TextColor = Color.Hex(0x6b4636);
    public static readonly Vector2 HomePlace = Screen.FromSheet(106, 138);

    /// <summary>Above the right end of a <see cref="ChoicePanel"/>.</summary>

    /// <summary>How far a button's face lies above the middle of its sprite, which includes the lip and the shadow.</summary>
    const float Raised = 9;

    public static Sheet Art => Assets.KeptSheet("interface");

    extension(Node parent)
    {
        /// <summary>A sprite of the interface sheet, at the size it was drawn unless told otherwise.</summary>
        public Image Piece(string sprite, Vector2 at = default, Vector2? size = null) =>
            parent.Element(sprite, new Image(Art[sprite]) { Size = size ?? Art[sprite].PixelSize }, at);

        /// <summary>A cream panel that keeps presses from what lies behind it.</summary>
        public Node Panel(string name, Vector2 size, Vector2 at = default) =>
            parent.Element(name, new Image(Art["panel"]) { Size = size, BlocksInput = true }, at).Node;

        /// <param name="text">What it says.</param>
        /// <param name="at">Its middle.</param>
        /// <param name="fontSize">In pixels.</param>
        /// <param name="width">Where to wrap; zero keeps it on one line.</param>
        public Label Text(string text, Vector2 at = default, float fontSize = 48, float width = 0) =>
            parent.Element("text", new Label(text) { FontSize = fontSize, Color = TextColor, Size = new(width, 0) }, at);

        /// <summary>White lettering with an outline, for coloured ground.</summary>
        public Label Caption(string text, Tone ground, Vector2 at = default, float fontSize = 56) =>
            parent.Element("caption", new Label(text) { FontSize = fontSize, OutlineColor = Lip(ground), OutlineWidth = fontSize / 12 }, at);

        /// <summary>A word, an icon, or a word and then an icon. Its node takes the word's name, or else the icon's.</summary>
        public Button PillButton(string? word, Vector2 at, Action? onClick = null, Tone tone = Tone.Green, float width = 360, string? icon = null, float fontSize = 56)
        {
            var (button, face) = Raise(parent, word ?? icon ?? "button", "pill", tone, at, onClick);
            var image = button.Node.Require<Image>();
            image.Size = image.Size with { X = width };
            if (word != null)
                face.Caption(word, tone, new(icon == null ? 0 : -34, 2), fontSize);
            if (icon != null)
                Emboss(face, icon, tone, new(word == null ? 0 : width / 2 - 70, 0), word == null ? 1 : 0.8f);
            return button;
        }

        /// <summary>126 pixels across. Its node takes the icon's name.</summary>
        public Button RoundButton(string icon, Vector2 at, Action? onClick = null, Tone tone = Tone.Coral)
        {
            var (button, face) = Raise(parent, icon, "round", tone, at, onClick);
            Emboss(face, icon, tone, default, 1);
            return button;
        }

        /// <summary>In its standard place on a canvas. It pops up whenever it is shown, and makes its own click.</summary>
        /// <summary>The button that ends a choice, at the right of its <see cref="ChoicePanel"/>.</summary>
        /// <param name="cells">How many the panel beside it has.</param>
        public Button NextButton(int cells, Action? onClick = null)
        {
            var button = parent.PillButton("Next", ChoicePanel.NextPlace(cells), onClick, width: ChoicePanel.NextWidth, icon: "next", fontSize: 46);
            button.Node.PopsUp();
            return button.Clicking();
        }

        /// <summary>Makes a button of the element on this node. The node, or another in its place, shrinks a little under the finger.</summary>
        public Button Pressable(Action? onClick = null, Node? shrinks = null)
        {
            var button = parent.Add(new Button(onClick));
            button.PressedChanged += pressed => (shrinks ?? parent).ScaleTo(pressed ? 0.94f : 1, 0.08f);
            return button;
        }

        /// <summary>A short, upright pop each time this node is shown.</summary>
        public Node PopsUp()
        {
            parent.Add(new UIDropAnimation
            {
                popUpDuration = 0.3f,
                bounceScale = 1.02f,
                bounceDuration = 0.1f,
                randomizeStartPosition = false,
                randomizeRotation = false,
                randomPositionRange = 0,
            });
            return parent;
        }
    }

    /// <summary>For a button whose handler makes no sound of its own.</summary>
    public static Button Clicking(this Button button)
    {
        button.PressedChanged += pressed =>
        {
            if (pressed)
                Sfx.Play(s => s.UiClick);
        };
        return button;
    }

    static (Button Button, Node Face) Raise(Node parent, string name, string shape, Tone tone, Vector2 at, Action? onClick)
    {
        var sprite = $"{shape}-{tone.ToString().ToLowerInvariant()}";
        var (up, down) = (Art[sprite], Art[sprite + "-pressed"]);
        var image = parent.Element(name, new Image(up), at);
        var face = new Node("face", image.Node) { LocalPosition = new(0, Raised) };
        var button = image.Node.Add(new Button(onClick));
        button.PressedChanged += pressed => (image.Sprite, face.LocalPosition) = pressed ? (down, Vector2.Zero) : (up, new Vector2(0, Raised));
        return (button, face);
    }

    static void Emboss(Node face, string icon, Tone tone, Vector2 at, float scale)
    {
        var sprite = Art["icon-" + icon];
        at += sprite.LocalBounds.Centre * Screen.PixelsPerUnit * scale;
        face.Piece(sprite.Name, at - new Vector2(0, 4), sprite.PixelSize * scale).Color = Lip(tone);
        face.Piece(sprite.Name, at, sprite.PixelSize * scale);
    }

    static Color Lip(Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x3c8a49,
        Tone.Blue => 0x2f7fb0,
        Tone.Coral => 0xb65a4e,
        _ => 0xb56a16,
    });
}
