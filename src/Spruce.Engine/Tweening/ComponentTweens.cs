/*
 * Makes tweens for single properties of components: the methods hand Tween the component, a way to
 * read the property and a way to write it, with the length and the curve. The curve is OutQuad
 * unless given, but Linear for volume.
 */
namespace Spruce.Engine;

public static class ComponentTweens
{
    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds, ease);

    /// <summary>
    /// Between gives the callback the start colour and the progress, so the blending towards the
    /// target happens here.
    /// </summary>
    public static Tween ColorTo(this Renderer renderer, Color color, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Between(renderer, () => renderer.Color, (from, t) => renderer.Color = Color.Lerp(from, color, t), seconds, ease);

    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    public static Tween SizeTo(this Camera camera, float size, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(camera, () => camera.Size, value => camera.Size = value, size, seconds, ease);

    public static Tween VolumeTo(this AudioSource source, float volume, float seconds, Ease ease = Ease.Linear) =>
        Tween.Value(source, () => source.Volume, value => source.Volume = value, volume, seconds, ease);
}
