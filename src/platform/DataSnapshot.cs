using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tithe.Platform;

/// <summary>A node as it was read. The typed views are null when the node is absent or of another type.</summary>
public sealed class DataSnapshot(JsonNode? node)
{
    readonly JsonElement value = JsonSerializer.SerializeToElement(node);

    public bool Exists => value.ValueKind != JsonValueKind.Null;
    public bool IsRecord => value.ValueKind == JsonValueKind.Object;
    public string RawJson => value.GetRawText();

    public bool? AsBool => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null;
    public long? AsLong => value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out long number) ? number : null;
    public double? AsDouble => value.ValueKind == JsonValueKind.Number ? value.GetDouble() : null;
    public string? AsText => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    public DataSnapshot Child(string key) => new((node as JsonObject)?[key]);
}
