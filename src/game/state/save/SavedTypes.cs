using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tithe.Game;

/// <summary>
/// The shapes that a save is made of: plain values, arrays, lists, and records whose members are their public fields.
/// </summary>
static class SavedTypes
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> members = new();

    /// <summary>In the order of their declaration.</summary>
    public static FieldInfo[] Members(Type record) => members.GetOrAdd(record, static type =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    public static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(DateTime);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The element type of an array or a list, or null for anything else.</summary>
    public static Type? ElementOf(Type type) => IsList(type) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>A record with every member at zero or absent.</summary>
    public static object Blank(Type record) => RuntimeHelpers.GetUninitializedObject(record);

    /// <summary>An array or a list of the given type, with each element made by <paramref name="element"/>.</summary>
    public static IList Sequence(Type type, int count, Func<int, object?> element)
    {
        var items = Array.CreateInstance(ElementOf(type)!, count);
        for (var i = 0; i < count; i++)
            items.SetValue(element(i), i);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    /// <summary>A copy that shares nothing changeable with the original.</summary>
    public static object? Copy(object? value) => value switch
    {
        null or string or ValueType => value,
        Array plain when IsPlain(plain.GetType().GetElementType()!) => plain.Clone(),
        IList items => Sequence(items.GetType(), items.Count, i => Copy(items[i])),
        _ => CopyRecord(value),
    };

    static object CopyRecord(object record)
    {
        var copy = Blank(record.GetType());
        foreach (var member in Members(record.GetType()))
            member.SetValue(copy, Copy(member.GetValue(record)));
        return copy;
    }
}
