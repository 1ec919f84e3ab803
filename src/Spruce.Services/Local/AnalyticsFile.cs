using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spruce.Services;

/// <summary>Where the local analytics services put what they are told: a line of JSON for each call.</summary>
public sealed class AnalyticsFile(string service)
{
    public const string Name = "analytics.jsonl";

    /// <summary>Fields keep their order; a null one is left out.</summary>
    public void Write(string kind, params (string Name, object? Value)[] fields) =>
        World.Current.Data.AppendLine(Name, ObjectOf([("service", service), ("kind", kind), .. fields]).ToJsonString());

    internal static JsonObject ObjectOf(IEnumerable<(string Name, object? Value)> fields) =>
        new(fields.Where(field => field.Value != null).Select(field => KeyValuePair.Create(field.Name, NodeOf(field.Value!))));

    internal static string Word(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());

    static JsonNode? NodeOf(object value) => value switch
    {
        JsonNode node => node,
        Enum member => Word(member),
        bool flag => flag,
        double number => number,
        _ => value.ToString(),
    };
}
