namespace Spruce.Services;

/// <summary>Stands in for the servers behind the local services: it takes its time to answer, and sometimes fails.</summary>
sealed class Backend(ServiceSettings settings, Courier courier, int seed)
{
    // Apart from the game's dice, so that what the services do never changes what the game rolls.
    readonly Random random = new(seed);

    public ServiceSettings Settings => settings;

    /// <summary>Answers whether the operation succeeded. All but a start need the network.</summary>
    public void Ask(Operation operation, Action<bool> answer)
    {
        var needsNetwork = operation is not (Operation.MediationStart or Operation.SecondNetworkStart or Operation.AppAnalyticsStart);
        var succeeded = !Fails(operation) && (Device.IsNetworkReachable || !needsNetwork);
        courier.Send(settings.LatencySeconds, () => answer(succeeded));
    }

    /// <summary>A start that fails never answers.</summary>
    public void Start(Operation operation, Action started) => Ask(operation, succeeded =>
    {
        if (succeeded)
            started();
    });

    public bool Fails(Operation operation) => random.NextDouble() < settings.FailureRates.GetValueOrDefault(operation);

    /// <summary>Calls back as soon as may be, but never from within the present call.</summary>
    public void Post(Action callback) => courier.Send(0, callback);

    public void After(double seconds, Action callback) => courier.Send(seconds, callback);
}
