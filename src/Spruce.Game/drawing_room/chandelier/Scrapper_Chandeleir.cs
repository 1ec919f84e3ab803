namespace Spruce.Game;

/// <summary>Flies to the algae, where an animated double of both does the scraping.</summary>
public sealed class Scrapper_Chandeleir : FlyingTool<Collider>
{
    public const float ScrapingSeconds = 3.15f;

    /// <summary>Where the tool goes. It stands there a quarter turn further round.</summary>
    public required Node animatorScrapper;

    public required Node animatorOb;
    public required AudioClip _clip;

    protected override string TargetTag => "Stain2";

    protected override Sequence WorkOn(Collider algae)
    {
        var (body, rotation) = (Node.Children[0], animatorScrapper.Rotation + 90);
        Level.DisableHightlighter(LevelController_Chandeleir.Required.Highlighter_algae);
        return Tween.Sequence(this)
            .Append(Node.MoveTo(animatorScrapper.Position, 0.4f))
            .Join(Node.RotateTo(rotation, 0.4f))
            .Call(() =>
            {
                Sounds.PlayClip(_clip);
                algae.Node.Hide();
                animatorOb.Show();
                body.Hide();
            })
            .Wait(ScrapingSeconds)
            .Call(() =>
            {
                animatorOb.Hide();
                (Node.Position, Node.Rotation) = (animatorScrapper.Position, rotation);
                body.Show();
            });
    }
}
