/*
 * Runs a game server on a folder of its own and talks to it as a device would, to check that
 * parcels count once and in order, that unproven or malformed requests are refused, and that saves
 * outlive crashes, damage and lost files. The test framework builds a new instance for each case,
 * so no case meets the players or files of another. The recovery tests log in to store a known
 * amount, stop the server, spoil the files around `DatabasePath`, start again and read the coins.
 * Where the database itself is damaged, that start throws and a later one goes on. A new player
 * has 200 coins, so the amount tells which copy was opened.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Protocol;
using Brindlewick.Server.Endpoints;
using Brindlewick.Server.Hosting;
using Brindlewick.Server.Records;
using Brindlewick.Tests.Support;
using Microsoft.Data.Sqlite;
using static Brindlewick.Tests.Server.WireClient;

namespace Brindlewick.Tests.Server;

public sealed class GameServerTests : IDisposable
{
    /// <summary>
    /// This clock moves when a test advances it, and it starts at 1,000,000 ms, so times in answers
    /// can be compared exactly.
    /// </summary>
    private readonly VirtualTime time = new(DateTimeOffset.FromUnixTimeMilliseconds(1_000_000));
    private readonly TestServer server;
    private readonly WireClient client;

    /// <summary>
    /// The server is assigned inside the argument, so it exists before the client that is built on
    /// it.
    /// </summary>
    public GameServerTests() => client = new WireClient(server = new TestServer(time));

    /// <summary>
    /// The tests reach the files beside the database by adding a suffix to this path: `-wal`,
    /// `-shm` and `-journal` are SQLite's own, `.bak` is the spare copy and `-synced` the mark of
    /// how far the log was synced.
    /// </summary>
    private string DatabasePath => Path.Combine(server.Folder, "players.db");

    public void Dispose() => server.Dispose();

    [Fact]
    public void LoginsAreCountedOnOnePlayerPerDevice()
    {
        var first = PlayerIn(client.LogIn());
        time.Advance(TimeSpan.FromSeconds(5));
        var answer = client.LogIn();
        var second = PlayerIn(answer);

        Assert.Equal((200, 20, 1), (first.Coins.Value, first.Crystals.Value, first.Root.Number("launch")));
        Assert.Equal((first.Id, 2), (second.Id, second.Root.Number("launch")));
        // The field holds the time of the login before this one: 0 on the first, then 1,000,000 on
        // the second, although the clock has moved on by 5,000 ms and `backendTime` reads
        // 1,005,000.
        Assert.Equal(0, first.Core.Number("previousLaunchTime"));
        Assert.Equal(1_000_000, second.Core.Number("previousLaunchTime"));
        Assert.Equal(1_005_000, answer.Number("backendTime"));
        Assert.NotEqual(first.Id, PlayerIn(new WireClient(server, "another").LogIn()).Id);
    }

    [Fact]
    public void AParcelCountsOnceAcrossRepeatsRestartsAndResets()
    {
        // The same object is sent again and again and so stays the same parcel, while a new call
        // of `AddCoins` makes another that counts for itself.
        var parcel = AddCoins(5);
        string id = PlayerIn(client.LogIn(parcel, parcel)).Id;
        Assert.Equal(205, PlayerIn(client.Update(parcel)).Coins.Value);

        server.Restart();
        // 205 + 1 = 206: the old parcel is still known after a restart, so what was applied has to
        // be stored and not just remembered by the running server.
        Assert.Equal(206, PlayerIn(client.Update(parcel, AddCoins(1))).Coins.Value);

        client.Call(ApiPaths.ResetProgress, []);
        // A reset puts back the coins and the launch count but keeps the id and the knowledge of
        // applied parcels. If it forgot them, the device sending its old parcel again would bring
        // 205 here.
        var fresh = PlayerIn(client.LogIn(parcel));
        Assert.Equal((id, 200, 1), (fresh.Id, fresh.Coins.Value, fresh.Root.Number("launch")));
    }

    [Fact]
    public void BadParcelsAreSkippedAndTheRestIsAppliedInOrder()
    {
        // Six entries that must each cost one complaint and nothing else: two that are no objects,
        // one without content, one of an unknown kind, one with a negative amount and one that
        // lacks what its kind needs.
        JsonNode?[] bad =
        [
            null,
            7,
            new JsonObject(),
            Parcel("from.the.future", "{}"),
            AddCoins(-50),
            Parcel("merge.tutorial.save", "{}"),
        ];
        var spendAll = Parcel("economics.coins.use-coins", """{"coins":1000}""");
        var save = Parcel("merge.tutorial.save", """{"tutorialStatuses":{"unknownKey":1}}""");

        var player = PlayerIn(client.LogIn([spendAll, save, .. bad, AddCoins(3)]));

        // Spending 1000 of 200 coins leaves zero and is not complained of, then 3 are added.
        // Applied in another order, with the 3 coins first, the result would be 0.
        Assert.Equal(3, player.Coins.Value);
        Assert.Equal(1, player.Root.ObjectAt("mergeData.tutorialStatuses").Number("unknownKey"));
        Assert.Equal(bad.Length, server.Complaints.Count);
    }

    // The purchase spends the coins and crystals before it finds no benefit, so it fails with the record half changed.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AParcelThatFailsHalfWayLeavesNoTraceAndTheOthersStand(bool atLogIn)
    {
        // A failing purchase stands between good parcels, so a rollback that went too far would
        // lose coins of its neighbours. Expected are 200 + 3 + 4 + 5 = 212 coins, and 20 crystals
        // because the 5 spent by each purchase come back.
        JsonNode?[] batch = [AddCoins(3), Buy(), AddCoins(4), Buy(), AddCoins(5)];
        if (!atLogIn)
            client.LogIn();

        var player = PlayerIn(atLogIn ? client.LogIn(batch) : client.Update(batch));

        Assert.Equal((212, 20), (player.Coins.Value, player.Crystals.Value));
        Assert.Equal(2, server.Complaints.Count);
        // The whole batch is sent once more: the parcels that stood must not count again, and the
        // purchases must still take nothing.
        Assert.Equal(212, PlayerIn(client.Update(batch)).Coins.Value);

        static JsonObject Buy() =>
            Parcel("economics.transactions.buy-inner-product", """{"coinsPrice":50,"crystalsPrice":5}""");
    }

    [Fact]
    public void ABatchOfBadParcelsLogsAFewShortLines()
    {
        string endless = new('x', 40_000);
        // 300 parcels with a 40,000 character name and one empty object make 301 bad ones, enough
        // to pass the limit on complaints.
        JsonNode?[] bad = [.. Enumerable.Range(0, 300).Select(_ => Parcel(endless, "{}")), new JsonObject()];
        client.LogIn();

        Assert.Equal(200, PlayerIn(client.Update([.. bad, AddCoins(4)])).Coins.Value - 4);

        // The one line above the limit is the summary, which comes last and gives the number of
        // complaints left out: 301 less `MostComplaints`.
        Assert.Equal(PlayerEndpoints.MostComplaints + 1, server.Complaints.Count);
        Assert.All(server.Complaints, line => Assert.InRange(line.Length, 1, 300));
        Assert.Contains("(40002 characters)", server.Complaints.First());
        Assert.Contains($"{bad.Length - PlayerEndpoints.MostComplaints} more", server.Complaints.Last());
    }

    [Fact]
    public void PlayersSavingAtOnceLoseNothingOfEachOtherOrOfTheirFriends()
    {
        var savers = Enumerable.Range(0, 8).Select(index => new WireClient(server, $"bw-saver-{index}")).ToArray();
        var likers = Enumerable.Range(0, 6).Select(index => new WireClient(server, $"bw-liker-{index}")).ToArray();
        // The first saver logs in ahead of the others because the likers need its id. The rest
        // must log in before the parallel part too, since an update without a login is refused.
        string liked = PlayerIn(savers[0].LogIn()).Id;
        Array.ForEach([.. savers[1..], .. likers], other => other.LogIn());
        var repeated = AddCoins(50);

        // Saves of different players, repeats of one shared parcel and likes written into the
        // first saver's record all compete here. A read and write that were not held together
        // would lose a coin or a like.
        Parallel.Invoke([
            .. savers.Select(saver =>
                (Action)(() => Enumerable.Range(0, 20).ToList().ForEach(_ => saver.Update(AddCoins(1), repeated)))
            ),
            .. likers.Select(liker =>
                (Action)(() => liker.Call(ApiPaths.LikeFriend, new JsonObject { ["friendId"] = liked }))
            ),
        ]);

        // Reading after a restart shows what reached the database, not what the server held in
        // memory.
        server.Restart();
        var records = savers.Select(saver => PlayerIn(saver.Update())).ToArray();
        // Every one of the 20 rounds adds a new coin, while the shared parcel of 50 counts once
        // for each player, not once for the whole server: 200 + 20 + 50 = 270.
        Assert.All(records, record => Assert.Equal(200 + 20 + 50, record.Coins.Value));
        Assert.Equal(likers.Length, records[0].Profile.Number("likes"));
    }

    // A save goes on from the record that the one before it stored, unless another request has changed it since.
    [Fact]
    public void ASaveKeepsWhatOtherRequestsChangedSinceTheSaveBeforeIt()
    {
        var friend = new WireClient(server, "bw-friend-1");
        string me = PlayerIn(client.LogIn()).Id;
        friend.LogIn();
        var repeated = AddCoins(7);

        client.Update(AddCoins(1));
        // The like changes this player's record through another player's request, between two
        // saves. A save that went on from its own remembered copy would wipe it out.
        friend.Call(ApiPaths.LikeFriend, new JsonObject { ["friendId"] = me });
        var liked = PlayerIn(client.Update(AddCoins(2), repeated));
        Assert.Equal((210, 1), (liked.Coins.Value, liked.Profile.Number("likes")));
        // Trace: 200 + 1 + 2 + 7 = 210 above, then the repeated 7 is skipped and 3 are added,
        // which gives 213. The empty update after it must not change that.
        Assert.Equal(213, PlayerIn(client.Update(repeated, AddCoins(3))).Coins.Value);
        Assert.Equal(213, PlayerIn(client.Update()).Coins.Value);

        client.Call(ApiPaths.ResetProgress, []);
        // The reset also has to end what the last save remembered: 200 + 4 = 204, where a stale
        // record would give 217. The restart then makes the next save begin from the stored
        // record.
        Assert.Equal(204, PlayerIn(client.Update(AddCoins(4))).Coins.Value);
        server.Restart();
        Assert.Equal(209, PlayerIn(client.Update(AddCoins(5))).Coins.Value);
    }

    [Fact]
    public void OnlyProofOfIdentityOpensAPlayerAndNoneOfItIsStored()
    {
        // Three ways in without proof: a token made for another device, no token at all, and an
        // invented one.
        Assert.False(client.LogInWith(Keys.DeviceToken("someone else")).Flag("success"));
        Assert.False(client.Update().Flag("success"));
        client.Token = "guessed";
        Assert.False(client.Call(ApiPaths.ResetProgress, []).Flag("success"));

        var other = new WireClient(server, "another");
        other.LogIn();
        client.LogIn();
        // The 9 coins must land on the other device's player alone, so this one still has 200.
        other.Update(AddCoins(9));
        Assert.Equal(200, PlayerIn(client.Update()).Coins.Value);

        server.Stop();
        string stored = File.ReadAllText(DatabasePath);
        // The type check also makes sure that there is a token to look for, as a null one would
        // prove nothing.
        Assert.DoesNotContain(Assert.IsType<string>(client.Token), stored);
        Assert.DoesNotContain("bw-12345678", stored);
    }

    [Fact]
    public void GarbageIsRefusedWithoutHarm()
    {
        // The pass phrase belongs to the id that the cases are posted with, so the bodies sealed
        // with it can be opened and have to be refused for their content.
        string passPhrase = Envelope.PassPhrase("id", Keys.RequestKey);
        (string Body, int Status)[] cases =
        [
            ("", 400),
            ("not base64!", 400),
            (Envelope.Seal("{}", "another pass phrase"), 400),
            (Cipher.Encode([1, 2, 3], passPhrase), 400),
            (Envelope.Seal("[]", passPhrase), 400),
            (Envelope.Seal("""{"data":{"pendingActions":[],"pendingActions":[]}}""", passPhrase), 400),
            (Envelope.Seal(new string('[', 100_000), passPhrase), 400),
            (Envelope.Seal("{}" + new string(' ', GzipCompression.MaxUnpackedBytes), passPhrase), 400),
            (new string('A', GameServer.MaxRequestBytes + 4), 413),
        ];
        // The login gives the last check a player to read, whose 200 coins show that no refused
        // body changed anything and that the server still answers.
        client.LogIn();

        Assert.Equal(
            cases.Select(c => c.Status),
            cases.Select(c => client.Post(ApiPaths.UpdateMe, "id", c.Body).Status)
        );
        Assert.Equal(200, PlayerIn(client.Update()).Coins.Value);
    }

    // On loopback the server sends itself one request as it starts, so that the game's login need not pay for the first
    // connection. Stopped before that request is answered, it must neither wait for it long nor log it as a failure.
    [Fact]
    public async Task AServerStoppedAsItStartsEndsAtOnceAndAsksNothingOfTheStore()
    {
        // `Restart` blocks, so it runs on another thread where the time limit can turn a hang into
        // a failure. Several rounds give the stop more chances to meet the start's own request
        // still unanswered.
        for (var round = 0; round < 3; round++)
            await Task.Run(server.Restart).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Empty(server.Complaints);
        // A launch count of 1 shows that the earlier starts did not count as logins of this
        // player.
        Assert.Equal(1, PlayerIn(client.LogIn()).Root.Number("launch"));
    }

    [Fact]
    public void EveryPathIsAnswered()
    {
        client.LogIn();
        // The paths are read from the fields of `ApiPaths` by reflection, so a path added there is
        // tested without a change here. The four excepted below are not tried with an empty
        // request; a new path that needs content has to join them.
        var paths = typeof(ApiPaths).GetFields().Select(field => $"{field.GetValue(null)}");
        Assert.All(
            paths.Except([ApiPaths.Authenticate, ApiPaths.MergeProfile, ApiPaths.AppleToken, ApiPaths.LikeFriend]),
            path => Assert.True(client.Call(path, []).Flag("success"))
        );
    }

    [Fact]
    public void ALogGarbledAfterACrashIsKeptAndCostsNoSave()
    {
        client.LogIn(AddCoins(5));
        // The server empties its log into the database some time after the save. Once the log is
        // empty, the database file alone holds the 5 coins, so the copy taken next is complete
        // without it. A new `FileInfo` is made on each try because one object keeps the length it
        // first read.
        Assert.True(
            SpinWait.SpinUntil(() => new FileInfo(DatabasePath + "-wal").Length == 0, TimeSpan.FromSeconds(10))
        );
        File.Copy(DatabasePath, DatabasePath + ".crashed");
        server.Stop();
        // The copy from the running server replaces the file that the stop left, so the start
        // meets the state of a crash: a database as last saved, beside a log that cannot be read.
        File.Move(DatabasePath + ".crashed", DatabasePath, overwrite: true);
        File.WriteAllText(DatabasePath + "-wal", new string('x', 9000));

        server.Start();

        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
        string aside = Assert.Single(Directory.GetFiles(server.Folder, "*.damaged-*-wal"));
        // The loss is told and not thrown: unlike damage to the database itself, this start
        // succeeds at once. The message must name the file that was set aside and the day of the
        // save that the game goes on from.
        string told = Assert.Single(server.Told);
        Assert.Contains(aside, told);
        Assert.Contains($"as it was saved at {File.GetLastWriteTime(DatabasePath):yyyy-MM-dd}", told);
    }

    // Only an index that SQLite wrote, and that counts frames, tells of a log that held moves.
    [Theory]
    [InlineData("of a crash", true)]
    [InlineData("of a crash, beside an emptied log", true)]
    [InlineData("garbled", false)]
    [InlineData("counting frames but garbled", false)]
    public void ALogLostAfterACrashIsToldAndAQuietStartIsNot(string index, bool isTold)
    {
        client.LogIn(AddCoins(5));
        // An ordinary stop and start must tell nothing; otherwise the cases below that expect
        // silence would mean little.
        server.Restart();
        Assert.Empty(server.Told);

        byte[] crashed = IndexOfACrash();
        server.Stop();
        byte[] garbled = RandomNumberGenerator.GetBytes(crashed.Length);
        // Both copies of the header alike, so that only the checksum tells.
        byte[] counting = [.. crashed];
        // SQLite's index begins with two copies of a 48 byte header, so 20 and 20 + 48 = 68 are
        // the same byte in both. The bit flipped is outside the count of frames, which therefore
        // still reads as more than none.
        counting[20] ^= 1;
        counting[68] ^= 1;
        File.WriteAllBytes(
            DatabasePath + "-shm",
            index switch
            {
                "garbled" => garbled,
                "counting frames but garbled" => counting,
                _ => crashed,
            }
        );
        if (index.EndsWith("emptied log"))
            File.WriteAllBytes(DatabasePath + "-wal", []);
        server.Start();

        if (isTold)
            Assert.Contains("moves of the saved game were lost", Assert.Single(server.Told));
        else
            Assert.Empty(server.Told);
        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
    }

    // SQLite cannot open the file beside such a folder: the folder is set aside as a damaged log would be.
    [Theory]
    [InlineData("-wal")]
    [InlineData("-shm")]
    [InlineData("-journal")]
    public void AFolderInTheLogsPlaceIsKeptAsideAndTheGameGoesOnAsSaved(string suffix)
    {
        client.LogIn(AddCoins(5));
        server.Stop();
        File.Delete(DatabasePath + suffix);
        // The inner folder keeps the outer one from being empty, so it cannot be got rid of by a
        // plain delete of an empty folder.
        Directory.CreateDirectory(Path.Combine(DatabasePath + suffix, "inside"));

        server.Start();

        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
        string aside = Assert.Single(Directory.GetDirectories(server.Folder, $"*.damaged-*{suffix}"));
        // Moves can be lost with the log alone, so the player is told of a folder in its place,
        // while one in place of the index or the journal is moved aside in silence.
        if (suffix == "-wal")
        {
            string told = Assert.Single(server.Told);
            Assert.Contains($"were damaged. They are kept as {aside}. ", told);
            Assert.Contains($"as it was saved at {File.GetLastWriteTime(DatabasePath):yyyy-MM-dd}", told);
        }
        else
            Assert.Empty(server.Told);
        server.Restart();
        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
    }

    // No run writes a log so long, and it cannot be read to find what it holds: it is kept aside as a damaged one.
    [Fact]
    public void ALogTooLongToReadIsKeptAsideAndTheGameGoesOnAsSaved()
    {
        client.LogIn(AddCoins(5));
        server.Stop();
        // One byte more than the longest byte array .NET can make, so reading the log whole is
        // impossible. Setting the length avoids writing some two gigabytes.
        using (var log = File.Create(DatabasePath + "-wal"))
            log.SetLength(Array.MaxLength + 1L);

        server.Start();

        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
        string aside = Assert.Single(Directory.GetFiles(server.Folder, "*.damaged-*-wal"));
        Assert.Contains($"were damaged. They are kept as {aside}. ", Assert.Single(server.Told));
        // The file set aside has the same huge length, so it is removed as soon as it has been
        // checked.
        File.Delete(aside);
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsKeptAsideAndTheSpareTakesOver()
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        File.Delete(DatabasePath);
        Directory.CreateDirectory(DatabasePath);

        // The first start sets the folder aside, puts the spare in its place and throws, so that
        // the player learns of it; the second start opens the spare. 200 + 7577 = 7777 shows that
        // it was the spare.
        var error = Assert.Throws<InvalidDataException>(server.Start);

        Assert.Contains("Start again to go on from the copy", error.Message);
        Assert.Single(Directory.GetDirectories(server.Folder, "*.damaged-*"));
        // The look at the spare leaves nothing beside it, nor beside the file that it becomes.
        Assert.Empty(Directory.GetFiles(server.Folder, "*.bak-*"));
        server.Start();
        Assert.Equal(7777, PlayerIn(client.LogIn()).Coins.Value);
        Assert.Empty(Directory.GetFiles(server.Folder, "*.bak-*"));
    }

    // A run that closed wrote its spare as it closed, even when the file went while it ran; one that was cut short left
    // its files beside the lost database, and its spare holds only what it had at the start.
    [Theory]
    [InlineData("after a close")]
    [InlineData("while it ran")]
    [InlineData("after a kill")]
    public void ADatabaseLostAloneIsToldWithWhatItsSpareRestored(string when)
    {
        client.LogIn(AddCoins(5));
        // The restart makes the spare hold 205 coins. The 7 added next are in the running database
        // but not yet in that spare, and this difference tells the cases apart at the end.
        server.Restart();
        Assert.Equal(212, PlayerIn(client.Update(AddCoins(7))).Coins.Value);
        string midRun = Path.Combine(server.Folder, "mid-run");
        Directory.CreateDirectory(midRun);
        // The files are copied while the server runs, since a clean stop writes a new spare and
        // removes the `-synced` mark. Which of them exist can differ, so just those found are
        // taken, but the mark must be there.
        string[] left = [.. new[] { ".bak", "-wal", "-shm", "-synced" }.Where(end => File.Exists(DatabasePath + end))];
        Assert.Contains("-synced", left);
        foreach (string end in left)
            Copy(DatabasePath + end, Path.Combine(midRun, end));
        if (when == "while it ran")
            File.Delete(DatabasePath);
        server.Stop();
        Assert.False(File.Exists(DatabasePath + "-synced"));
        File.Delete(DatabasePath);
        // Putting the copies back undoes what the stop did: the spare is again the one with 205
        // coins, and the files of an unfinished run lie beside a database that is gone.
        if (when == "after a kill")
            foreach (string end in left)
                File.Copy(Path.Combine(midRun, end), DatabasePath + end, overwrite: true);
        // Read before the start, which moves the spare into the database's place, and after the
        // copies are put back, so that it is the time of the spare that will be used.
        string copied = $"{File.GetLastWriteTime(DatabasePath + ".bak"):yyyy-MM-dd HH:mm}";

        server.Start();

        string told = Assert.Single(server.Told);
        Assert.Contains($"not found in {server.Folder}", told);
        Assert.Equal(when == "after a kill" ? 205 : 212, PlayerIn(client.LogIn()).Coins.Value);
        if (when == "after a kill")
        {
            Assert.Contains($"spare copy of {copied}: what was played after that could not be restored", told);
            // Cutting off the suffix leaves the name shared by the files set aside together, so
            // the other leftovers can be looked up under the same name.
            string aside = Assert.Single(Directory.GetFiles(server.Folder, "*.damaged-*-synced"))[..^"-synced".Length];
            Assert.Contains($"kept as {aside}.", told);
            Assert.All(left.Where(end => end != ".bak"), end => Assert.True(File.Exists(aside + end)));
        }
        else
            Assert.Contains($"made as the game last closed, at {copied}: nothing is lost", told);
        server.Restart();
        Assert.Single(server.Told);
    }

    [Fact]
    public void ASpareThatTakesTheLostFilesPlaceDamagedSaysBoth()
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        File.Delete(DatabasePath);
        File.WriteAllBytes(DatabasePath + ".bak", Damage(File.ReadAllBytes(DatabasePath + ".bak"), "pages"));

        // A single start has to report both troubles, the missing file and the damaged spare, and
        // clear them away, so that the next start can begin a new game with 200 coins.
        var error = Assert.Throws<InvalidDataException>(server.Start);

        Assert.Contains($"not found in {server.Folder}. Its spare copy of ", error.Message);
        Assert.Contains("took its place, but is damaged", error.Message);
        Assert.Contains("start again to begin a new game", error.Message);
        server.Start();
        Assert.Equal(200, PlayerIn(client.LogIn()).Coins.Value);
    }

    // A folder in the spare's place holds no saves, and would keep every later spare from being written.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderInTheSparesPlaceIsKeptAsideAndASpareIsKeptAgain(bool isFileLost)
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        File.Delete(DatabasePath + ".bak");
        Directory.CreateDirectory(Path.Combine(DatabasePath + ".bak", "inside"));
        if (isFileLost)
            File.Delete(DatabasePath);

        // Without saves to open, the game itself tells the player that a new game begins.
        Assert.Equal(!isFileLost, GameServer.HoldsSaves(server.Folder));
        server.Start();

        Assert.Single(Directory.GetDirectories(server.Folder, "*.damaged-*.bak"));
        // The start itself has to write a new spare once the folder is out of the way.
        Assert.True(File.Exists(DatabasePath + ".bak"));
        Assert.Empty(server.Told);
        Assert.Equal(isFileLost ? 200 : 7777, PlayerIn(client.LogIn()).Coins.Value);
    }

    // A spare's pages can hold together while a row in them is garbled, which only the start that opens it finds.
    [Fact]
    public void ASpareWithAGarbledRowIsTriedOnceAndThenANewGameBegins()
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        File.WriteAllBytes(DatabasePath, Damage(File.ReadAllBytes(DatabasePath), "pages"));
        // Changing one digit turns 7777 into 9777, an amount a player could have in pages that are
        // still well formed, so just the record's checksum gives it away.
        File.WriteAllBytes(DatabasePath + ".bak", Damage(File.ReadAllBytes(DatabasePath + ".bak"), "one digit"));

        Assert.Contains(
            "Start again to go on from the copy",
            Assert.Throws<InvalidDataException>(server.Start).Message
        );
        // The first start believed the spare and promised to go on from it. This one opens it,
        // finds the bad row and sets it aside too, which makes two files; without that, each
        // further start would fail in the same way.
        var again = Assert.Throws<InvalidDataException>(server.Start);

        Assert.Contains("a record does not match its checksum", again.Message);
        Assert.Contains("start again to begin a new game", again.Message);
        Assert.Equal(2, Directory.GetFiles(server.Folder, "*.damaged-*").Length);
        server.Start();
        Assert.Equal(200, PlayerIn(client.LogIn()).Coins.Value);
    }

    [Fact]
    public void WithBothCopiesDamagedTheMessageSaysThatANewGameBegins()
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        foreach (string copy in new[] { DatabasePath, DatabasePath + ".bak" })
            File.WriteAllBytes(copy, Damage(File.ReadAllBytes(copy), "pages"));

        var error = Assert.Throws<InvalidDataException>(server.Start);

        // The spare is looked at before it is promised, so one start sets both copies aside and
        // the message does not offer a copy that cannot be opened.
        Assert.DoesNotContain("go on from the copy", error.Message);
        Assert.Contains("is damaged too", error.Message);
        Assert.Equal(2, Directory.GetFiles(server.Folder, "*.damaged-*").Length);
        Assert.Empty(Directory.GetFiles(server.Folder, "*.bak-*"));
        server.Start();
        Assert.Equal(200, PlayerIn(client.LogIn()).Coins.Value);
    }

    // As a kill leaves the log just after the first commit of a new round: the earlier round's frames still follow.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesOfAnEarlierRoundAreNoDamageButAGarbledFrameIs(bool isGarbled)
    {
        client.LogIn(AddCoins(5));
        server.Stop();
        using (var sqlite = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            sqlite.Open();
            // With automatic checkpoints off the log keeps growing, and without a size limit it is
            // not cut when it starts over, so old frames stay behind the new ones.
            Run("PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = -1;");
            Run(
                "WITH n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n LIMIT 2000) INSERT INTO sessions SELECT randomblob(64) FROM n"
            );
            // This moves the frames into the database but leaves the log at its length. The next
            // insert then starts a new round at the beginning of the log, over the first of the
            // old frames.
            Run("PRAGMA wal_checkpoint(PASSIVE)");
            Run("INSERT INTO sessions VALUES (randomblob(32))");
            // Copied while the connection is open, because closing the last connection empties the
            // log into the database and deletes it.
            File.Copy(DatabasePath, DatabasePath + ".crashed");
            File.Copy(DatabasePath + "-wal", DatabasePath + ".crashed-wal");

            void Run(string sql)
            {
                using var command = sqlite.CreateCommand();
                command.CommandText = sql;
                command.ExecuteNonQuery();
            }
        }
        File.Move(DatabasePath + ".crashed", DatabasePath, overwrite: true);
        byte[] log = File.ReadAllBytes(DatabasePath + ".crashed-wal");
        // A log has a 32 byte header, then frames of a 24 byte header and a page of 4096. The last
        // insert writes a few frames, so more than 20 of them, or 82,432 bytes, means that old
        // ones remain.
        Assert.True(log.Length > 32 + 20 * (24 + 4096), "The log holds no earlier round.");
        // This byte lies in the page of the first frame, which belongs to the current round, so
        // its checksum fails where a valid frame is expected.
        if (isGarbled)
            log[32 + 24 + 100] ^= 0xff;
        File.WriteAllBytes(DatabasePath + "-wal", log);

        server.Start();

        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
        Assert.Equal(isGarbled ? 1 : 0, Directory.GetFiles(server.Folder, "*.damaged-*-wal").Length);
    }

    // As a kill leaves a commit that was never synced nor answered: the header of its first frame, and no page.
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(24, false, true)]
    [InlineData(0, true, true)]
    public void ACommitCutOffPastTheSyncedLengthIsNoDamage(int syncedPastTear, bool isOtherRound, bool isReported)
    {
        client.LogIn(AddCoins(5));
        server.Stop();
        using (var sqlite = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            sqlite.Open();
            using var command = sqlite.CreateCommand();
            command.CommandText =
                "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; "
                + "INSERT INTO sessions VALUES (randomblob(32)); INSERT INTO sessions VALUES (randomblob(32));";
            command.ExecuteNonQuery();
            File.Copy(DatabasePath, DatabasePath + ".crashed");
            File.Copy(DatabasePath + "-wal", DatabasePath + ".crashed-wal");
        }
        File.Move(DatabasePath + ".crashed", DatabasePath, overwrite: true);
        byte[] log = File.ReadAllBytes(DatabasePath + ".crashed-wal");
        // SQLite stores the page size at byte 8 of the log's header, with the high byte first; a
        // frame is that page and its own 24 byte header.
        int frameBytes = 24 + (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        // The last frame's header is repeated at the end with no page behind it, as a write cut
        // short would leave it.
        File.WriteAllBytes(DatabasePath + "-wal", [.. log, .. log.AsSpan(log.Length - frameBytes, 24)]);
        // A mark is the 8 bytes of salts that name the round, taken from the log's header, and
        // then the synced length with the low byte first.
        byte[] mark = [.. log.AsSpan(16, 8), .. new byte[8]];
        // With 0 the mark ends where the whole frames end, so the torn header was not promised to
        // anyone. With 24 it covers the torn header too, so synced data is missing and has to be
        // reported.
        BinaryPrimitives.WriteInt64LittleEndian(mark.AsSpan(8), log.Length + syncedPastTear);
        // A changed salt makes the mark one of another round. It then says nothing of how far this
        // log was synced, and the torn end counts as damage.
        mark[0] ^= isOtherRound ? (byte)1 : (byte)0;
        File.WriteAllBytes(DatabasePath + "-synced", mark);

        server.Start();

        Assert.Equal(205, PlayerIn(client.LogIn()).Coins.Value);
        Assert.Equal(isReported ? 1 : 0, Directory.GetFiles(server.Folder, "*.damaged-*-wal").Length);
        Assert.Equal(isReported ? 1 : 0, server.Told.Count);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("header")]
    [InlineData("pages")]
    [InlineData("one digit")]
    [InlineData("sign-in")]
    public void ADamagedDatabaseIsKeptAsideAndTheSpareTakesOver(string damage)
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        byte[] bytes = Damage(File.ReadAllBytes(DatabasePath), damage);
        File.WriteAllBytes(DatabasePath, bytes);

        var error = Assert.Throws<InvalidDataException>(server.Start);

        string aside = Assert.Single(Directory.GetFiles(server.Folder, "*.damaged-*"));
        Assert.Contains(aside, error.Message);
        // The damaged file must be kept byte for byte, so that something may still be saved from
        // it.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        server.Start();
        Assert.Equal(7777, PlayerIn(client.LogIn()).Coins.Value);
        // The player was told to start again for the copy, and is told nothing more.
        Assert.Empty(server.Told);
    }

    // What the start would take for damage is never stored: a save of it is refused, and the file opens again as it is.
    [Fact]
    public void ASaveOfAnAmountThatTheGameCannotHaveIsRefused()
    {
        // The first three parcels are refused for a level beyond the last, an energy below zero
        // and a level that is no number. The fourth shows that a good save of the same kind still
        // goes through, and the energy stays at the 100 of a new player.
        var player = PlayerIn(
            client.LogIn([
                Parcel("merge.experience.save", """{"experienceInfo":{"level":999,"experience":0}}"""),
                Parcel("merge.energy.save", """{"energyInfo":{"energy":-3,"nextEnergyTime":0}}"""),
                Parcel("merge.experience.save", """{"experienceInfo":{"level":"many"}}"""),
                Parcel("merge.experience.save", """{"experienceInfo":{"level":40,"experience":5}}"""),
            ])
        );

        Assert.Equal((40, 100), (player.Level, player.Energy.Number("energy")));
        Assert.Equal(3, server.Complaints.Count);
        server.Restart();
        Assert.Equal(40, PlayerIn(client.LogIn()).Level);
    }

    // The server holds records to the game's table of levels, which may grow.
    [Fact]
    public void TheLastLevelThatARecordMayHoldIsTheGamesLast() =>
        Assert.Equal(PlayerRecord.LastLevel, ExperienceLevels.Instance.levelsCount);

    // A record edited by hand, its checksum row deleted with the edit, is held to what the game can show: an amount
    // below zero or a level beyond the last is damage, and the spare takes over. An older record has no checksum at
    // all, and one that holds what the game can have opens as it stands.
    [Theory]
    [InlineData("'$.coreData.coins', -500", true, 7777)]
    [InlineData("'$.coreData.crystals', -1", true, 7777)]
    [InlineData("'$.mergeData.energyInfo.energy', -3", true, 7777)]
    [InlineData("'$.mergeData.experienceInfo.level', 999", true, 7777)]
    [InlineData("'$.coreData.coins', 2147483648", true, 7777)]
    [InlineData("'$.coreData.coins', 'many'", true, 7777)]
    [InlineData("'$', json('[]')", true, 7777)]
    [InlineData("'$.coreData.coins', 9000", false, 9000)]
    [InlineData("'$.mergeData.experienceInfo.level', 40", false, 7777)]
    public void ARecordEditedByHandWithoutItsChecksumIsHeldToWhatTheGameCanHave(
        string edit,
        bool isImpossible,
        int coins
    )
    {
        client.LogIn(AddCoins(7577));
        server.Stop();
        using (var edited = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            edited.Open();
            using var command = edited.CreateCommand();
            // `edit` is the path and the value that `json_set` takes, pasted into the statement as
            // SQL, so text needs its own quotes and `json('[]')` replaces the whole record by an
            // array. 2147483648 is one more than an `int` can hold.
            command.CommandText = $"DELETE FROM checksums; UPDATE players SET record = json_set(record, {edit})";
            command.ExecuteNonQuery();
        }
        if (isImpossible)
            Assert.Contains(
                "a record holds what the game cannot have",
                Assert.Throws<InvalidDataException>(server.Start).Message
            );
        // For an impossible record this is the second start, which opens the spare; for the others
        // it is the first, and the edited record itself is opened.
        server.Start();

        Assert.Equal(isImpossible ? 1 : 0, Directory.GetFiles(server.Folder, "*.damaged-*").Length);
        Assert.Equal(coins, PlayerIn(client.LogIn()).Coins.Value);
    }

    [Theory]
    [InlineData("settings.json", """{"newPlayer":{"coins":"many"}}""", "newPlayer.coins")]
    [InlineData("remote-config.json", """{"bubble":{"size":[1,null]}}""", "bubble.size[1]")]
    [InlineData("ab-tests.json", """{"active":{"t":{"audience":"all","variants":{}}}}""", "active.t.audience")]
    [InlineData("price-list.json", """{"payments":""", "LineNumber")]
    public void ABrokenSettingIsNamedAndLocksNobodyOut(string file, string json, string place)
    {
        // A setting broken while the server runs costs one complaint and the login still works,
        // but a start with it must fail and name both the file and the place in it. For JSON that
        // is cut off, that place is the line number in the parser's message.
        server.Override(file, json);
        Assert.True(client.LogIn().Flag("success"));
        Assert.Contains(place, Assert.Single(server.Complaints));

        var error = Assert.Throws<InvalidDataException>(server.Restart);
        Assert.Contains(Path.Combine(server.Folder, "server", file), error.Message);
        Assert.Contains(place, error.Message);
    }

    /// <summary>The index that SQLite keeps beside a log that holds frames, as a crash leaves it.</summary>
    private byte[] IndexOfACrash()
    {
        string scratch = Path.Combine(server.Folder, "scratch.db");
        using var open = new SqliteConnection($"Data Source={scratch};Pooling=False");
        open.Open();
        using var write = open.CreateCommand();
        write.CommandText =
            "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; CREATE TABLE t(x); INSERT INTO t VALUES (1);";
        write.ExecuteNonQuery();
        // Read before the connection closes, as SQLite deletes the index then. SQLite has the file
        // open for writing, so the stream must allow others to write. The 96 bytes are both copies
        // of the 48 byte header.
        using var index = new FileStream(scratch + "-shm", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] header = new byte[96];
        index.ReadExactly(header);
        return header;
    }

    // Read as another reader of the running database would, beside it.
    private static void Copy(string file, string copy)
    {
        using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = File.Create(copy);
        source.CopyTo(target);
    }

    private static PlayerRecord PlayerIn(JsonObject answer)
    {
        // Tests that read a player through this method also check that the request succeeded.
        Assert.True(answer.Flag("success"));
        return new PlayerRecord(answer.ObjectAt("data.player"));
    }

    private static byte[] Damage(byte[] file, string kind)
    {
        // These two kinds return a new, shorter array. The others overwrite the given array with
        // the digit 9 and return that same array.
        if (kind is "emptied" or "truncated")
            return file[..(kind == "emptied" ? 0 : file.Length / 2)];
        // `header` covers the whole file and `pages` what follows the first 4096 bytes. `one
        // digit` needs a record with 7777 coins, hence the 7577 added in the tests: without a
        // match the search gives -1, and the byte changed would be the first of the file. The last
        // kind spoils two bytes of the stored hash of the device's sign-in.
        var place = kind switch
        {
            "header" => file.AsSpan(),
            "pages" => file.AsSpan(4096),
            "one digit" => file.AsSpan(file.AsSpan().IndexOf(":7777"u8) + 1, 1),
            _ => file.AsSpan(file.AsSpan().LastIndexOf(SHA256.HashData("device:bw-12345678-1"u8)), 2),
        };
        place.Fill((byte)'9');
        return file;
    }
}
