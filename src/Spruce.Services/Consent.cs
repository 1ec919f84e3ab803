namespace Spruce.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum DebugGeography { Disabled, EuropeanEconomicArea }

/// <param name="Geography">Where the test devices pretend to be.</param>
public sealed record ConsentRequest(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds, bool UnderAgeOfConsent);

/// <summary>Knows whether the player must be asked about personalised advertising, asks, and keeps the answer.</summary>
public interface IConsentService
{
    /// <summary>One character for each purpose, the first purpose first; '1' is consent.</summary>
    const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    /// <param name="completed">Given whether the request succeeded.</param>
    void RequestInformation(ConsentRequest request, Action<bool> completed);

    /// <param name="completed">Given null when the load has failed.</param>
    void LoadForm(Action<IConsentForm?> completed);

    /// <summary>Empty when nothing is stored.</summary>
    string GetString(string key);
}

public interface IConsentForm
{
    /// <param name="dismissed">Given whether the form ended without an error.</param>
    void Show(Action<bool> dismissed);
}
