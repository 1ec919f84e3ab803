namespace Spruce.Services;

/// <summary>
/// The outside services of the running game. Whatever thread a service works on, it calls back on the main thread,
/// and never from within the call that asked.
/// </summary>
public sealed record Outside
{
    static readonly PerGame<Outside> current = new(() => LocalServices.Create(new ServiceSettings(), new NoPresenter()));

    public static Outside Services
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required ServiceSettings Settings { get; init; }
    public required IMediation Mediation { get; init; }
    public required ISecondNetwork SecondNetwork { get; init; }
    public required IConsentService Consent { get; init; }
    public required IRemoteValues RemoteValues { get; init; }
    public required IReviewService Review { get; init; }
    public required IAppAnalytics AppAnalytics { get; init; }
    public required IEventAnalytics EventAnalytics { get; init; }
    public required IRevenueAnalytics RevenueAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }
}
