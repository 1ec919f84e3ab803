namespace Spruce.Scenes;

/// <summary>The interface of both stories.</summary>
static class Speech
{
    public const string SheetName = "speech";

    static Sheet Art => Assets.Sheet(SheetName);

    /// <summary>A story has the whole screen: the banner's frame, which a hub leaves open, would cover its caption.</summary>
    public static Stage NewStage()
    {
        Panels.Close(p => p.Banner);
        return new Stage();
    }

    /// <summary>A hidden box that pops up when it is shown.</summary>
    /// <param name="panel">A node at the canvas's origin.</param>
    /// <param name="speaker">"mother", "daughter" or "caption".</param>
    public static (Node Box, Label Text) Box(Node panel, string speaker)
    {
        var sprite = Art[speaker + "-box"];
        var image = new Image(sprite) { Pivot = -sprite.LocalBounds.Min / sprite.Bounds.Size };
        var box = panel.Element(sprite.Name, image, Screen.FromWorld(sprite.Position)).Node.Hide();
        box.Add(new Animator(new Clip().Scale(box, (0, 0.6f), (0.25f, 1, Ease.OutBack)).Fade(box, (0, 0), (0.12f, 1))));

        var area = sprite.LocalBox("text");
        var text = new Label { Size = area.Size * Screen.PixelsPerUnit, FontSize = 46, Color = Palette.Ink, Align = TextAlign.Left, FromTop = true };
        return (box, box.Element("text", text, area.Centre * Screen.PixelsPerUnit));
    }

    /// <summary>The pulsing button at a box's "next" point.</summary>
    public static Node NextButton(Node box, Action onClick)
    {
        var at = box.Require<Image>().Sprite!.LocalPoint("next") * Screen.PixelsPerUnit;
        var pulse = new Node("pulse", box) { LocalPosition = at };
        pulse.Add(new Animator(new Clip().Scale(pulse, (0, 0.92f), (0.45f, 1.06f), (0.9f, 0.92f)).Looping()));
        return pulse.RoundButton("next", default, onClick, Tone.Green).Clicking().Node;
    }

    public static Node SkipButton(Node panel, Action onClick) =>
        panel.PillButton("Skip", Screen.FromWorld(Art.Markers.Point("skip")), onClick, Tone.Blue, width: 270, icon: "skip", fontSize: 48).Clicking().Node;
}
