namespace Brindlewick.Tests.Support;

/// <summary>An empty folder that is removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public DirectoryInfo Info { get; } = Directory.CreateTempSubdirectory("brindlewick-");

    public string FullName => Info.FullName;

    public void Dispose() => Info.Delete(recursive: true);
}
