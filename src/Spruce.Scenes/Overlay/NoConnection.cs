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

    /// <summary>The watcher with its notice, which keeps to the banner's strip: no scene puts anything there that the player needs.</summary>
    public static void Watcher()
    {
        var canvas = Stage.NewCanvas("connectivity", CanvasOrder.Notices);
        var notice = canvas.Panel("notice", new(860, 164), Screen.FromSheet(540, 1852)).PopsUp().Hide();
        var watcher = canvas.Add(new InternetConnectivityCheck { NoNetworkDialogue = notice });
        Sign(notice, new(-346, 12)).LocalScale = new(0.72f);
        notice.Text(Title, new(-60, 34), 40, width: 440).Align = TextAlign.Left;
        var comfort = notice.Text(Comfort, new(-60, -12), 32, width: 440);
        (comfort.Align, comfort.Bold) = (TextAlign.Left, false);
        notice.PillButton("OK", new(316, 7), watcher.OnClickOKtoCheckConnection, width: 240).Node.LocalScale = new(0.7f);
    }

    static Node Sign(Node parent, Vector2 at)
    {
        var sign = parent.Piece("step-medal", at).Node;
        sign.Piece("icon-no-wifi");
        return sign;
    }
}
