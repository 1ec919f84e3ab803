namespace Spruce.Game;

/// <summary>Shows the consent form where it is required, and turns its answer into <see cref="FirebaseManager.IsPersonalized"/>. An error ends it silently.</summary>
public sealed class UmpManager : Behaviour
{
    const string TestDeviceId = "5B2C7E0A91D34F68B0E4A6C1D8F2937A";

    /// <summary>The purposes, counted from 1, that personalised advertising needs.</summary>
    static readonly int[] NeededPurposes = [1, 2, 3, 4, 7, 9, 10];

    public bool isTestMode;

    static IConsentService Service => Outside.Services.Consent;

    /// <summary>Forgets everything but the consent, and loads the scene again.</summary>
    public void Restart()
    {
        GameConstant.WipeAllButConsent();
        SceneManager.Load(SceneManager.ActiveIndex);
    }

    protected override void OnFirstFrame()
    {
        var request = new ConsentRequest(DebugGeography.EuropeanEconomicArea, isTestMode ? ["", TestDeviceId] : [""], UnderAgeOfConsent: false);
        Service.RequestInformation(request, succeeded =>
        {
            if (succeeded && Service.IsFormAvailable)
                LoadForm();
        });
    }

    static void LoadForm() => Service.LoadForm(form =>
    {
        if (Service.Status == ConsentStatus.Required)
            form?.Show(OnDismissForm);
    });

    static void OnDismissForm(bool succeeded)
    {
        if (!succeeded)
            return;
        Log.Info("OnDismissForm");
        var purposes = Service.GetString(IConsentService.PurposeConsentsKey);
        foreach (var purpose in purposes)
            Log.Info(purpose.ToString());
        if (purposes != "")
        {
            FirebaseManager.IsPersonalized = NeededPurposes.All(number => purposes.ElementAtOrDefault(number - 1) == '1');
            FirebaseManager.UpdateConsentStatus();
        }

        LoadForm();
    }
}
