/*
 * Encode makes one writer per record, since the ids and the described classes belong to a single
 * stream. WriteStream writes the header and the library, then empties a queue that starts with the
 * root. Writing an object or array puts plain values, strings, nulls and structures in place,
 * while other objects get a reference there and join the queue. The loop ends when no object is
 * left to follow.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace Tithe.Game;

/// <summary>Encodes a record as a stream in the published [MS-NRBF] format.</summary>
public sealed partial class NrbfWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    /// <summary>
    /// A starting capacity of 24,576 bytes; the stream grows when a save needs more.
    /// </summary>
    const int UsualBytes = 24 << 10;

    readonly BinaryWriter output;

    /// <summary>Objects that have been referred to, and follow as records of their own.</summary>
    readonly Queue<(int Id, object Value)> pending = new();

    /// <summary>The first object of each class, whose record describes the class for all later ones.</summary>
    readonly Dictionary<Type, int> described = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    readonly record struct Member(string Name, Type Type, object? Value);

    public static byte[] Encode(object record)
    {
        using var bytes = new MemoryStream(UsualBytes);
        using var output = new BinaryWriter(bytes);
        new NrbfWriter(output).WriteStream(record);
        return bytes.ToArray();
    }

    void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        // Must come before any class description, because those refer to the library by this id.
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        pending.Enqueue((RootId, root));
        // The queue replaces recursion for references, so long chains do not deepen the stack.
        // Objects are not recognised when met again: one referred to twice is written twice, and a
        // cycle would never end. The record must therefore be a tree.
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, object value)
    {
        var members = MembersOf(value);
        // Later objects of the class name the first one's id instead of repeating the description,
        // so the members must come in the same order each time.
        if (described.TryAdd(value.GetType(), id))
            Describe(id, value.GetType(), members);
        else
            Begin(SerializationRecordType.ClassWithId, id, described[value.GetType()]);

        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    static Member[] MembersOf(object value)
    {
        // Arrays are lists too, but WriteStream has already sent those to WriteArray.
        if (value is not IList list)
            return [.. SavedTypes.Members(value.GetType()).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];

        // A list is written as the inner fields of List<T>, which NrbfReader looks up by name. The
        // copy has no spare capacity: three items give an _items of length 3 and a _size of 3.
        var items = Array.CreateInstance(SavedTypes.ElementOf(list.GetType())!, list.Count);
        list.CopyTo(items, 0);
        return [new("_items", items.GetType(), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)];
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (SavedTypes.IsPlain(element))
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            output.Write(PrimitiveCode(element));
        }
        else if (element == typeof(string))
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        else
            BeginArrayOfObjects(id, element, array.Length);

        // Most of a save is flags, which need no boxing one by one.
        if (array is bool[] flags)
        {
            // One byte per flag with no length before them, the same bytes as writing them singly.
            output.Write(MemoryMarshal.AsBytes(flags.AsSpan()));
            return;
        }

        foreach (var item in array)
            WriteValue(element, item);
    }

    /// <summary>
    /// Goes by the declared type, as the description did. Plain values come first because they have
    /// no record byte of their own. A structure's id is the next number negated: after 7 it is -8.
    /// </summary>
    void WriteValue(Type type, object? value)
    {
        if (SavedTypes.IsPlain(type))
            WritePrimitive(value);
        else if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else if (type.IsValueType)
            WriteObject(-++lastId, value); // Structures are written in place, under a negative id.
        else
        {
            // The reference goes out now and its object later, under the same id.
            Begin(SerializationRecordType.MemberReference, ++lastId);
            pending.Enqueue((lastId, value));
        }
    }

    void WritePrimitive(object? value)
    {
        const int DateKindShift = 62;
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case short number: output.Write(number); break;
            // Unboxing to int works for an enumeration only if int is its underlying type; another
            // one throws here.
            case int or Enum: output.Write((int)value); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            // The ticks fill the low 62 bits and the kind the top two, so a UTC date, of kind 1,
            // has bit 62 set.
            case DateTime date: output.Write(date.Ticks | (long)date.Kind << DateKindShift); break;
            default: throw new NotSupportedException($"A {value?.GetType().Name} cannot be saved.");
        }
    }

    /// <summary>
    /// Writes the record's type byte, then its leading numbers as four bytes each, in the order
    /// given.
    /// </summary>
    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
