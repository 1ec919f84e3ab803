/*
 * Checks the consent form and the review card, both of which hold the game's time while they are
 * open. Tests adjust the service settings or replace the consent service first, then call Start
 * and click the buttons on whatever is showing. The outcome is read from the stored preferences,
 * the consent service and the messages sent out.
 */
namespace Spruce.Tests;

public sealed class ConsentAndReviewTests : ServiceTest
{
    [Theory]
    [InlineData("Accept", "11111111111", 1, "granted")]
    [InlineData("Refuse", "00000000000", 0, "denied")]
    public void TheFormHoldsTheLoadingScreenAndAsksOnceForGood(string button, string purposes, int personalized, string forwarded)
    {
        Override("{}");
        Start(prepare: PassFirstScreen, seconds: 6);
        // Six seconds would be enough to get past loading, as the test without a form arrives at
        // the story within four, so it is the open form that holds the game here.
        Assert.Equal(SceneNames.Loading, SceneManager.ActiveName);
        Assert.True(Click(ConsentForm.Showing, button));
        Session.Wait(1);
        AssertAnswered();

        // Everything but the consent is wiped before the second start, so the same answers must
        // come from what was kept, with no form showing.
        GameConstant.WipeAllButConsent();
        Start(prepare: PassFirstScreen);
        AssertAnswered();

        void AssertAnswered()
        {
            Assert.False(Time.IsHeld || ConsentForm.Showing != null);
            Assert.Equal(purposes, Outside.Services.Consent.GetString("IABTCF_PurposeConsents"));
            Assert.Equal(personalized, Prefs.GetInt("IsPersonalized", -1));
            Assert.Equal(
                $$"""{"service":"app","kind":"consent","analytics_storage":"{{forwarded}}","ad_storage":"{{forwarded}}","ad_user_data":"{{forwarded}}","ad_personalization":"{{forwarded}}"}""",
                OfKind("consent").Last().ToJsonString());
        }
    }

    /// <summary>
    /// Places matter, not the number of ones. The first row has ones at places 1, 2, 3, 4, 7, 9 and
    /// 10 and suffices; the fourth has ten ones but a zero at place 10 and does not.
    /// </summary>
    [Theory]
    [InlineData("11110010110", 1)]
    [InlineData("1111111111100", 1)]
    [InlineData("11000010110", 0)]
    [InlineData("11111111101", 0)]
    [InlineData("1111111", 0)]
    [InlineData("", -1)]
    public void PersonalisingNeedsSevenOfThePurposes(string purposes, int expected)
    {
        Start(prepare: () => Outside.Services = Outside.Services with { Consent = new AnsweredWith(purposes) }, seconds: 0);
        new Node("consent").Add(new UmpManager());
        Session.Step();
        Assert.Equal(expected, Prefs.GetInt("IsPersonalized", -1));
    }

    [Theory]
    [InlineData("""{"consentRequired": false}""")]
    [InlineData("""{"failureRates": {"consent": 1}}""")]
    public void WithoutAFormTheGameGoesOnUnasked(string settings)
    {
        Override(settings);
        Start(prepare: PassFirstScreen, seconds: 4);
        Assert.Equal(SceneNames.DrawingRoomStory, SceneManager.ActiveName);
        // An absent key means nobody was asked, whereas a refusal stores 0.
        Assert.False(Prefs.HasKey("IsPersonalized"));
    }

    [Fact]
    public void TheReviewCardComesOneAtATimeUntilStarsAreSent()
    {
        Start();
        AskTwice();
        Assert.False(Click(ReviewCard.Showing, "Send"));
        Assert.True(Click(ReviewCard.Showing, "Not now"));
        Assert.False(Time.IsHeld);

        AskTwice();
        Assert.True(Click(ReviewCard.Showing, "rating-star") && Click(ReviewCard.Showing, "Send"));
        AskTwice();
        Assert.False(Time.IsHeld || ReviewCard.Showing != null);

        // Two requests in a row may bring up one card only, so a single click on it must release
        // the time again.
        void AskTwice()
        {
            InAppReviewManager.instance!.Review();
            InAppReviewManager.instance.Review();
            Session.Wait(1);
        }
    }

    static void PassFirstScreen() => Prefs.SetInt("HasConsented", 1);

    /// <summary>The local form answers all or nothing; another service's may store any string.</summary>
    sealed class AnsweredWith(string purposes) : IConsentService, IConsentForm
    {
        public ConsentStatus Status { get; private set; } = ConsentStatus.Required;
        public bool IsFormAvailable => true;

        /// <summary>
        /// The callbacks run at once, inside the call, which lets the test above see the result
        /// after a single step.
        /// </summary>
        public void RequestInformation(ConsentRequest request, Action<bool> completed) => completed(true);
        public void LoadForm(Action<IConsentForm?> completed) => completed(this);
        public string GetString(string key) => purposes;

        public void Show(Action<bool> dismissed)
        {
            Status = ConsentStatus.Obtained;
            dismissed(true);
        }
    }
}
