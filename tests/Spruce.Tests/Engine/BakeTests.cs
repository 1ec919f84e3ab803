/*
 * Bakes small SVG sheets and checks the sprites, markers and errors that come out, and when the
 * archive is written again. Each test passes a sheet and a library of shared shapes to its own
 * TestContent, which is disposed after the test. Expected positions are in sheet pixels, with
 * OnSheet converting world positions back to them.
 */
using Spruce.Bake;

namespace Spruce.Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The circle is far larger than the rectangle, so bounds that took in a marker would be
    /// plainly wrong.
    /// </summary>
    const string Tool = """<g id="tool"><rect width="40" height="20"/><circle data-point="tip" cx="40" cy="0" r="90"/><rect data-box="grip" width="10" height="20"/></g>""";

    readonly TestContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void MarkersFollowTransformsAndUsesAndAreNotDrawn()
    {
        var sheet = content.Bake("""
            <g id="held" transform="translate(100 200) rotate(90)"><use href="#tool" x="10" transform="scale(2)"/><circle data-point="pivot"/></g>
            <circle data-point="slot" cx="1" cy="2"/><circle data-point="slot" cx="3" cy="4"/>
            """, Tool);
        var held = sheet["held"];

        // The group maps (x, y) to (100 - y, 200 + x), and the use maps it to (2x + 20, 2y) first.
        // The tip at (40, 0) thus becomes (100, 0) and then (100, 300).
        Assert.Equal((100, 200), OnSheet(held.Position));
        Assert.Equal((100, 300), OnSheet(held.Point("tip")));
        // World y points up and sheet y down, so Min has the larger sheet y.
        Assert.Equal(((60, 240), (100, 220)), (OnSheet(held.Box("grip").Min), OnSheet(held.Box("grip").Max)));
        Assert.Equal(((60, 300), (100, 220)), (OnSheet(held.Bounds.Min), OnSheet(held.Bounds.Max)));
        Assert.Equal([(1, 2), (3, 4)], sheet.Markers.Points("slot").Select(OnSheet));
        // The slots lie outside the group, so they belong to the sheet and not to the sprite.
        Assert.Throws<KeyNotFoundException>(() => held.Point("slot"));
        Assert.Throws<KeyNotFoundException>(() => sheet["tool"]);
    }

    [Theory]
    [InlineData("""<g id="a"><use href="#tol"/></g>""", "nothing has the id \"tol\"")]
    [InlineData("""<g id="a"><rect width="9" height="9" fill="url(#rust)"/></g>""", "nothing has the id \"rust\"")]
    [InlineData("""<g id="a"><use href="#tool"/></g><g id="a"/>""", "used twice")]
    [InlineData("""<g id="a"/>""", "draws nothing")]
    public void AMistakeFailsTheBake(string sheet, string message) =>
        Assert.Contains(message, Assert.IsType<ContentException>(Assert.ThrowsAny<Exception>(() => content.Bake(sheet, Tool)).GetBaseException()).Message);

    [Fact]
    public void ASheetIsRewrittenOnlyWhenSomethingThatItUsesChanges()
    {
        const string sheet = """<g id="held"><use href="#tool"/></g>""";
        content.Bake(sheet, Tool);
        // An impossible old write time serves as a mark: if it is still there after the next bake,
        // the file was not written.
        File.SetLastWriteTimeUtc(content.Archive, DateTime.UnixEpoch);
        content.Bake("<!-- a remark -->" + sheet, Tool + """<rect id="unused"/>""");
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(content.Archive));

        Assert.Equal(80, content.Bake(sheet, Tool.Replace("width=\"40\"", "width=\"80\""))["held"].PixelSize.X, 0.01);
    }

    [Fact]
    public void WhatWasBakedOnceIsNotMadeAgain()
    {
        // A fresh source text cannot be in the cache from an earlier run.
        var source = Guid.NewGuid().ToString();
        BakeCache.GetOrMake(source, () => [1]);
        Assert.Equal([1], BakeCache.GetOrMake(source, () => [2]));
    }

    static (int, int) OnSheet(Vector2 world) => ((int)MathF.Round(Screen.FromWorld(world).X), (int)MathF.Round(Screen.Height - Screen.FromWorld(world).Y));
}
