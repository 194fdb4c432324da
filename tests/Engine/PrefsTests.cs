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
    [InlineData("")]
    [InlineData(".bak")]
    public void AChangeIsOnDiskWithinASecondAndSurvivesDamageToOneCopy(string copy)
    {
        File.WriteAllText(path + copy, File.ReadAllText(path).Replace("\"12\"", "\"13\""));
        Prefs.Open(path);
        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.Single(folder.Info.GetFiles("*.damaged-*"));
    }

    [Fact]
    public void TwoDamagedCopiesAreNotTakenForANewGame()
    {
        File.WriteAllText(path, "");
        File.WriteAllText(path + ".bak", "{");
        Assert.Throws<InvalidDataException>(() => Prefs.Open(path));
        Assert.Equal(2, folder.Info.GetFiles().Length);
    }
}
