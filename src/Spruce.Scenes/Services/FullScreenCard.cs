/*
 * Covers the screen with a product's poster, a countdown and the buttons that end it. OnCreate
 * draws all of it and starts CountDown, which sets IsTimeUp and then shows the buttons. These lead
 * to Dismiss, which reports through the callback whether a reward was earned. Countdown and poster
 * run on unscaled time, so a stopped game clock does not hold them up.
 */
namespace Spruce.Scenes;

/// <summary>An interstitial, rewarded or app-open advertisement. Only a rewarded one can be closed before its time is up.</summary>
public sealed class FullScreenCard : ServiceCard<FullScreenCard>
{
    const float TrackWidth = 620, TrackHeight = 48;
    static readonly Vector2 FootPlace = new(0, -770);

    readonly Product product;
    readonly Action<bool> closed;
    readonly int seconds;

    internal FullScreenCard(FullScreenFormat format, Product product, Action<bool> closed)
    {
        (Format, this.product, this.closed) = (format, product, closed);
        // With 0 seconds the countdown loop is skipped, and the buttons appear without a wait.
        seconds = format switch { FullScreenFormat.Rewarded => 5, FullScreenFormat.Interstitial => 2, _ => 0 };
    }

    public FullScreenFormat Format { get; }
    public bool IsTimeUp { get; private set; }

    internal bool Muted { get; init; }

    bool IsRewarded => Format == FullScreenFormat.Rewarded;

    protected override void OnCreate()
    {
        base.OnCreate();
        var card = Node.Element("card", new Image { Size = Screen.Size, Color = product.Ground, BlocksInput = true }, Screen.Centre).Node;
        AddPoster(card);
        card.AdvertisementMark(new(-310, 840), 1);

        // Only a rewarded card shows its corner button from the start. The foot button begins
        // hidden for every format, and CountDown shows both.
        var corner = card.RoundButton("close", new(430, 834), Dismiss, Tone.Blue).Node.SetActive(IsRewarded);
        var (word, icon) = IsRewarded ? ("Collect", "tick") : ("Continue", "next");
        var foot = card.PillButton(word, FootPlace, Dismiss, width: 500, icon: icon).Node.Hide();
        Run(CountDown(new Node("countdown", card) { LocalPosition = FootPlace }, corner, foot));
        // Needs both the card unmuted and the player's sound setting on.
        if (!Muted && SoundManager_Ostrel.IsSoundOn)
            card.Add(new AudioSource { Clip = Assets.Sound("ad-jingle"), PlayOnEnable = true, PlaysWhileHeld = true });
    }

    void AddPoster(Node card)
    {
        var (rays, picture) = card.Showpiece(product, new(0, 250), 1.15f);
        rays.RotateBy(-360, 60, Ease.Linear).Loops(-1).Unscaled();
        picture.LocalScale = new(0.8f);
        picture.ScaleTo(1, 0.5f, Ease.OutBack).Unscaled();
        // Runs alongside the scaling without conflict, since one changes the size and the other
        // the place. It sways between the starting place and 18 above it.
        picture.MoveLocalTo(picture.LocalPosition + new Vector2(0, 18), 1.3f, Ease.InOutSine).Loops(-1, LoopType.Yoyo).Unscaled();

        card.Illustration("scallops", new(0, -250)).Color = Palette.Cream;
        card.Element("cloth", new Image { Size = new(Screen.Size.X, 690), Color = Palette.Cream }, new(0, -615));
        card.Brand(product, new(0, -370), 112);
        card.Plate(new(440, 76), product.Ground, new(0, -490)).Node.Text(product.Kind, default, 48).Color = product.Ink;
        card.Remark(product.Slogan, new(0, -590), 52);
    }

    /// <summary>
    /// A rewarded card counts 5, 4, 3, 2, 1, a second each, while the bar fills over the same 5
    /// seconds.
    /// </summary>
    IEnumerator<Wait> CountDown(Node countdown, params Node[] waysOut)
    {
        var label = countdown.Text("", new(0, 36), 44);
        var fill = countdown.Plate(new(TrackWidth, TrackHeight), Palette.Plaster, new(0, -36)).Node.Plate(new(TrackWidth, TrackHeight), Palette.Leaf);
        fill.FillAmount = 0;
        fill.FillTo(1, seconds, Ease.Linear).Unscaled();
        for (var left = seconds; left > 0; left--)
        {
            label.Text = IsRewarded ? $"Your reward in {left}" : $"You can close this in {left}";
            yield return Wait.UnscaledSeconds(1);
        }

        // Set before the buttons are shown, so a press on the foot button finds it true.
        IsTimeUp = true;
        countdown.Hide();
        waysOut.ForEach(button => button.Show());
    }

    /// <summary>
    /// False for a rewarded card closed early from the corner, and for the other formats even after
    /// their time. The value is read when the callback runs, not at the press.
    /// </summary>
    void Dismiss() => Close(() => closed(IsRewarded && IsTimeUp));
}
