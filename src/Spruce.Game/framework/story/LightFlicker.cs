namespace Spruce.Game;

/// <summary>Takes a light from one random intensity to the next, for as long as it exists.</summary>
public sealed class LightFlicker : Behaviour
{
    /// <summary>The one on this node, if left out.</summary>
    public Light? light2D;

    public float minIntensity, maxIntensity = 5;
    public float minDuration = 0.05f, maxDuration = 0.2f;

    protected override void OnFirstFrame() => Flicker(light2D ??= Node.Require<Light>());

    void Flicker(Light light) =>
        Tween.Value(this, () => light.Intensity, value => light.Intensity = value, Dice.Range(minIntensity, maxIntensity), Dice.Range(minDuration, maxDuration), Ease.InOutSine)
            .OnComplete(() => Flicker(light));
}
