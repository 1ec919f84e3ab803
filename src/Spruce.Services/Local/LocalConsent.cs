/*
 * Plays both the consent service and its form, which share the stored purposes and Status.
 * RequestInformation must succeed first, since Status starts as Unknown and LoadForm gives a form
 * only for Required or Obtained. Showing the form then stores the answer, updates both values and
 * reports the dismissal.
 */
using System.Text;

namespace Spruce.Services;

/// <summary>Keeps the answer in a file of its own, so that starting the game afresh does not ask again. The settings say whether to ask at all.</summary>
sealed class LocalConsent(Backend backend, IServicePresenter presenter) : IConsentService, IConsentForm
{
    const string FileName = "consent.txt";
    const int PurposeCount = 11;

    string purposes = ReadAnswer();

    public ConsentStatus Status { get; private set; }
    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public void RequestInformation(ConsentRequest request, Action<bool> completed) => backend.Ask(Operation.Consent, succeeded =>
    {
        // A stored refusal also counts as Obtained, as eleven zeros are still an answer; after a
        // failed request the earlier Status stands.
        if (succeeded)
            Status = !backend.Settings.ConsentRequired ? ConsentStatus.NotRequired : purposes == "" ? ConsentStatus.Required : ConsentStatus.Obtained;
        completed(succeeded);
    });

    public void LoadForm(Action<IConsentForm?> completed) => backend.Ask(Operation.Consent, succeeded => completed(succeeded && IsFormAvailable ? this : null));

    public string GetString(string key) => key == IConsentService.PurposeConsentsKey ? purposes : "";

    void IConsentForm.Show(Action<bool> dismissed)
    {
        // Held before the presenter is called, because it may answer within the call, as
        // NoPresenter does, and the release must come after the hold.
        Time.Hold();
        presenter.ShowConsentForm(accepted =>
        {
            (purposes, Status) = (new string(accepted ? '1' : '0', PurposeCount), ConsentStatus.Obtained);
            World.Current.Data.Replace(FileName, Encoding.ASCII.GetBytes(purposes), keepOldAs: FileName + ".bak");
            Time.Release();
            backend.Post(() => dismissed(true));
        });
    }

    /// <summary>A damaged answer is no answer.</summary>
    static string ReadAnswer() =>
        Encoding.ASCII.GetString(World.Current.Data.Read(FileName) ?? []).Trim() is var text && text.All(purpose => purpose is '0' or '1') ? text : "";
}
