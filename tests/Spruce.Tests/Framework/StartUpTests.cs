/*
 * Checks the way from a fresh start to the main game: the consent scene, the loading scene after
 * it, the privacy link, and a visit to every scene. Each test prepares stored values or service
 * settings, opens a session with them, and reads the scene manager or the nodes after a measured
 * wait. Sessions are disposed at the end of their test.
 */
namespace Spruce.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Only a stored 1 counts as consent, so 0 and 2 both keep the player in the first scene.
    /// Loading must still be running at 3.4 seconds and over by 3.55.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ConsentWaitsForPlayAndThenLoadsForThreeAndAHalfSeconds(int stored)
    {
        using var session = new Session(new SessionOptions { Services = settings => settings with { ConsentRequired = false }, Prepare = () => Prefs.SetInt("HasConsented", stored) });
        session.Wait(5);
        Assert.Equal(0, SceneManager.ActiveIndex);

        Journey.GoTo(new Player(session), SceneNames.Loading);
        Assert.Equal(1, Prefs.GetInt("HasConsented"));
        session.Wait(3.4f);
        Assert.Equal(1, SceneManager.ActiveIndex);
        session.Wait(0.15f);
        Assert.Equal(2, SceneManager.ActiveIndex);
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// There is no wait here: with consent stored, the session must already be in the loading scene
    /// when its constructor returns.
    /// </summary>
    [Fact]
    public void ConsentIsNeverShownAgain()
    {
        using var session = new Session(new SessionOptions { Prepare = () => Prefs.SetInt("HasConsented", 1) });
        Assert.Equal(SceneNames.Loading, SceneManager.ActiveName);
    }

    [Theory]
    [InlineData("privacy.html", true)]
    [InlineData("", false)]
    public void ThePrivacyPolicyIsOfferedOnlyWithAnAddress(string address, bool offered)
    {
        using var session = new Session(new SessionOptions { Services = settings => settings with { PrivacyPolicyAddress = address } });
        Assert.Equal(offered, Node.FindAll<Label>().Exists(label => label.Text == "Privacy policy"));
    }

    /// <summary>
    /// Taken from the game's own scene list, so a scene added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. SpruceGame.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneFindsItsPicturesAndSounds(string scene)
    {
        using var session = Session.In(scene);
        session.Wait(2);
        Assert.Empty(session.Errors);
    }
}
