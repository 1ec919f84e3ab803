/*
 * Imitates remote configuration in stages: Fetch copies the settings' values into fetched,
 * Activate makes them active, and the getters read active before the defaults. Fetched values have
 * no effect until Activate is called.
 */
using System.Text.Json;

namespace Spruce.Services;

sealed class LocalRemoteValues(Backend backend) : IRemoteValues
{
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> fetched = [], active = [];

    public FetchStatus LastFetchStatus { get; private set; }
    public DateTime FetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed)
    {
        this.defaults = defaults;
        backend.Post(completed);
    }

    public void Fetch(TimeSpan minimumAge, Action completed)
    {
        // Only a success counts as fresh: after a failure the next call asks again, whatever the
        // age.
        if (LastFetchStatus == FetchStatus.Success && Device.UtcNow - FetchTime < minimumAge)
        {
            backend.Post(completed);
            return;
        }

        backend.Ask(Operation.RemoteFetch, succeeded =>
        {
            LastFetchStatus = succeeded ? FetchStatus.Success : FetchStatus.Failure;
            if (succeeded)
            {
                FetchTime = Device.UtcNow;
                fetched = backend.Settings.RemoteValues
                    .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                    .ToDictionary(entry => entry.Key, entry => entry.Value.GetRawText());
            }

            completed();
        });
    }

    public void Activate(Action completed)
    {
        active = fetched;
        backend.Post(completed);
    }

    /// <summary>
    /// Text that is no whole number gives 0 without trying the default. Fetched values are raw
    /// JSON, so 30 reads as 30, but a quoted "30" keeps its quotes and reads as 0.
    /// </summary>
    public long GetLong(string key) => long.TryParse(Text(key), out var value) ? value : 0;

    public bool GetBool(string key) => Text(key) is "true" or "1";

    string? Text(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
}
