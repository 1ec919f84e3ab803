namespace Spruce.Game;

/// <summary>The first screen: it waits for Play once, and passes straight on ever after.</summary>
public sealed class Consent : Behaviour
{
    const string Key = "HasConsented";

    public required string ppUrl;

    public void OnClickPlay()
    {
        Prefs.SetInt(Key, 1);
        SceneManager.Load(SceneNames.LoadingIndex);
    }

    public void OnClickPP() => Device.OpenAddress(ppUrl);

    protected override void OnCreate()
    {
        if (Prefs.GetInt(Key) == 1)
            SceneManager.Load(SceneNames.LoadingIndex);
    }
}
