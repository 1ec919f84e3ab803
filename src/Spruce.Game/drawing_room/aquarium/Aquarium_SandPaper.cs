/*
 * Sands cracks by adding up contact time on the crack itself, so a half-sanded crack resumes where
 * it was left. Contact with the frame drives the dust and the looped sound instead.
 */
namespace Spruce.Game;

/// <summary>Wears the putty of a crack down, but only while it moves.</summary>
public sealed class Aquarium_SandPaper : Tool, IContactListener
{
    const float SecondsToSand = 0.7f;

    /// <summary>The dust.</summary>
    public required Node particleOb;

    public required AudioClip removeClip;
    public Action? OnProgress;

    public void OnContactStay(Collider other)
    {
        if (!IsInHand || !_dragController.isMoving)
            return;
        if (other.Node.Tag == "Top")
            SetRasping(true);
        else if (other.Node.Tag == Aquarium_FillPosition.Tag && other.Node.Get<Aquarium_FillPosition>() is { isCompleted: false } crack)
            Sand(crack);
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Node.Tag == "Top")
            SetRasping(false);
    }

    public override void Disable()
    {
        base.Disable();
        SetRasping(false);
    }

    protected override void OnFirstFrame() => isActive = true;

    protected override void OnLetGo() => SetRasping(false);

    /// <summary>
    /// Runs for each contact report with an unfinished crack. The putty fades in step with the
    /// time: 0.35 of 0.7 seconds leaves an alpha of 0.5, and the clamp holds it at 0 when the last
    /// step overshoots. Setting `isCompleted` keeps later contacts out, so a crack reports progress
    /// once.
    /// </summary>
    void Sand(Aquarium_FillPosition crack)
    {
        Level.DisableHightlighter(LevelController_Aquarium.Required.hightLightAnimator_clearedtop);
        crack.sprayTime += Time.Delta;
        crack._renderer.Alpha = Maths.Clamp01(1 - crack.sprayTime / SecondsToSand);
        if (crack.sprayTime < SecondsToSand)
            return;
        crack.isCompleted = true;
        crack._collider.Enabled = false;
        OnProgress?.Invoke();
    }

    void SetRasping(bool rasping)
    {
        // Contact reports repeat while the paper moves, so the dust's active state serves as the
        // record; without this check the loop would be set again on each report.
        if (particleOb.IsActive == rasping)
            return;
        particleOb.SetActive(rasping);
        SetLoop(removeClip, rasping);
    }
}
