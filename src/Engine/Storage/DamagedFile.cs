namespace Brindlewick.Engine.Storage;

/// <summary>What becomes of a damaged file, or of whatever stands where a file or a folder of the game belongs.</summary>
public static class DamagedFile
{
    /// <summary>Moves it aside, file or folder, so that nothing of it is lost, and answers where it is kept.</summary>
    public static string KeepAside(string path)
    {
        var aside = $"{path}.damaged-{Clock.UnixMilliseconds}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        return aside;
    }
}
