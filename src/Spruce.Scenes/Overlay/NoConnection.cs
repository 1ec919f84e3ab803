namespace Spruce.Scenes;

/// <summary>The two ways of saying that the network is out of reach.</summary>
static class NoConnection
{
    const string Title = "No connection", Comfort = "You can keep playing.";

    /// <summary>The panel manager's dialogue.</summary>
    public static Node Panel(Node canvas)
    {
        var modal = new Modal(canvas, Title, new(940, 500));
        Sign(modal.Sheet, new(0, 40));
        modal.Sheet.Text(Comfort, new(0, -110), 52);
        modal.CloseButton(modal.Panel.Add(new NoWifi_Listener()).OnClickCross);
        return modal.Panel;
    }

    /// <summary>The watcher with its small notice.</summary>
    public static void Watcher()
    {
        var canvas = Stage.NewCanvas("connectivity", CanvasOrder.Notices);
        var notice = canvas.Group("berth").Add(new OutOfTheWay()).Node.Panel("notice", new(740, 160)).PopsUp().Hide();
        var watcher = canvas.Add(new InternetConnectivityCheck { NoNetworkDialogue = notice });
        Sign(notice, new(-290, 12)).LocalScale = new(0.72f);
        notice.Text(Title, new(-36, 34), 40, width: 380).Align = TextAlign.Left;
        var comfort = notice.Text(Comfort, new(-36, -12), 32, width: 380);
        (comfort.Align, comfort.Bold) = (TextAlign.Left, false);
        notice.PillButton("OK", new(264, 7), watcher.OnClickOKtoCheckConnection, width: 210).Node.LocalScale = new(0.7f);
    }

    static Node Sign(Node parent, Vector2 at)
    {
        var sign = parent.Piece("step-medal", at).Node;
        sign.Piece("icon-no-wifi");
        return sign;
    }

    /// <summary>On the banner's strip where there is one. The scenes without it use the bottom of the screen, and leave the top left free.</summary>
    sealed class OutOfTheWay : Behaviour
    {
        static readonly Vector2 OnBanner = Screen.FromSheet(540, 1852), TopLeft = Screen.FromSheet(386, 96);

        protected override void OnUpdate() => Node.LocalPosition = UIManager_Ostrel.Instance?.Banner is { IsActive: true } ? OnBanner : TopLeft;
    }
}
