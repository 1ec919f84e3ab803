namespace Spruce.Scenes;

/// <summary>The weather of the opening story, outdoors and through the window.</summary>
static class Storm
{
    /// <summary>When the transition to a picture has almost cleared, and its first line has not begun.</summary>
    public const float StrikeTime = 1;

    /// <summary>Slanting streaks over the whole screen.</summary>
    public static ParticleStyle Rain => new()
    {
        Sprites = [Assets.Sheet(StreetPicture.SheetName)["raindrop"]],
        Colors = [Color.White with { A = 0.4f }, Color.White with { A = 0.7f }],
        Rate = 480,
        Area = new(7.5f, 10),
        Life = (0.25f, 0.4f),
        Speed = (10, 14),
        Direction = 284,
        Rotation = 14,
        Scale = (0.6f, 1.1f),
    };

    /// <summary>A looping double flash, and the thunder just after it.</summary>
    public static Clip Thunderclap(Node flash, float brightness, float volume)
    {
        var speaker = flash.Speaker("thunder", volume);
        speaker.Clip = Assets.Sound("thunder");
        flash.Opacity = 0;
        return new Clip()
            .Fade(flash, (StrikeTime, 0), (StrikeTime + 0.05f, brightness), (StrikeTime + 0.2f, brightness / 3), (StrikeTime + 0.3f, brightness * 0.8f), (StrikeTime + 0.8f, 0))
            .At(StrikeTime + 0.1f, speaker.Play)
            .Lasting(7)
            .Looping();
    }
}
