namespace Spruce.Game;

// Each of these steps shows the next surface of the stack, and its tool rubs away the one on top of that.
public sealed partial class LevelController_Rug
{
    const float Goal = 0.95f;
    const int FirstWashingStep = 3;

    /// <summary>From the top of the stack down.</summary>
    public required ScratchSurface ScratchSurface_dirty, ScratchSurface_detergent, ScratchSurface_Scrub, ScratchSurface_water, ScratchSurface_viper, ScratchSurface_vaccume;

    /// <summary>Shown with the finished rug, and never rubbed.</summary>
    public required ScratchSurface ScratchSurface_pieces;

    /// <summary>The foam and the water that spill onto the floor.</summary>
    public required SpriteRenderer _outerWaterScrubberSp, _outerWaterSp;

    public required Detergent_Rug detergent;
    public required Scrubber_Rug scrubber;
    public required WaterGun_Rug waterGun;
    public required Viper_Rug viper;
    public required Vaccume_Rug vaccume;

    /// <summary>Hides the lower surfaces, but for those that a level started at a later step already needs.</summary>
    public void SetScratchSurfaces()
    {
        ScratchSurface[] lower = [ScratchSurface_detergent, ScratchSurface_Scrub, ScratchSurface_water, ScratchSurface_viper, ScratchSurface_vaccume, ScratchSurface_pieces];
        lower.Skip(stepIndex - FirstWashingStep + 1).ForEach(surface => surface.Node.Hide());
    }

    public void Step_Poweder() => BeginWashing(3, detergent, ScratchSurface_dirty, ScratchSurface_detergent, new Vector2(1.5f), OnProgress_Powder);

    public void OnProgress_Powder(float progress) => Washed(3, detergent, progress, "Rug_Detergent_End", "Rug_ScrubPowder_Start");

    public void Step_ScrubPowder() => BeginWashing(4, scrubber, ScratchSurface_detergent, ScratchSurface_Scrub, new Vector2(1.5f), OnProgress_ScrubPowder);

    public void OnProgress_ScrubPowder(float progress)
    {
        Spill(_outerWaterScrubberSp, progress, from: 0, to: 1);
        Washed(4, scrubber, progress, "Rug_ScrubPowder_End", "Rug_WaterSpray_Start");
    }

    public void Step_Water() => BeginWashing(5, waterGun, ScratchSurface_Scrub, ScratchSurface_water, new Vector2(1.5f), OnProgress_Water);

    public void OnProgress_Water(float progress)
    {
        Spill(_outerWaterScrubberSp, progress, from: 1, to: 0);
        Spill(_outerWaterSp, progress, from: 0, to: 1);
        Washed(5, waterGun, progress, "Rug_WaterSpray_End", "Rug_Viper_Start");
    }

    public void Step_Viper()
    {
        waterGun.Node.Hide();
        BeginWashing(6, viper, ScratchSurface_water, ScratchSurface_viper, new Vector2(2, 1), OnProgress_Viper);
    }

    public void OnProgress_Viper(float progress)
    {
        Spill(_outerWaterSp, progress, from: 1, to: 0);
        Washed(6, viper, progress, "Rug_Viper_End", "Rug_Vacuume_Start");
    }

    public void Step_Vaccume() => BeginWashing(7, vaccume, ScratchSurface_viper, ScratchSurface_vaccume, new Vector2(2, 1.5f), OnProgress_Vaccume);

    public void OnProgress_Vaccume(float progress) => Washed(7, vaccume, progress, "Rug_Vacuume_End", "");

    /// <summary>A spill's opacity follows the rubbing, each report in a short fade, and goes the rest of the way when the goal is met.</summary>
    static void Spill(SpriteRenderer spill, float progress, float from, float to) =>
        spill.FadeTo(progress < Goal ? float.Lerp(from, to, progress) : to, 0.1f, Ease.Linear);

    // The tool gets its surface only on landing: one that was pressed in mid-jump would rub along the jump.
    void BeginWashing(int slot, RubbingTool tool, ScratchSurface top, ScratchSurface next, Vector2 brushScale, Action<float> onProgress)
    {
        next.Node.Show();
        top.BrushScale = brushScale;
        tool.OnProgress = onProgress;
        tool._dragController.dragCollider?.Enabled = false;
        BringIn(tool, () =>
        {
            tool.Init(top);
            tool._dragController.dragCollider?.Enabled = true;
        });
        BeginStep(slot);
    }

    void Washed(int slot, RubbingTool tool, float progress, string endEvent, string nextStartEvent)
    {
        if (!Rubbed(slot, progress, Goal))
            return;
        Retire(tool.cardManager!);
        Finish(tool, slot, endEvent, nextStartEvent);
    }

    static void Retire(ScratchSurface surface) => FadeAway(surface).OnComplete(() => surface.Node.Hide());
}
