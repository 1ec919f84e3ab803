/*
 * Builds the service settings from two JSON files of one name: the shipped one, which must be
 * there, and an optional one in the data directory. Load parses and checks each by itself, merges
 * the second into the first as JSON nodes, and deserializes the result last. Merging nodes keeps a
 * key that the override leaves out apart from one it sets to its default.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Spruce.Services;

/// <summary>Reads the shipped services.json and lays the data directory's over it, key by key.</summary>
public static class SettingsFile
{
    public const string Name = "services.json";

    const double LongestLatency = 3600;

    /// <summary>
    /// The strict preset refuses unknown and repeated keys, so a misspelt key fails instead of
    /// being passed over.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<Operation>(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>A malformed override is logged as an error, and none of it applies.</summary>
    public static ServiceSettings Load()
    {
        var settings = Parse(File.ReadAllBytes(Path.Combine(Assets.Folder, Name)));
        var data = World.Current.Data;
        try
        {
            // Merge starts once Parse has returned, so a refused override leaves the shipped nodes
            // untouched.
            if (data.Exists(Name))
                Merge(settings, Parse(data.Read(Name) ?? throw new JsonException("It cannot be read.")));
        }
        catch (JsonException e)
        {
            // LineNumber counts from 0. Demand gives none, and then the line is left out.
            var line = e.LineNumber is { } number ? $", line {number + 1}" : "";
            // "$.memoryMegabytes" becomes "memoryMegabytes"; a bare "$" does not match and adds
            // nothing.
            var key = e.Path is ['$', '.', .. var path] ? $", at {path}" : "";
            Log.Error($"{Path.Combine(data.Path!, Name)}{line}{key}: {e.Message.Split([" Path: ", " LineNumber: "], 2, default)[0]} The shipped values are used.");
        }

        return settings.Deserialize<ServiceSettings>(Format)!;
    }

    /// <summary>A file is checked by itself, while its lines are still known.</summary>
    static JsonObject Parse(byte[] file)
    {
        var settings = JsonSerializer.Deserialize<ServiceSettings>(new MemoryStream(file), Format) ?? throw new JsonException("It holds no object.");
        Demand(settings.LatencySeconds is >= 0 and <= LongestLatency, "latencySeconds", $"from 0 to {LongestLatency}");
        Demand(settings.MemoryMegabytes is null or > 0, "memoryMegabytes", "above 0");
        foreach (var (operation, rate) in settings.FailureRates)
            Demand(rate is >= 0 and <= 1, $"failureRates.{JsonNamingPolicy.CamelCase.ConvertName(operation.ToString())}", "from 0 to 1");
        foreach (var (key, value) in settings.RemoteValues)
        {
            // The kind is tested first because TryGetInt64 throws on anything but a number. 5
            // passes, 1.5 does not.
            var isWhole = value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out _);
            Demand(isWhole || value.ValueKind is JsonValueKind.True or JsonValueKind.False or JsonValueKind.Null, $"remoteValues.{key}", "a whole number, true, false or null");
        }

        return JsonNode.Parse(new MemoryStream(file))!.AsObject();
    }

    static void Demand(bool holds, string key, string what)
    {
        if (!holds)
            throw new JsonException($"It must be {what}.", $"$.{key}", null, null);
    }

    static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (key, value) in changes)
        {
            // Two objects merge key by key; anything else, null included, replaces the old value.
            // The clone is needed because a node can have one parent only.
            if (value is JsonObject inner && target[key] is JsonObject existing)
                Merge(existing, inner);
            else
                target[key] = value?.DeepClone();
        }
    }
}
