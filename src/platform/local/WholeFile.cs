using System.Text;

namespace Tithe.Platform.Local;

static class WholeFile
{
    /// <summary>After a crash the file holds the old text or the new one, never a part.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
