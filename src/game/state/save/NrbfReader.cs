using System.Formats.Nrbf;

namespace Tithe.Game;

/// <summary>
/// Decodes an [MS-NRBF] stream into one of our records, matching members by name. The stream is not trusted: our own
/// field types decide what is created, never the names in the file, and the sizes that it claims are bounded.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>For all arrays together: many references may point at one large array.</summary>
    int elementsLeft = 50_000;

    NrbfReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are not a stream of this record.</exception>
    public static T Decode<T>(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return root.TypeName.Name == typeof(T).Name
                ? (T)new NrbfReader().ReadRecord(typeof(T), root)
                : throw new InvalidDataException($"The stream does not hold a {typeof(T).Name}.");
        }
        // The decoder reports damage through half a dozen kinds of exception.
        catch (Exception damage) when (damage is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException(damage.Message, damage);
        }
    }

    object? Read(Type type, object? raw) => raw switch
    {
        null when !type.IsValueType => null,
        PrimitiveTypeRecord boxed => Read(type, boxed.Value),
        int number when type.IsEnum => Enum.ToObject(type, number),
        ClassRecord boxed when type.IsEnum => Enum.ToObject(type, boxed.GetInt32("value__")),
        ArrayRecord array when type.IsArray => ReadElements(type, array, array.Lengths[0]),
        ClassRecord list when SavedTypes.IsList(type) => ReadElements(type, list.GetArrayRecord("_items"), list.GetInt32("_size")),
        ClassRecord record when type.Assembly == typeof(PlayerData).Assembly && !type.IsArray => ReadRecord(type, record),
        not null when raw.GetType() == type => raw,
        _ => throw new InvalidDataException($"Expected a {type.Name}."),
    };

    object ReadRecord(Type type, ClassRecord source)
    {
        var record = SavedTypes.Blank(type);
        foreach (var member in SavedTypes.Members(type).Where(member => source.HasMember(member.Name)))
            member.SetValue(record, Read(member.FieldType, source.GetRawValue(member.Name)));
        return record;
    }

    object ReadElements(Type type, ArrayRecord? source, int count)
    {
        if (source is not { Rank: 1, Lengths: [var length] } || count > length || (elementsLeft -= length) < 0)
            throw new InvalidDataException("An array has an impossible size.");

        Array items = source switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<double> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new InvalidDataException($"Expected a {type.Name}."),
        };
        var element = SavedTypes.ElementOf(type)!;
        return SavedTypes.Sequence(type, count, i => Read(element, items.GetValue(i)));
    }
}
