/*
 * Writes the type information that a reader needs before it can make sense of the values.
 * WriteObject calls Describe for the first object of a class, and WriteArray calls
 * BeginArrayOfObjects. Both write a kind byte from KindOf and then the details from
 * WriteTypeDetails, which asks KindOf again, so the byte and the details agree.
 */
using System.Formats.Nrbf;

namespace Tithe.Game;

// How the stream describes types.
public sealed partial class NrbfWriter
{
    const string LibraryName = "Tithe";

    /// <summary>
    /// The format fixes these numbers, and they are written as they stand.
    /// </summary>
    enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    void Describe(int id, Type type, Member[] members)
    {
        var system = KindOf(type) == BinaryType.SystemClass;
        Begin(system ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // The format wants columns, not member by member: all names, then all kinds, then all
        // details, in one order of members.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        // A system class has a record type of its own, which carries no library id.
        if (!system)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Writes the array's head alone; the caller must follow it with exactly length items.
    /// </summary>
    void BeginArrayOfObjects(int id, Type element, int length)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(length);
        output.Write((byte)KindOf(element));
        WriteTypeDetails(element);
    }

    /// <summary>
    /// Strings and string arrays need no details, so nothing is written for them.
    /// </summary>
    void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray)
            output.Write(PrimitiveCode(type.GetElementType() ?? type));
        if (kind is BinaryType.SystemClass or BinaryType.Class)
            output.Write(NameOf(type));
        if (kind is BinaryType.Class)
            output.Write(LibraryId);
    }

    /// <summary>
    /// An array of classes or lists gets the kind of its element, and NameOf adds the brackets. So
    /// int[] is PrimitiveArray, List&lt;int&gt; is SystemClass, and an array of our own class is
    /// Class.
    /// </summary>
    static BinaryType KindOf(Type type)
    {
        var single = type.GetElementType() ?? type;
        if (SavedTypes.IsPlain(single))
            return type.IsArray ? BinaryType.PrimitiveArray : BinaryType.Primitive;
        if (single == typeof(string))
            return type.IsArray ? BinaryType.StringArray : BinaryType.String;
        return SavedTypes.IsList(single) ? BinaryType.SystemClass : BinaryType.Class;
    }

    /// <summary>
    /// Our types go by their bare name without a namespace, and a nested one as Owner+Nested. A
    /// list of flags becomes System.Collections.Generic.List`1[[System.Boolean, mscorlib]].
    /// </summary>
    static string NameOf(Type type) => SavedTypes.ElementOf(type) switch
    {
        { } element when type.IsArray => $"{NameOf(element)}[]",
        { } element => $"System.Collections.Generic.List`1[[{NameOf(element)}, {(IsOurs(element) ? LibraryName : "mscorlib")}]]",
        null when !IsOurs(type) => type.FullName!,
        null => type.DeclaringType is { } owner ? $"{owner.Name}+{type.Name}" : type.Name,
    };

    /// <summary>
    /// Whatever lies outside the core library's assembly counts as ours.
    /// </summary>
    static bool IsOurs(Type type) => type.Assembly != typeof(object).Assembly;

    // An enumeration has the type code of its underlying integer.
    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int16 => 7,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.DateTime => 13,
        _ => throw new NotSupportedException($"A {type.Name} cannot be saved."),
    };
}
