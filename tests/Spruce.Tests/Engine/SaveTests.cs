/*
 * Checks that preferences and the log survive restarts, damage and disk failure, using real files
 * in a temporary folder of each test's own. Restart stands for leaving the game and starting it
 * again: it disposes the current world, which saves on exit, then opens a new one on the same
 * folder. A test that must leave out that last save closes World.Data first.
 */
namespace Spruce.Tests;

public sealed class SaveTests : WorldTest, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("spruce-save").FullName;

    /// <summary>
    /// The world goes first because it uses the folder until it is disposed. The plain Dispose()
    /// call reaches the inherited method, not this explicit one, so it does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        World.Dispose();
        Directory.Delete(folder, recursive: true);
        Dispose();
    }

    [Fact]
    public void ChangesAreWrittenWithinASecondEvenWhileMoreKeepComing()
    {
        Restart();
        new Node("busy").Add(new Probe { Updated = () => Prefs.SetInt("Frame", (int)Time.Frame) });
        Pass(1);

        // Closing the directory first leaves out the save on exit.
        World.Data.Dispose();
        Restart();
        Assert.InRange(Prefs.GetInt("Frame"), 1, 60);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"int": {"Level": 2""")]
    [InlineData("""{"int": {"Level": "two"}}""")]
    [InlineData("""{"float": {"Volume": 1e99}}""")]
    [InlineData("[]")]
    public void ADamagedSaveIsKeptAsideAndTheBackupLoaded(string damaged)
    {
        // Two runs are needed for a backup: the second save, with level 2, leaves the first, with
        // level 1, to fall back on.
        foreach (var level in new[] { 1, 2 })
        {
            Restart();
            Prefs.SetInt("Level", level);
            Prefs.SetFloat("Volume", 0.3f);
        }

        World.Dispose();
        File.WriteAllText(PathOf("prefs.json"), damaged);
        Restart();
        Assert.Equal((1, 0.3f), (Prefs.GetInt("Level"), Prefs.GetFloat("Volume")));

        // This start must find a readable save again, so the log still holds a single warning.
        Restart();
        Assert.Equal(1, Prefs.GetInt("Level"));
        Assert.Equal(damaged, File.ReadAllText(PathOf("prefs.json.damaged")));
        Assert.StartsWith("WARN prefs.json is unreadable", Assert.Single(File.ReadAllLines(PathOf("game.log"))));
    }

    [Fact]
    public void AnUnwritableDirectoryGivesOneErrorAndTheGamePlaysOn()
    {
        File.WriteAllText(PathOf("file"), "");
        // The path runs through an ordinary file, so no directory can be made there.
        Start(DataDirectory.Open(PathOf("file/data")));
        Prefs.SetInt("Level", 1);
        Pass(1);
        World.Data.Dispose();
        Step();

        Assert.Contains("progress is not being saved", Assert.Single(TakeErrors()));
        Assert.Equal(1, Prefs.GetInt("Level"));
    }

    [Fact]
    public void ASaveThatFailedIsTriedAgainOnExit()
    {
        // A directory under this name blocks a file that saving needs; deleting it lets the save
        // on exit through.
        var obstacle = Directory.CreateDirectory(PathOf("prefs.json.new"));
        Restart();
        Prefs.SetInt("Level", 1);

        // The disk has a thread of its own, which reports the failure to some later step.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Step();
            return Errors.Count > 0;
        }, TimeSpan.FromMinutes(1)));
        Assert.Contains("progress is not being saved", Assert.Single(TakeErrors()));

        obstacle.Delete();
        Restart();
        Assert.Equal(1, Prefs.GetInt("Level"));
    }

    [Fact]
    public void ASecondCopyIsTurnedAway()
    {
        Restart();
        Assert.Throws<DirectoryInUseException>(() => DataDirectory.Open(folder));
    }

    [Fact]
    public void TheLogIsBoundedAndKeepsItsLatestEntriesALineEach()
    {
        Restart();
        // Writes some 3,000,000 characters, over twice the 1,200,000 bytes the folder may hold, so
        // old entries must go.
        for (var i = 0; i < 300; i++)
            Log.Info(new string('x', 10_000));
        Log.Warning("two\nlines");
        World.Dispose();

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, 1_200_000);
        Assert.Equal("WARN two | lines", File.ReadLines(PathOf("game.log")).Last());
    }

    void Restart()
    {
        World.Dispose();
        Start(DataDirectory.Open(folder));
    }

    string PathOf(string name) => Path.Combine(folder, name);
}
