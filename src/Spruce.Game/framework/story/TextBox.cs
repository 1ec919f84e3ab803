namespace Spruce.Game;

/// <summary>One speech box of the drawing-room story.</summary>
public sealed class TextBox
{
    public required Node textBox;
    public required Label textComponent;

    /// <summary>Shown once the line has been typed.</summary>
    public Node? NextButton;
}
