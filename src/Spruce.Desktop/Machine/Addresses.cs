namespace Spruce.Desktop;

/// <summary>Addresses come from settings, and the desktop would run or open anything it is handed: so it is handed web pages only.</summary>
public static class Addresses
{
    public const string PrivacyPage = "privacy.html";

    /// <summary>The escaped form of an http or https address or of the shipped page; null for anything else.</summary>
    public static string? Resolve(string address, string contentFolder)
    {
        if (address == PrivacyPage)
            return new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(PrivacyPage, contentFolder).Replace("%", "%25") }.Uri.AbsoluteUri;
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
    }
}
