using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tithe.Game;

/// <summary>The record as the cloud keeps it: one JSON object of its members by name.</summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepTravellingMembers } },
    };

    public static string Encode(PlayerData record) => JsonSerializer.Serialize(record, options);

    /// <exception cref="InvalidDataException">The text is not a record.</exception>
    public static PlayerData Decode(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerData>(json, options) ?? throw new InvalidDataException("The cloud copy is empty.");
        }
        catch (JsonException damage)
        {
            throw new InvalidDataException(damage.Message, damage);
        }
    }

    static void KeepTravellingMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => !Travels(member)).ToList())
            type.Properties.Remove(member);
    }

    // JSON has no dates: the ones that matter travel as JsonDateTime.
    static bool Travels(JsonPropertyInfo member) =>
        member.AttributeProvider is FieldInfo field && field.FieldType != typeof(DateTime) && field.FieldType != typeof(List<bool>[]);
}
