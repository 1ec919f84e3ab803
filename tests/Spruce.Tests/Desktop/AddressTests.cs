/*
 * Checks which addresses the desktop game agrees to open: web addresses, and its own privacy page
 * as a local file.
 */
using Spruce.Desktop;

namespace Spruce.Tests;

public sealed class AddressTests
{
    /// <summary>
    /// The scheme is matched in either case and spaces and quotes are escaped. Null means refused,
    /// even for the name of a shipped file such as services.json.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy?lang=en", "https://example.org/privacy?lang=en")]
    [InlineData("HTTP://example.org/a \"b\"", "http://example.org/a%20%22b%22")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\host\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("../privacy.html", null)]
    [InlineData("services.json", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesAreOpened(string address, string? opened) => Assert.Equal(opened, Addresses.Resolve(address, ContentStore.Shipped.Folder));

    [Fact]
    public void TheConsentScreenLeadsToTheShippedPage()
    {
        using var session = new Session(new SessionOptions());
        Node.FindAll<Consent>().Single().OnClickPP();
        var page = Addresses.Resolve(session.Options.Device.OpenedAddresses.Single(), Assets.Folder);
        Assert.True(File.Exists(new Uri(page!).LocalPath));
    }

    [Fact]
    public void ThePageIsFoundWhereverTheGameIsInstalled()
    {
        // A "#" would cut a careless URI short and "%41" would turn into "A", so the folder
        // survives only if both are escaped.
        var folder = Path.GetFullPath("my games #1/100%41 é");
        Assert.Equal(Path.Combine(folder, Addresses.PrivacyPage), new Uri(Addresses.Resolve(Addresses.PrivacyPage, folder)!).LocalPath);
    }
}
