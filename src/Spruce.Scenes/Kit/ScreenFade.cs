namespace Spruce.Scenes;

/// <summary>The curtain between scenes. "FadeOut" lifts it and "FadeIn" draws it; while it is drawn, it takes the presses.</summary>
public static class ScreenFade
{
    const float Seconds = 0.45f;

    /// <param name="lifted">True for a scene that never fires "FadeOut": the curtain then lifts by itself.</param>
    public static Animator Build(bool lifted = false)
    {
        var canvas = Stage.NewCanvas("screen fade", CanvasOrder.ScreenFade);
        var curtain = canvas.Element("curtain", new Image { Size = Screen.Size, Color = Palette.Ink, BlocksInput = true }, Screen.Centre);
        var lift = new Clip().Fade(curtain.Node, (Seconds, 0)).At(Seconds / 2, () => curtain.BlocksInput = false);
        var draw = new Clip().At(0, () => curtain.BlocksInput = true).Fade(curtain.Node, (Seconds, 1));
        return canvas.Add(new Animator(new AnimatorController(lifted ? lift : null).On("FadeOut", lift).On("FadeIn", draw)));
    }
}
