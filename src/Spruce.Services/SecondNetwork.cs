namespace Spruce.Services;

public enum FullScreenFormat { Interstitial, Rewarded, AppOpen }

public enum AppState { Background, Foreground }

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdValue(long Micros, string CurrencyCode);

/// <summary>The network that stands in for the mediation service, and the only one with app-open advertisements.</summary>
public interface ISecondNetwork
{
    /// <summary>A full-screen advertisement of either network puts the game in the background, as minimising does.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>Whether this network's full-screen advertisements stop the game under them.</summary>
    bool PauseOnBackground { get; set; }

    /// <summary>A service that cannot start never answers.</summary>
    void Start(Action started);

    /// <param name="completed">Given null when the load has failed.</param>
    void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?> completed);
}

/// <summary>A loaded advertisement, good for one showing.</summary>
public interface IFullScreenAd
{
    event Action? Opened, Closed, Failed;
    event Action<AdValue>? Paid;

    bool CanShow { get; }

    void Show(Action? rewarded = null);
    void Destroy();
}
