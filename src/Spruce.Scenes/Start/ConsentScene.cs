/*
 * Builds the first scene: a garden with drifting clouds and waving figures, a swaying title, and
 * the Play and privacy buttons. Build makes the stage and the lasting managers, then the Consent
 * component, whose methods the buttons call. Positions come from markers on the "consent" sheet.
 */
namespace Spruce.Scenes;

static class ConsentScene
{
    public static void Build()
    {
        var stage = new Stage();
        Managers.Build();
        var consent = stage.Root.Add(new Consent { ppUrl = Outside.Services.Settings.PrivacyPolicyAddress });
        var art = Assets.Sheet("consent");
        AddGarden(stage.Root, art);
        AddTitle(stage.Root, art["title"]);

        // The group stands at the marker and the button at the group's origin, so the pulse swells
        // about the button's centre.
        var pulse = stage.Interface.Group("pulse", Screen.FromWorld(art.Markers.Point("play")));
        pulse.Add(new Animator(new Clip().Scale(pulse, (0, 1.22f), (0.7f, 1.3f), (1.4f, 1.22f)).Looping()));
        pulse.PillButton("Play", default, consent.OnClickPlay, icon: "play", fontSize: 68).Clicked += () => Sfx.Play(s => s.UiClickPlayButton);

        // With no address there is nothing to open, so the button is left out. Anything added
        // below this return would be skipped too.
        if (consent.ppUrl == "")
            return;
        var privacy = stage.Interface.PillButton("Privacy policy", Screen.FromWorld(art.Markers.Point("privacy")), consent.OnClickPP, Tone.Blue, width: 520);
        privacy.Clicking().Node.LocalScale = new(0.7f);
    }

    static void AddGarden(Node root, Sheet art)
    {
        root.Picture(art["sky-backdrop"]);
        foreach (var sprite in art.Series("cloud"))
        {
            var (cloud, seconds) = (root.Picture(sprite), Dice.Range(7, 11));
            // Half a unit to the left and back: a cloud that draws 8 gets there at 8 seconds and
            // is home at 16. The random time keeps the clouds out of step.
            cloud.Add(new Animator(new Clip().Move(cloud, (seconds, sprite.Position - new Vector2(0.5f, 0)), (2 * seconds, sprite.Position)).Looping()));
        }

        var smoke = Effects.Puff(Color.White with { A = 0.8f }) with { Burst = 1, Rate = 2.5f, Life = 2, Speed = 0.25f, Direction = (30, 50), Drag = 0, Gravity = -0.05f, Scale = (0.3f, 0.4f), Growth = 2.4f };
        root.Particles(smoke, art["garden"].Point("chimney"), playOnEnable: true);
        root.Picture(art["garden"]);
        root.Figure(art, "daughter-cheering");
        root.Figure(art, "mother-waving");
        root.SoundLoop("birds");
    }

    static void AddTitle(Node root, Sprite sprite)
    {
        var title = root.Picture(sprite);
        // Begins and ends at angle 0, so the loop has no jump. It follows the 0.6 second pop-in.
        var sway = new Clip().Rotate(title, (0, 0), (1.2f, 1.2f, Ease.OutSine), (3.6f, -1.2f), (4.8f, 0, Ease.InSine)).Looping();
        title.Add(new Animator(new Clip().Scale(title, (0, 0.7f), (0.6f, 1, Ease.OutBack)).Then(sway)));
        root.Particles(Effects.Sparkles(sprite.Bounds.Size * 0.85f) with { Burst = 0, Rate = 3, Duration = float.PositiveInfinity }, sprite.Position, playOnEnable: true);
    }
}
