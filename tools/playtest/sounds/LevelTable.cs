using System.Globalization;

namespace Tithe.Playtest;

/// <summary>
/// The loudness of every clip as it was last meant to be, one "name LUFS" a line. The tests hold each clip to it, so that
/// a change to one recipe cannot shift another unnoticed; after a deliberate change, <c>playtest sounds DIR --levels</c>
/// rewrites it.
/// </summary>
public static class LevelTable
{
    public static void Write(string path, Mix mix) =>
        File.WriteAllLines(path, mix.Clips.Values.OrderBy(clip => clip.Name, StringComparer.Ordinal)
            .Select(clip => $"{clip.Name} {clip.Loudness.ToString("F2", CultureInfo.InvariantCulture)}"));

    public static Dictionary<string, double> Read(string path) =>
        File.ReadLines(path).Select(line => line.Split(' ')).ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
}
