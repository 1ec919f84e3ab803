namespace Spruce.Scenes;

/// <summary>One door. It swings edge-on about its hinge and then shows its back: open while it is ruined, and shut again once it is clean.</summary>
sealed class CabinetLeaf
{
    const float HalfSwing = 0.3f;

    static readonly Vector2 EdgeOn = new(0, 1.03f);

    readonly Node shutRuined, openRuined, openClean, shutClean;

    /// <param name="parent">Shown throughout.</param>
    /// <param name="plainLook">Carries the door that is shut again, which goes when another look is picked.</param>
    /// <param name="art">The cabinet's sheet.</param>
    /// <param name="side">0 is the left.</param>
    public CabinetLeaf(Node parent, Node plainLook, Sheet art, int side)
    {
        openClean = parent.Picture(art[$"open-clean-{side}"]).Hide();
        openRuined = parent.Picture(art[$"open-ruined-{side}"]).Hide();
        shutRuined = parent.Picture(art[$"shut-ruined-{side}"]);
        shutClean = plainLook.Picture(art[$"shut-clean-{side}"]).Hide();
    }

    public void OpensAtTap(Node step)
    {
        var picture = shutRuined.Renderer.Sprite!;
        var handle = step.Group("door", picture.Point("tap"));
        var door = handle.Add(new CabinetDoor { TutorialHand = TappingHand(handle) });
        var dust = handle.Particles(Effects.Puff(CabinetScene.DustColor with { A = 0.55f }, picture.Bounds.Size * 0.6f));
        dust.Node.Order = Highlight.Order;
        var opening = Swing(shutRuined, openRuined, Ease.OutBack).At(0.1f, dust.Play).At(2 * HalfSwing, door.OnCompleteDoorAnimation);
        handle.Add(new Animator(new AnimatorController().On("OpenDoor", opening)));
        handle.Box(picture.Bounds);
    }

    /// <summary>Adds the fading of its dirt to a clip.</summary>
    public void ComesClean(Clip clip) => clip.Show(0, openClean).Melt(openRuined);

    public Clip Closing() => Swing(openClean, shutClean, Ease.OutQuad);

    static Node TappingHand(Node handle)
    {
        var hint = handle.Group("hint");
        hint.DrawLayer = DrawLayers.Overlay;
        Highlight.Ring(hint, Rect.Around(hint.Position, new Vector2(0.8f))).SetBool("Fade", true);
        var thumb = new TutorialThumb { tapDuration = 0.35f, pauseDuration = 0.15f };
        hint.Picture(Widgets.Art["hand"], hint.Position - thumb.tapOffset).AtOrder(KitchenTool.Order).Add(thumb);
        return hint;
    }

    static Clip Swing(Node turningAway, Node turningInto, Ease settle) => new Clip()
        .Stretch(turningAway, (HalfSwing, EdgeOn, Ease.InQuad))
        .Hide(HalfSwing, turningAway)
        .Show(HalfSwing, turningInto)
        .Stretch(turningInto, (0, EdgeOn), (HalfSwing, EdgeOn), (2 * HalfSwing, Vector2.One, settle));
}
