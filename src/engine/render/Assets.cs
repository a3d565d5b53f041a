/*
 * Finds the assets of a folder by name and keeps one object for each. In hands out one instance
 * per folder string, whose constructor lists the drawings once; Art and Typeface then load an item
 * when it is first asked for and return that same object afterwards.
 */
namespace Tithe.Engine;

/// <summary>The drawings, fonts and sounds of an asset folder. They never change, so all runs in a process share them.</summary>
public sealed class Assets
{
    static readonly Dictionary<string, Assets> ByFolder = [];

    readonly string folder;
    readonly Dictionary<string, string> artPaths;
    readonly Dictionary<string, Art> art = [];
    readonly Dictionary<string, Typeface> typefaces = [];

    Assets(string folder)
    {
        this.folder = folder;
        var artFolder = Path.Combine(folder, "art");
        // The key is the path below the art folder without its extension, with forward slashes on
        // each platform: art/ui/coin.svg becomes "ui/coin".
        artPaths = Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(path => Path.ChangeExtension(Path.GetRelativePath(artFolder, path), null).Replace('\\', '/'));
        Sounds = new SoundBank(Path.Combine(folder, "sounds"));
    }

    public static Assets Current => GameLoop.Current.Assets;

    public SoundBank Sounds { get; }
    public IEnumerable<string> ArtNames => artPaths.Keys;

    public static Assets In(string folder) =>
        ByFolder.TryGetValue(folder, out var assets) ? assets : ByFolder[folder] = new Assets(folder);

    /// <summary>The drawing <c>art/name.svg</c>. An unknown name is an error.</summary>
    public Art Art(string name)
    {
        if (art.TryGetValue(name, out var found))
            return found;

        return artPaths.TryGetValue(name, out var path)
            ? art[name] = new Art(name, path)
            : throw new KeyNotFoundException($"There is no drawing \"{name}\".");
    }

    internal void ForgetArtIdleSince(long moment)
    {
        // The drawings stay in the dictionary; only their pictures are let go, and the next
        // Prepare fetches them again.
        foreach (var drawing in art.Values)
            drawing.ForgetIfIdleSince(moment);
    }

    internal Typeface Typeface(string name) =>
        typefaces.TryGetValue(name, out var found) ? found : typefaces[name] = new Typeface(Path.Combine(folder, "fonts", name + ".ttf"));
}
