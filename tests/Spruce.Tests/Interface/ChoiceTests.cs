/*
 * Covers the two ways a choice of look is shown: the panel with its cells and frame, and the marks
 * that reflect a stored look. The first test clicks a panel through the pointer, the second adds a
 * handler to a node and reads which mark it turned on.
 */
namespace Spruce.Tests;

public sealed class ChoiceTests : WorldTest
{
    [Fact]
    public void AClickOnACellMovesTheFrameAndSendsTheHintAway()
    {
        var picture = Widgets.Art["padlock"];
        var chosen = new List<int>();
        var panel = new ChoicePanel(Stage.NewCanvas("interface", 0), picture, picture, picture).BindAll(chosen.Add);
        // The hint points at the third cell and has no time limit: it is still there after three
        // seconds and goes with the first press.
        var hint = Hint.Tap(new Node("world"), Screen.ToWorld(panel.Cells[2].Background.ScreenCentre)).UntilPressed();
        Pass(3);
        Assert.True(hint.IsActive);

        Click(panel.Cells[2].Background.ScreenCentre);
        Assert.False(hint.IsActive);
        Click(panel.Cells[0].Background.ScreenCentre);
        Assert.Equal([2, 0], chosen);
        Assert.Equal([true, false, false], panel.Cells.Select(cell => cell.Frame.IsActive));
    }

    /// <summary>
    /// The stored numbers do not share one base. A cabinet's 1 marks index 1, while a stove's or
    /// fridge's 1 marks index 0. A value without a mark, such as the sink's 2 with two marks, shows
    /// nothing and gives one warning.
    /// </summary>
    [Theory]
    [InlineData(SelectedIconHandler.LevelItem.Cabinet, "KitckenCabinetSkins", 1, 1)]
    [InlineData(SelectedIconHandler.LevelItem.Sink, "KitckenSkinsUnlocked", 2, -1)]
    [InlineData(SelectedIconHandler.LevelItem.Stove, "KitckenStoveSkinsUnlocked", 1, 0)]
    [InlineData(SelectedIconHandler.LevelItem.Stove, "KitckenStoveSkinsUnlocked", 0, -1)]
    [InlineData(SelectedIconHandler.LevelItem.Fridge, "FridgeSkinRewarded", 1, 0)]
    public void TheStoredLookIsMarkedOrElseWarnedAbout(SelectedIconHandler.LevelItem item, string key, int stored, int marked)
    {
        Prefs.SetInt(key, stored);
        Node[] marks = [new Node("first").Hide(), new Node("second").Hide()];
        new Node("looks").Add(new SelectedIconHandler { SelectedIcons = marks, currentItem = item });
        // FindIndex returns -1 when no mark is active, which is the expected value in the warning
        // cases.
        Assert.Equal(marked, Array.FindIndex(marks, mark => mark.IsActive));
        Assert.Equal(marked < 0 ? 1 : 0, Warnings.Count);
    }
}
