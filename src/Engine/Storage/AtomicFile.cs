using System.Text;

namespace Brindlewick.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Whenever the process dies, the file holds either all of its old text or all of the new.</summary>
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
