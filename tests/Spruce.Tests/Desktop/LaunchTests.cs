/*
 * Checks the command line, the size the window opens at and the mapping from window to game
 * screen. Each is a function of its arguments, so no window is opened.
 */
using SkiaSharp;
using Spruce.Desktop;

namespace Spruce.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void OptionsComeInAnyOrderAndHaveDefaults()
    {
        var expected = new LaunchOptions("my saves", new SKSizeI(540, 960));
        Assert.Equal(expected, LaunchOptions.Parse(["--data-dir", "my saves", "--size", "540x960"]));
        Assert.Equal(expected, LaunchOptions.Parse(["--size", "540x960", "--data-dir", "my saves"]));

        var defaults = LaunchOptions.Parse([]);
        Assert.Null(defaults.Size);
        Assert.True(Path.IsPathRooted(defaults.DataDirectory));
    }

    /// <summary>
    /// The line is split at spaces alone: "--data-dir " yields an empty value, and "two\nlines"
    /// stays one argument whose break must be flattened.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --size 540x960", "--data-dir")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 540x-960", "540x-960")]
    [InlineData("--size 540x96000", "540x96000")]
    [InlineData("--size 540x960 two\nlines", "two lines")]
    public void ABadOptionIsNamedInOneLine(string line, string culprit)
    {
        var message = Assert.Throws<LaunchException>(() => LaunchOptions.Parse(line.Split(' '))).Message;
        // Looks before the list of options, which could name the culprit by itself.
        Assert.Contains(culprit, message.Split("Options:")[0]);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// The shape is 9 to 16. A height of 976 gives a width of 549; on the narrow display the width
    /// of 1080 sets the height to 1920.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 549, 976)]
    [InlineData(1080, 2400, 1080, 1920)]
    public void TheWindowOpensAsLargeAsFitsWithItsFrame(int displayWidth, int displayHeight, int width, int height) =>
        Assert.Equal(new SKSizeI(width, height), Display.LargestWindowIn(displayWidth, displayHeight));

    /// <summary>
    /// A 1000 by 960 window shows a picture 540 wide between bars of 230, at half scale and with y
    /// turned upwards. So x = 95 becomes (95 - 230) · 2 = -270: points on the bars are not clamped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1000, 960, 95, 480, -270, 960)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    public void ThePointerIsMappedPastTheBars(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), GameWindow.ToScreen(new Vector2(x, y), width, height));
}
