namespace Spruce.Services;

public enum FetchStatus { Pending, Success, Failure }

/// <summary>Values that can be changed without a new version of the game. Only those that have been activated are read.</summary>
public interface IRemoteValues
{
    FetchStatus LastFetchStatus { get; }
    DateTime FetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed);

    /// <param name="minimumAge">Values fetched more lately than this are not asked for again.</param>
    void Fetch(TimeSpan minimumAge, Action completed);

    void Activate(Action completed);

    /// <summary>0 when missing.</summary>
    long GetLong(string key);

    /// <summary>False when missing.</summary>
    bool GetBool(string key);
}
