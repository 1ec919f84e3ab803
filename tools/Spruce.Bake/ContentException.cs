namespace Spruce.Bake;

/// <summary>A mistake in a content file, reported as a build error.</summary>
public sealed class ContentException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}
