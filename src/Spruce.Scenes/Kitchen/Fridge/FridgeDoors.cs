namespace Spruce.Scenes;

/// <summary>The doors, which swing edge-on about their hinges and then show their backs, and what lies behind them.</summary>
sealed class FridgeDoors
{
    const float HalfSwing = 0.3f;

    readonly Node front, back;
    readonly SpriteRenderer finish;
    readonly Func<Sprite> currentFinish;

    public FridgeDoors(Node parent, Sheet art, Func<Sprite> currentFinish)
    {
        this.currentFinish = currentFinish;
        Inside = parent.Picture(art["inside"]).Hide();
        back = parent.Picture(art["door-inside"]).Hide();
        back.LocalScale = new Vector2(0, 1);

        // The swinging doors are cut out of the picture of the whole fridge, whichever that is by now.
        front = parent.Group("doors", art.Markers.Point("hinge")).AtOrder(Highlight.Order + 1).Hide();
        finish = front.Picture(art["plain"]).Renderer;
        finish.InsideMask = front.Add(new SpriteMask(art.Markers.Box("doors").Moved(-front.Position)));
    }

    /// <summary>Shown only while the doors are open.</summary>
    public Node Inside { get; }

    public void Open()
    {
        Sfx.Play(s => s.FridgeDoorOpen);
        Inside.Show();
        Swing(ShowFront(), back.Show(), Ease.OutBack).OnComplete(() => front.Hide());
    }

    public void Close()
    {
        if (!Inside.IsActive)
            return;
        Sfx.Play(s => s.DoorCloseWhoosh);
        Swing(back, ShowFront(), Ease.OutQuad).OnComplete(() =>
        {
            Inside.Hide();
            front.Hide();
            back.Hide();
        });
    }

    Node ShowFront()
    {
        finish.Sprite = currentFinish();
        return front.Show();
    }

    static Sequence Swing(Node turningAway, Node turningInto, Ease settle) => Tween.Sequence(turningAway)
        .Append(turningAway.ScaleTo(new Vector2(0, 1), HalfSwing, Ease.InQuad))
        .Append(turningInto.ScaleTo(Vector2.One, HalfSwing, settle));
}
