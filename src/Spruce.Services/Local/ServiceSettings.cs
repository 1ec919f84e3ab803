using System.Text.Json;

namespace Spruce.Services;

/// <summary>What a local service can be made to fail at.</summary>
public enum Operation
{
    MediationStart, MediationLoad, MediationShow,
    SecondNetworkStart, SecondNetworkLoad, SecondNetworkShow,
    AppAnalyticsStart, RemoteFetch, Consent, Review,
}

public sealed record MediationUnits(string Banner = "", string MediumRectangle = "", string Interstitial = "", string Rewarded = "");

public sealed record SecondNetworkUnits(string Interstitial = "", string Rewarded = "", string AppOpen = "");

/// <summary>The content of services.json.</summary>
public sealed record ServiceSettings
{
    /// <summary>What a fetch finds. A value of null is a key that the server lacks.</summary>
    public IReadOnlyDictionary<string, JsonElement> RemoteValues { get; init; } = new Dictionary<string, JsonElement>();

    public string MediationKey { get; init; } = "";
    public MediationUnits MediationUnits { get; init; } = new();
    public SecondNetworkUnits SecondNetworkUnits { get; init; } = new();
    public string PrivacyPolicyAddress { get; init; } = "";
    public string MoreGamesAddress { get; init; } = "";
    public bool ConsentRequired { get; init; }

    /// <summary>How long every request takes.</summary>
    public double LatencySeconds { get; init; }

    /// <summary>From 0, never, to 1, always.</summary>
    public IReadOnlyDictionary<Operation, double> FailureRates { get; init; } = new Dictionary<Operation, double>();

    /// <summary>Null leaves it to the machine.</summary>
    public int? MemoryMegabytes { get; init; }

    /// <inheritdoc cref="MemoryMegabytes"/>
    public bool? NetworkReachable { get; init; }

    /// <summary>These settings, with some operations failing every time.</summary>
    public ServiceSettings Failing(params Operation[] operations)
    {
        var rates = FailureRates.ToDictionary();
        operations.ForEach(operation => rates[operation] = 1);
        return this with { FailureRates = rates };
    }
}
