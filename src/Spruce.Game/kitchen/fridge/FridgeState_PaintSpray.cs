/*
 * Runs the painting in two halves: OnEnter offers the paints with the tool hidden and locked, then
 * OnClickSkins brings the tool in with the matching particles. ScratchState watches the rubbing
 * and ends the state at 95 percent. OnExit then closes both panels, and AllSurfaceCleaned has the
 * driver proceed after the delay.
 */
namespace Spruce.Game;

/// <summary>The player picks a paint, and only then gets the spray that uncovers it. The fridge counts as restored from the pick on.</summary>
public sealed class FridgeState_PaintSpray : ScratchState
{
    public required Node underSprayState, skinsPanel, BigNoozlePanel;

    /// <summary>One of each for every paint.</summary>
    public required Node[] fridgeSkins;

    public required ParticleSystem[] paintParticles;

    public required RustRemover sprayer;
    public required SpriteRenderer toolSprite;
    public required Sprite bigNoozleSprite;

    protected override int? Slot => 7;
    protected override (Node, Node?) Pictures => (underSprayState, null);
    protected override string EndEvent => "Fridge_PaintSpray_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllSurfaceCleaned;

    public override void OnEnter()
    {
        // The base is not called, since it would send the tool in before a paint is picked; the
        // bar, the reveal and the sound are started here instead.
        ProgressBar.Show();
        skinsPanel.Show();
        After(1, EnableCleanCabinet);
        After(1, EnableSkinsPanel);
        ToolAnimator.Node.Hide();
        paintDrag.is_dragable = false;
        SetUpSlot();
        Sfx.Play(s => s.WhoosInBasic);
    }

    public override void OnExit()
    {
        skinsPanel.Hide();
        BigNoozlePanel.Hide();
        base.OnExit();
    }

    public void OnClickSkins(int index)
    {
        fridgeSkins.ShowOnly(index);
        Haptics.Selection();
        ToolAnimator.Node.Show();
        paintDrag.is_dragable = true;
        ToolAnimator.SetTrigger("SprayIn");
        Sfx.Play(s => s.UiPopUpRewardGlow);
        // The same index picks the fridge and the particles, so index 2 needs a third entry in
        // both arrays.
        sprayer.rustParticles = paintParticles[index];
        skinsPanel.Hide();
        SetSkinOnPref(index);
    }

    public void OnClickBigNoozle()
    {
        toolSprite.Sprite = bigNoozleSprite;
        progressBar.progress.BrushScale = new Vector2(2);
        // Reaches just the particles now in the sprayer, and does nothing while it has none.
        sprayer.rustParticles?.Node.LocalScale = new Vector2(3);
    }

    public void SetSkinOnPref(int index)
    {
        // FridgeState_MagnetSelection reads this back to show the fridge in its paint.
        GameConstant.SetKitchenLevelFridgePaintUnlock(index);
        GameConstant.SetKitchenLevelFridgeUnlock(1);
    }

    public void EnableSkinsPanel() => skinsPanel.Show();

    public void AllSurfaceCleaned() => FillAndProceed();
}
