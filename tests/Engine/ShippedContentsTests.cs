/*
 * Checks shipped content against its list of SHA-256 hashes, both in the real build and in a small
 * temporary folder. xUnit makes a new instance for each test case, so the constructor's call to
 * ship writes a whole folder that the case may damage, and Dispose deletes it afterwards. Damaged
 * is expected to return the names of bad files, and Complaint to put them into text, or to give
 * null when nothing is wrong.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Tests.Engine;

public sealed class ShippedContentsTests : IDisposable
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["built/tasks.json"] = "{\"tasks\":[]}",
        ["art/ui/close.svg"] = "<svg/>",
        ["server/keys.json"] = "{}",
    };

    private readonly string content = Directory.CreateTempSubdirectory("shipped-contents").FullName;

    public ShippedContentsTests() => ship(Files);

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void TheBuiltGameIsWhole()
    {
        Assert.Empty(ShippedContents.Damaged(Content.Root));
        Assert.Null(ShippedContents.Complaint(content));
    }

    // A file gone, cut short, garbled at its length, or a folder in its place is named; so is a list that is gone.
    [Theory]
    [InlineData("deleted", "built/tasks.json")]
    [InlineData("emptied", "built/tasks.json")]
    [InlineData("garbled", "server/keys.json")]
    [InlineData("folder", "art/ui/close.svg")]
    [InlineData("deleted", ShippedContents.ListName)]
    [InlineData("garbled", ShippedContents.ListName)]
    public void ADamagedFileIsNamedToThePlayer(string damage, string file)
    {
        var path = Path.Combine(content, file);
        switch (damage)
        {
            case "deleted":
                File.Delete(path);
                break;
            case "emptied":
                File.WriteAllText(path, "");
                break;
            case "garbled":
                // XOR with a non-zero mask changes each byte but keeps the length, so a check by
                // size alone would miss it.
                File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(b => (byte)(b ^ 0x5a))]);
                break;
            default:
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
        }

        // Exactly one name is expected. When the list itself is ruined, it is reported alone,
        // without the files it would have named.
        Assert.Equal([file], ShippedContents.Damaged(content));
        Assert.Contains($"content/{file}", ShippedContents.Complaint(content));
    }

    [Fact]
    public void ManyDamagedFilesAreCountedRatherThanNamed()
    {
        // This second call overwrites the list, so the constructor's three files stay on disk but
        // are no longer listed. Nine missing files give three names and 9 - 3 = 6 more.
        ship(Enumerable.Range(0, 9).ToDictionary(i => $"sounds/{i}.sound", i => $"tone {i}"));
        Directory.Delete(Path.Combine(content, "sounds"), recursive: true);

        Assert.Contains(
            "(content/sounds/0.sound, content/sounds/1.sound, content/sounds/2.sound and 6 more)",
            ShippedContents.Complaint(content)
        );
    }

    // As the build writes it, with the separators of the machine that built it.
    private void ship(Dictionary<string, string> files)
    {
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(content, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? content);
            File.WriteAllText(path, text);
        }
        // The hash is taken over UTF-8 without a byte order mark, which is what WriteAllText puts
        // on disk. Names are listed with a backslash though the files were created with a slash,
        // so the check has to cope with both.
        File.WriteAllLines(
            Path.Combine(content, ShippedContents.ListName),
            files.Select(file =>
                $"{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(file.Value)))} {file.Key.Replace('/', '\\')}"
            )
        );
    }
}
