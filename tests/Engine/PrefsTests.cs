/*
 * Checks that Prefs survives damage to its file and to the ".bak" copy beside it. The constructor
 * leaves both copies holding 12 coins, and each test then spoils or replaces files and opens them
 * again, with or without reading ahead. Prefs is static, so the tests share its state and Dispose
 * closes it.
 */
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
        // The first value gets a frame of its own, so 12 arrives as a later change. Save is not
        // called: running one second must be enough to write it.
        frames.Step();
        Prefs.SetInt("coins", 12);
        frames.Run(1);
    }

    public void Dispose()
    {
        // Closed first, so that Prefs no longer has a file open in the folder being deleted.
        Prefs.Open(null);
        folder.Dispose();
    }

    // A copy grown beyond what settings ever fill, too long to be read whole, is damage too.
    [Theory]
    [InlineData("", "edited", false)]
    [InlineData(".bak", "edited", false)]
    [InlineData("", "edited", true)]
    [InlineData(".bak", "edited", true)]
    [InlineData("", "overgrown", false)]
    [InlineData("", "overgrown", true)]
    public void AChangeIsOnDiskWithinASecondAndSurvivesDamageToOneCopy(string copy, string damage, bool readAhead)
    {
        // An overgrown copy is one byte longer than the longest array. An edited one still reads
        // as well-formed text with 13 in place of 12, so it must be recognised as damaged by more
        // than its form.
        if (damage == "overgrown")
        {
            using var grown = File.OpenWrite(path + copy);
            grown.SetLength(Array.MaxLength + 1L);
        }
        else
            File.WriteAllText(path + copy, File.ReadAllText(path).Replace("\"12\"", "\"13\""));
        if (readAhead)
            Prefs.ReadAhead(path);
        Prefs.Open(path);
        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.Single(folder.Info.GetFiles("*.damaged-*"));
    }

    // A folder in a copy's place is damage like any other: kept aside, so that the settings can be saved again.
    [Theory]
    [InlineData("folder", false)]
    [InlineData("folder", true)]
    [InlineData("folder and spare", false)]
    [InlineData("emptied and shredded", false)]
    [InlineData("emptied and shredded", true)]
    public void DamageInEveryCopyIsKeptAsideAndTheSettingsStartAnewAsIfLost(string damage, bool readAhead)
    {
        Prefs.Open(null);
        if (damage.StartsWith("folder"))
        {
            File.Delete(path);
            // Creating the inner folder also makes one at the settings' own path, and leaves it
            // not empty.
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else
            File.WriteAllText(path, "");
        if (damage == "folder and spare")
        {
            File.Delete(path + ".bak");
            Directory.CreateDirectory(path + ".bak");
        }
        else if (damage != "folder")
            File.WriteAllText(path + ".bak", "{");
        if (readAhead)
            Prefs.ReadAhead(path);

        Prefs.Open(path);

        // Plain "folder" leaves the ".bak" copy whole, so 12 is recovered, one item is set aside
        // and no notice is given. The other cases spoil both copies.
        bool isLost = damage != "folder";
        Assert.Equal(isLost ? 0 : 12, Prefs.GetInt("coins"));
        Assert.Equal(isLost, Prefs.WereMissing);
        // Folders can be set aside as well as files, so both are listed.
        var kept = folder.Info.GetFileSystemInfos("*.damaged-*").Select(aside => aside.FullName).ToList();
        Assert.Equal(isLost ? 2 : 1, kept.Count);
        if (isLost)
            Assert.All(kept, aside => Assert.Contains(aside, Prefs.Notice));
        else
            Assert.Null(Prefs.Notice);
        if (damage.StartsWith("emptied"))
            Assert.Equal("{", File.ReadAllText(Assert.Single(kept, aside => aside.Contains(".bak"))));
        // Saving and opening again proves that nothing damaged still blocks the path.
        Prefs.SetInt("coins", 30);
        Prefs.Save();
        Prefs.Open(path);
        Assert.Equal(30, Prefs.GetInt("coins"));
        Assert.False(Prefs.WereMissing);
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
        // With both copies gone, 5 coins could only come from the earlier read-ahead, which
        // opening the first path must have discarded.
        File.Delete(other);
        File.Delete(other + ".bak");
        Prefs.Open(other);
        Assert.Equal(0, Prefs.GetInt("coins"));
    }
}
