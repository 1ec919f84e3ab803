/*
 * Checks how services.json and the remote values reach the running game. Override writes the file
 * and must come before Start: it creates the test's folder, and Start passes a data directory only
 * if that folder exists. The last test instead runs a world in real time, to check the thread on
 * which answers arrive.
 */
namespace Spruce.Tests;

public sealed class SettingsTests : ServiceTest
{
    /// <summary>
    /// A name left out of the file keeps its default, while an explicit null reads as 0. If the
    /// fetch fails or the host is offline, the first delay is 60 and breaks stay allowed, but the
    /// interval and the counter are 0. A failed analytics start gives the same values without a
    /// logged error.
    /// </summary>
    [Theory]
    [InlineData("{}", 90, 120, 1, 1, 0)]
    [InlineData("""{"remoteValues": {"adtimer": 5, "isallowmini": false}}""", 5, 120, 0, 1, 0)]
    [InlineData("""{"remoteValues": {"adtimer": null, "firstadtimer": null, "isallowmini": null, "admobcounter": null}}""", 0, 0, 0, 0, 0)]
    [InlineData("""{"failureRates": {"remoteFetch": 1}}""", 0, 60, 1, 0, 1)]
    [InlineData("""{"networkReachable": false}""", 0, 60, 1, 0, 1)]
    [InlineData("""{"failureRates": {"appAnalyticsStart": 1}}""", 0, 60, 1, 0, 0)]
    public void RemoteValuesArePresentMissingOrOutOfReach(string settings, int interval, int firstDelay, int breaks, int counter, int errors)
    {
        Override(settings);
        Start();
        Assert.Equal((interval, counter), (FirebaseManager.AdTimer, FirebaseManager.AdmobCounter));
        Assert.Equal((firstDelay, breaks), (GameConstant.GetFirstInterCall(), GameConstant.IsAllowToShowAdBetweenMini()));
        Assert.Equal(Enumerable.Repeat("RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : Failure", errors), Session.ExpectedErrors);
    }

    /// <summary>
    /// Most rows also ask for 512 MB, a valid setting that must be dropped with the rest of the
    /// file. A rate of 50 is refused, whereas 1 is accepted elsewhere in these tests.
    /// </summary>
    [Theory]
    [InlineData("{\"memoryMegabytes\": 512,\n\n \"latencySeconds\" 2}", "line 3")]
    [InlineData("{\"memoryMegabytes\": 512,\n \"consentRequired\": \"yes\"}", "line 2, at consentRequired")]
    [InlineData("""{"memoryMegabytes": 512, "adtimer": 5}""", "at adtimer")]
    [InlineData("""{"memoryMegabytes": 512, "mediationUnits": null}""", "at mediationUnits")]
    [InlineData("""{"memoryMegabytes": 512, "failureRates": {"revue": 1}}""", "at failureRates.revue")]
    [InlineData("""{"memoryMegabytes": 512, "failureRates": {"review": 50}}""", "at failureRates.review")]
    [InlineData("""{"memoryMegabytes": 512, "remoteValues": {"adtimer": 1.5}}""", "at remoteValues.adtimer")]
    [InlineData("""{"memoryMegabytes": 512, "memoryMegabytes": 256}""", "memoryMegabytes")]
    [InlineData("", "line 1")]
    [InlineData("null", "no object")]
    public void AMalformedFileNamesThePlaceAndChangesNothing(string settings, string place)
    {
        Override(settings);
        Start();
        var error = Assert.Single(Session.Errors);
        // Disposing of the test asserts that the session has no errors, so the expected one is
        // removed once it is held.
        Session.Errors.Clear();
        Assert.Contains("services.json", error);
        Assert.Contains(place, error);
        // The memory is still the host's, and 90 is the default remote value, so the services run
        // as if there were no file.
        Assert.Equal((Host.MemoryMegabytes, 90), (Device.MemoryMegabytes, FirebaseManager.AdTimer));
    }

    [Fact]
    public void TheMemoryAndTheAddressesCanBeOverridden()
    {
        Override("""{"memoryMegabytes": 1536, "privacyPolicyAddress": "https://example.org/privacy"}""");
        Start();
        Node.Find<Consent>()!.OnClickPP();
        Assert.Equal(["https://example.org/privacy"], Host.OpenedAddresses);
        // 1536 MB lies between the two limits of 1024 and 2048, so only mediation is off.
        Assert.Equal((false, true), (AdsIds.IsSecondNetworkOff, AdsIds.IsMediationOff));
    }

    [Fact]
    public void TheServiceThreadHandsItsAnswersToTheMainThread()
    {
        using var world = SpruceGame.Start(new GameOptions { Device = Host, RealTime = true, Services = settings => settings with { LatencySeconds = 0 } });
        int? answeredOn = null;
        Outside.Services.Review.RequestFlow(_ => answeredOn = Environment.CurrentManagedThreadId);
        // Even with no latency the answer waits for a step of the world and never comes inside the
        // request.
        Assert.Null(answeredOn);
        // The service thread works in real time, so the number of steps needed is unknown. The
        // loop steps until both the answer and the remote values have arrived, for a minute at
        // most.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            world.Step();
            return answeredOn != null && FirebaseManager.AdTimer == 90;
        }, TimeSpan.FromMinutes(1)));
        Assert.Equal(Environment.CurrentManagedThreadId, answeredOn);
    }
}
