namespace Spruce.Game;

/// <summary>A smaller start-up of the app analytics service, without consent or remote values.</summary>
public sealed class FirebaseHandler : Behaviour
{
    static IAppAnalytics Service => Outside.Services.AppAnalytics;

    protected override void OnFirstFrame() => Service.CheckDependencies(status =>
    {
        if (status != DependencyStatus.Available)
            return;
        Service.SetCollectionEnabled(true);
        Service.SetUserProperty("sign_up_method", "Google");
    });
}
