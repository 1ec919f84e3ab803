/*
 * Plays the story scenes in one of three manners. The scene's entry point picks the manner from
 * the player's style and goal, then the second Play repeats that manner's one action until the
 * scene is left, and reports the time it took. The concrete scripts only name their scene.
 */
namespace Spruce.Playtest;

/// <summary>
/// A sloppy player's manner is cast from a random number from 0 to 2, so these must keep the values
/// 0, 1 and 2.
/// </summary>
public enum StoryManner { Watch, TapThrough, Skip }

public abstract class StoryScript : SceneScript
{
    const float SecondsBetweenShots = 2.5f;

    /// <summary>Where no button ever is.</summary>
    static readonly Vector2 Picture = Screen.FromSheet(540, 1300);

    /// <summary>A careful player watches, unless heading for one level; a sloppy one may do anything.</summary>
    public override void Play(Player player, string? goal) =>
        Play(player, player.Style == Style.Sloppy ? (StoryManner)player.Random.Next(3) : goal == null ? StoryManner.Watch : StoryManner.Skip);

    public void Play(Player player, StoryManner manner)
    {
        var began = Time.Now;
        var shots = 0;
        player.Leave("the story", () =>
        {
            // Pictures fall due at 2.5 seconds, 5, 7.5 and so on, numbered from story-00.
            if (Time.Now - began > SecondsBetweenShots * (shots + 1))
                player.Shots?.Take($"story-{shots++:00}");
            switch (manner)
            {
                case StoryManner.Watch:
                    player.Click(Showing("next"));
                    break;
                case StoryManner.TapThrough:
                    player.Hand.Tap(Picture);
                    break;
                case StoryManner.Skip:
                    player.Click(Showing("Skip"));
                    break;
            }
            player.Hand.Rest(0.2f);
        });
        player.Report(new PlayedStep(Scene, manner.ToString(), Time.Now - began));
    }

    /// <summary>
    /// Looked up afresh on each pass, and null while no such button is found.
    /// </summary>
    static Node? Showing(string button) => Node.FindAll<Button>().Find(found => found.Node.Name == button)?.Node;
}

sealed class DrawingRoomStoryScript : StoryScript
{
    public override string Scene => SceneNames.DrawingRoomStory;
}

sealed class KitchenStoryScript : StoryScript
{
    public override string Scene => SceneNames.KitchenStory;
}
