using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Engine;

public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly string path;

    public PrefsTests()
    {
        var frames = new VirtualStage();
        Prefs.Open(path = Path.Combine(folder.FullName, "settings.dat"));
        Prefs.SetInt("coins", 1);
        frames.Step();
        Prefs.SetInt("coins", 12);
        frames.Run(1);
    }

    public void Dispose()
    {
        Prefs.Open(null);
        folder.Dispose();
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(".bak", false)]
    [InlineData("", true)]
    [InlineData(".bak", true)]
    public void AChangeIsOnDiskWithinASecondAndSurvivesDamageToOneCopy(string copy, bool readAhead)
    {
        File.WriteAllText(path + copy, File.ReadAllText(path).Replace("\"12\"", "\"13\""));
        if (readAhead)
            Prefs.ReadAhead(path);
        Prefs.Open(path);
        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.Single(folder.Info.GetFiles("*.damaged-*"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoDamagedCopiesAreNotTakenForANewGame(bool readAhead)
    {
        File.WriteAllText(path, "");
        File.WriteAllText(path + ".bak", "{");
        if (readAhead)
            Prefs.ReadAhead(path);
        Assert.Throws<InvalidDataException>(() => Prefs.Open(path));
        Assert.Equal(2, folder.Info.GetFiles().Length);
    }

    // What was read ahead for another folder is not taken for this one, nor kept for a later open.
    [Fact]
    public void OnlyTheFileThatWasReadAheadIsTakenFromIt()
    {
        var other = Path.Combine(folder.FullName, "other.dat");
        Prefs.Open(other);
        Prefs.SetInt("coins", 5);
        Prefs.Save();

        Prefs.ReadAhead(other);
        Prefs.Open(path);
        Assert.Equal(12, Prefs.GetInt("coins"));
        File.Delete(other);
        File.Delete(other + ".bak");
        Prefs.Open(other);
        Assert.Equal(0, Prefs.GetInt("coins"));
    }
}
