using System.Security.Cryptography;
using SkiaSharp;

namespace Tithe.Engine;

/// <summary>
/// Rasterised drawings on disk. Reading one takes a hundredth of the time of drawing it, so pictures need not stay in
/// memory. Whatever goes wrong here only means that the drawing is rasterised again.
/// </summary>
internal sealed class RasterStore
{
    /// <summary>Every window size has pictures of its own; past this, the store starts afresh.</summary>
    const long MostBytes = 256 << 20;

    readonly string folder;

    public RasterStore(string folder)
    {
        this.folder = folder;
        Try(() =>
        {
            var files = Directory.CreateDirectory(folder).GetFiles();
            if (files.Sum(file => file.Length) > MostBytes)
                Array.ForEach(files, file => file.Delete());
        });
    }

    /// <summary>Named for the drawing's content, so that a changed drawing never meets an old picture.</summary>
    public string PathOf(string drawing, SKImageInfo size) =>
        Path.Combine(folder, $"{Convert.ToHexStringLower(SHA1.HashData(File.ReadAllBytes(drawing)))}-{size.Width}x{size.Height}.png");

    public static SKImage? Read(string path, SKImageInfo size)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        using var pixels = new SKBitmap(size);
        if (codec?.GetPixels(size, pixels.GetPixels()) != SKCodecResult.Success)
            return null;

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    public static void Write(string path, SKImage image) => Try(() =>
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        var draft = $"{path}.{Environment.CurrentManagedThreadId}";
        File.WriteAllBytes(draft, png!.AsSpan());
        File.Move(draft, path, overwrite: true);
    });

    static void Try(Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The store is only a shortcut.
        }
    }
}
