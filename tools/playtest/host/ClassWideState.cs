using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tithe.Playtest;

/// <summary>
/// Puts the game's static fields back as a new process has them, so that a restart inside one process is a real one.
/// Read-only fields are taken to be constant.
/// </summary>
static class ClassWideState
{
    static readonly (FieldInfo Field, object? Value)[] Pristine =
    [
        .. from type in typeof(TitheGame).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where !field.IsLiteral && !field.IsInitOnly
           select (field, Copy(field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Pristine)
            field.SetValue(null, Copy(value));
    }

    static object? Copy(object? value) => value switch
    {
        Array array => array.Clone(),
        IEnumerable and not string when value.GetType().IsGenericType => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
