/*
 * Plays whole games under differing devices, services, seeds and saves, and requires that no
 * errors are recorded. Each case sets up its session through SessionOptions and hands it to
 * Journey.PlayAll or to Monkey.Try. The key lists at the top serve the case that starts from a
 * spoilt save.
 */
using Spruce.Services;

namespace Spruce.Tests;

/// <summary>From a new save, or a bad one, through both rooms to the reset and into a second game.</summary>
public sealed class WholeGameTests
{
    static readonly string[] Objects = ["Aquarium", "Chandlelier", "Rug", "Sofa", "Wall", "Window", "Cabinet", "Sink", "Stove", "Fridge"];
    /// <summary>
    /// Stored as floats, so they are filled with SetFloat apart from the integer keys.
    /// </summary>
    static readonly string[] FloatKeys = ["MusicVolume", "SFXVolume", "FirstInterCall", "DefaultInterCall"];

    /// <summary>Those that have no accessor of their own.</summary>
    static readonly string[] OtherKeys =
    [
        "Sound", "Music", "Vibrate", "Mute", "HasConsented", "IsPersonalized", "AdsStop", "MaxAdStop", "AdmobCount", "StoryCompleted", "RateUsSure", "Level2HoodPlaced",
        .. Enum.GetValues<DrawingRoomComponentType>().SelectMany(thing => (string[])[$"DrawingRoom_{thing}_lockId", $"DrawingRoom_{thing}_item_2_buyType"]),
    ];

    [Theory]
    [InlineData(Style.Careful, 8192, true, false)]
    [InlineData(Style.Sloppy, 8192, true, false)]
    [InlineData(Style.Sloppy, 2048, true, false)]
    [InlineData(Style.Careful, 1024, true, false)]
    [InlineData(Style.Sloppy, 8192, true, true)]
    [InlineData(Style.Careful, 8192, false, false)]
    public void CanBeFinished(Style style, int memory, bool online, bool servicesFail)
    {
        // The memory size doubles as the seed, so cases with equal memory share their random
        // course and differ only in the other arguments.
        using var session = new Session(new SessionOptions
        {
            Seed = memory,
            Device = new HeadlessDevice { MemoryMegabytes = memory, IsNetworkReachable = online },
            Services = settings => servicesFail ? settings.Failing(Enum.GetValues<Operation>()) : settings,
        });

        Journey.PlayAll(new Player(session, style));

        Assert.Empty(session.Errors);
        // Exactly one end for each object: a level skipped or played twice fails.
        Assert.All(Objects, name => Assert.Single(session.Events, $"{name}_Level_End"));
        Assert.Equal((1, 0), (Prefs.GetInt("BothLevelCompleted"), Prefs.GetInt("DrawingRoom_Sofa_lockId")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(15)]
    public void CanBeFinishedAfterAMonkey(int seed)
    {
        using var session = new Session(new SessionOptions { Seed = seed, Prepare = () => Journey.OpenTheWayTo(Monkey.FirstLevel(seed)) });
        Monkey.Try(session, minutes: 5);
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(7)]
    public void CanBeFinishedFromASaveFullOfAbsurdValues(int value)
    {
        using var session = new Session(new SessionOptions
        {
            Prepare = () =>
            {
                // Covers only keys named in these lists, so a new one must be added to be tested.
                // As a float, int.MaxValue is rounded to 2147483648.
                SaveFormatTests.Keys.Concat(OtherKeys).ForEach(key => Prefs.SetInt(key, value));
                FloatKeys.ForEach(key => Prefs.SetFloat(key, value));
            },
        });

        Journey.PlayAll(new Player(session));

        Assert.Empty(session.Errors);
    }
}
