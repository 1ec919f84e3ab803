namespace Spruce.Desktop;

/// <summary>The game cannot start. The message is one line, written for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));

/// <param name="DataDirectory">Where the save and the logs go.</param>
/// <param name="Size">Of the window; without one, the largest that fits the display.</param>
public sealed record LaunchOptions(string DataDirectory, SKSizeI? Size)
{
    public const string Usage = "Options: --data-dir DIR, --size WIDTHxHEIGHT (such as 540x960).";

    const int LongestSide = 8192;

    static string UsersDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), GameWindow.Title);

    /// <exception cref="LaunchException">An option is unknown, lacks its value or has a bad one.</exception>
    public static LaunchOptions Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new LaunchOptions(UsersDirectory, null),
        ["--data-dir", var path, .. var rest] when IsValue(path) => Parse(rest) with { DataDirectory = path },
        ["--size", var size, .. var rest] when IsValue(size) => Parse(rest) with { Size = ParseSize(size) },
        ["--data-dir" or "--size", ..] => throw new LaunchException($"{words[0]} needs a value. {Usage}"),
        _ => throw new LaunchException($"Unknown option {words[0]}. {Usage}"),
    };

    static bool IsValue(string word) => !string.IsNullOrWhiteSpace(word) && !word.StartsWith("--", StringComparison.Ordinal);

    static SKSizeI ParseSize(string text)
    {
        var least = GameWindow.SmallestSize;
        return text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= least.Width && width <= LongestSide
            && int.TryParse(down, out var height) && height >= least.Height && height <= LongestSide
                ? new SKSizeI(width, height)
                : throw new LaunchException($"--size cannot be \"{text}\": give WIDTHxHEIGHT, from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}.");
    }
}
