namespace Spruce.Services;

/// <summary>Services that behave like outside ones, though nothing leaves the machine.</summary>
public static class LocalServices
{
    /// <param name="realTime">Whether they answer from a thread of their own, rather than on game time.</param>
    public static Outside Create(ServiceSettings settings, IServicePresenter presenter, bool realTime = false, int seed = 0)
    {
        var courier = new Node("services").Add<Courier>(realTime ? new ThreadCourier() : new GameTimeCourier());
        var backend = new Backend(settings, courier, seed);
        var screen = new FullScreen(backend, presenter);
        return new Outside
        {
            Settings = settings,
            Mediation = new LocalMediation(backend, screen, presenter),
            SecondNetwork = new LocalSecondNetwork(backend, screen),
            Consent = new LocalConsent(backend, presenter),
            RemoteValues = new LocalRemoteValues(backend),
            Review = new LocalReview(backend, presenter),
            AppAnalytics = new LocalAppAnalytics(backend),
            EventAnalytics = new LocalEventAnalytics(),
            RevenueAnalytics = new LocalRevenueAnalytics(),
            Attribution = new LocalAttribution(),
        };
    }
}
