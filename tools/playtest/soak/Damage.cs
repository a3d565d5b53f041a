using System.Text;

namespace Tithe.Playtest;

/// <summary>Something that happens to a file while the game is not running.</summary>
sealed record Damage(string Name, Action<string> Inflict)
{
    /// <summary>What may befall a file of any kind.</summary>
    public static IEnumerable<Damage> Accidents(Random random) =>
    [
        new("missing", File.Delete),
        Rewritten("empty", _ => []),
        Rewritten("cut off", bytes => bytes[..(bytes.Length / 2)]),
        Rewritten("zeroed", bytes => new byte[bytes.Length]),
        Rewritten("noise", bytes => [.. bytes.Select(_ => (byte)random.Next())]),
        Rewritten("noise after the header", bytes => [.. bytes.Select((old, i) => i < bytes.Length / 4 ? old : (byte)random.Next())]),
        Rewritten("flipped bits", bytes => [.. bytes.Select(old => random.Next(200) == 0 ? (byte)(old ^ (1 << random.Next(8))) : old)]),
        new("a folder in its place", path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }),
    ];

    /// <summary>The file holds each of these texts in turn.</summary>
    public static IEnumerable<Damage> Texts(params IEnumerable<string> texts) =>
        texts.Select(text => Rewritten(text[..Math.Min(text.Length, 70)], _ => Encoding.UTF8.GetBytes(text)));

    /// <summary>An object that gives all these keys the same value, for each value in turn.</summary>
    public static IEnumerable<Damage> Everywhere(IEnumerable<string> keys, params string[] values) => values.Select(value =>
        Rewritten($"{value} everywhere", _ => Encoding.UTF8.GetBytes($"{{ {string.Join(", ", keys.Select(key => $"\"{key}\": {value}"))} }}")));

    /// <summary>Swaps some bytes for as many others, which leaves the structure around them sound.</summary>
    public static Damage Swapped(string old, string garbled) =>
        Rewritten($"{old} reads {garbled}", bytes => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(old, garbled)));

    static Damage Rewritten(string name, Func<byte[], byte[]> change) => new(name, path => File.WriteAllBytes(path, change(File.ReadAllBytes(path))));
}
