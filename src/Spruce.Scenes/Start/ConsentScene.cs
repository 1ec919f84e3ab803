namespace Spruce.Scenes;

static class ConsentScene
{
    public static void Build()
    {
        var stage = new Stage();
        Managers.Build();
        var consent = stage.Root.Add(new Consent { ppUrl = "privacy.html" });
        var play = stage.Interface.Element("play", new Label("Play") { Size = new(500, 200), FontSize = 120 }, Screen.FromSheet(540, 1500));
        play.Node.Add(new Button(consent.OnClickPlay));
    }
}
