namespace Spruce.Services;

/// <summary>
/// The outside services of the running game. Whatever thread a service works on, it calls back on the main thread,
/// and never from within the call that asked.
/// </summary>
public sealed record Outside
{
    static readonly PerGame<Outside> current = new(() => new Outside());

    public static Outside Services
    {
        get => current.Value;
        set => current.Value = value;
    }

    public IMediation Mediation { get; init; } = null!;
    public ISecondNetwork SecondNetwork { get; init; } = null!;
    public IConsentService Consent { get; init; } = null!;
    public IRemoteValues RemoteValues { get; init; } = null!;
    public IReviewService Review { get; init; } = null!;
    public IAppAnalytics AppAnalytics { get; init; } = null!;
    public IEventAnalytics EventAnalytics { get; init; } = new LocalEventAnalytics();
    public IRevenueAnalytics RevenueAnalytics { get; init; } = new LocalRevenueAnalytics();
    public IAttribution Attribution { get; init; } = new LocalAttribution();
}
