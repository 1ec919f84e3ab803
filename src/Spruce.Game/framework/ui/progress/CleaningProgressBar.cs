namespace Spruce.Game;

/// <summary>The companion of a rubbing step: it hands out the surface's progress and throws dust from the tool's tip while that changes.</summary>
public class CleaningProgressBar : Behaviour
{
    public required ScratchSurface progress;
    public required Node toolTip;

    /// <summary>Best left out where the step bar shows the same progress.</summary>
    public Slider? progessSlider;

    public Template? cleaningParticle;
    public float particleSpawnCooldown = 0.5f;
    public float dustParticleLifetime = 2;
    public float fillSpeed = 0.5f;
    public float noSpawnDistanceThreshold = 0.1f;
    public bool isAllowToRotaionOfParticle;
    public bool isAllowToSpawnParticle = true;

    Vector2 initialToolPosition;
    float lastParticleSpawnTime;
    float previousProgress;

    bool BurstIsDue => isAllowToSpawnParticle
        && progress.Progress != previousProgress
        && toolTip.Position.DistanceTo(initialToolPosition) > noSpawnDistanceThreshold
        && Time.Now - lastParticleSpawnTime >= particleSpawnCooldown;

    protected override void OnFirstFrame() => initialToolPosition = toolTip.Position;

    protected override void OnUpdate()
    {
        progessSlider?.Value = Maths.Lerp(progessSlider.Value, progress.Progress, fillSpeed * Time.Delta);
        if (!BurstIsDue)
            return;
        cleaningParticle?.Spawn(toolTip.Position, isAllowToRotaionOfParticle ? null : 0).Destroy(dustParticleLifetime);
        (lastParticleSpawnTime, previousProgress) = (Time.Now, progress.Progress);
    }
}
