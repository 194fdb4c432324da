/*
 * Checks that changes committed as a group fail one by one, against a real database file in a
 * temporary folder. The first change blocks the writer while four more queue up behind it, and the
 * results are read from the open database and again after reopening the file.
 */
using Brindlewick.Server.Storage;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Server;

public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// UNIQUE makes the second "kept" fail, and IF NOT EXISTS lets Open run on a file that already
    /// has the table.
    /// </summary>
    private const string Schema = "CREATE TABLE IF NOT EXISTS notes (text TEXT NOT NULL UNIQUE);";

    private readonly TempFolder folder = new();

    /// <summary>
    /// Hides the Path class of System.IO inside this class, hence the full name.
    /// </summary>
    private string Path => System.IO.Path.Combine(folder.FullName, "notes.db");

    public void Dispose() => folder.Dispose();

    // The writer is held on a first change, so that the others arrive together and are committed as one group.
    [Fact]
    public async Task AChangeThatFailsInAGroupTakesNoOtherWithIt()
    {
        var database = Open();
        using var held = new ManualResetEventSlim();
        var first = database.InTransaction(() =>
        {
            held.Wait();
            return Note("first");
        });
        Task<int>[] group =
        [
            database.InTransaction(() => Note("kept")),
            database.InTransaction<int>(() =>
            {
                // Inserted before the exception, so there is something to roll back.
                Note("undone");
                throw new InvalidOperationException("refused");
            }),
            database.InTransaction(() => Note("kept")),
            database.InTransaction(() => Note("also kept")),
        ];
        // Set only when all four are queued; the first change waits for it.
        held.Set();

        Assert.Equal(1, await first);
        Assert.Equal(1, await group[0]);
        Assert.Equal("refused", (await Assert.ThrowsAsync<InvalidOperationException>(() => group[1])).Message);
        // A statement that fails leaves its prepared form ready for the next change.
        await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => group[2]);
        Assert.Equal(1, await group[3]);
        Assert.Equal(["also kept", "first", "kept"], Notes(database));

        // Closed by hand, so that the second Open reads what reached the file.
        database.Dispose();
        using var reopened = Open();
        Assert.Equal(["also kept", "first", "kept"], Notes(reopened));

        int Note(string text) => database.Execute("INSERT INTO notes VALUES ($0)", text);
    }

    private Database Open() => new(Path, Schema, TimeProvider.System, _ => null, _ => { });

    private static List<string> Notes(Database database) =>
        database.Rows("SELECT text FROM notes ORDER BY text", row => row.GetString(0));
}
