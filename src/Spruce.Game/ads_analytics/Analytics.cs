namespace Spruce.Game;

/// <summary>Starts the event analytics service, once.</summary>
public sealed class Analytics : Singleton<Analytics>
{
    public static Analytics? inst => Instance;

    protected override void OnRegistered()
    {
        Node.KeepAcrossScenes();
        Outside.Services.EventAnalytics.Start();
    }
}
