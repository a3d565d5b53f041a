using System.Reflection;

namespace Tithe.Playtest;

/// <summary>Walks through every screen and dialog. Every public method here that takes an album, in any file, is a tour.</summary>
public static partial class Tours
{
    public static IEnumerable<string> Names => Methods.Select(method => method.Name).Order();

    static IEnumerable<MethodInfo> Methods => typeof(Tours).GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.GetParameters() is [var only] && only.ParameterType == typeof(Album));

    public static void Run(string name, Album album) => Methods.Single(method => method.Name == name).CreateDelegate<Action<Album>>()(album);
}
