/*
 * Gets the player through the two opening scenes: consent is left by its Play button, while
 * loading is only watched until it ends.
 */
namespace Spruce.Playtest;

sealed class ConsentScript : SceneScript
{
    public override string Scene => SceneNames.Consent;

    public override void Play(Player player, string? goal)
    {
        player.Session.Wait(1);
        player.Shots?.Take("consent");
        player.Leave("Play", () => player.Click(Node.FindAll<Button>().FirstOrDefault(button => button.Node.Name == "Play")?.Node));
    }
}

sealed class LoadingScript : SceneScript
{
    public override string Scene => SceneNames.Loading;

    public override void Play(Player player, string? goal)
    {
        var (stage, began) = (0, Time.Now);
        player.Leave("the loading screen", () =>
        {
            // The threshold grows with each picture: stage-0 comes after 0.9 seconds, stage-1
            // after 1.9.
            if (Time.Now - began > 0.9f + stage)
                player.Shots?.Take($"stage-{stage++}");
        });
    }
}
