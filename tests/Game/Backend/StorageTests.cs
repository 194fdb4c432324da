/*
 * Exercises the device's key-value storage: plain settings, enciphered records, records moved to
 * files, and the device id kept in two places. Tests first call Open, which sets the key prefix
 * and the device name that the stored keys and pass phrases depend on. Several then look beneath
 * the storage classes, at the raw preference or the file, to pin the stored form as well as the
 * value read back.
 */
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Backend;

public class StorageTests
{
    [Fact]
    public void AWipeTakesTheGamesSettingsAndLeavesDeveloperSwitches() =>
        Isolated.Run(static () =>
        {
            Open();
            KeyValue.writeLong("long", long.MaxValue);
            new GameTestReaderBool("switch").value = true;
            // The value is kept as decimal text under the prefixed key, so the largest long loses
            // no digits.
            Assert.Equal("9223372036854775807", Prefs.GetString("game.long"));

            KeyValue.deleteAllSavedKeys();

            Assert.Equal(-1, KeyValue.readLong("long", -1));
            // A new reader is created, so the value comes from storage and not from the object
            // that wrote it.
            Assert.True(new GameTestReaderBool("switch").value);
        });

    [Theory]
    [InlineData("async", "newer")]
    [InlineData("sync", "newer")]
    [InlineData("delete", null)]
    public void TheWriteThatBeganLastWins(string kind, string? expected) =>
        Isolated.Run(
            (kind, expected),
            static test =>
            {
                var stage = Open();
                // The large record makes the first write slow. If writes landed in order of
                // completion, it could overwrite the newer value or bring back the deleted key.
                SecuredKeyValue.writeAsyncLater("key", Named(new string('x', 500_000)));
                if (test.kind == "async")
                    SecuredKeyValue.writeAsyncLater("key", Named("newer"));
                else if (test.kind == "sync")
                    SecuredKeyValue.write("key", Named("newer"));
                else
                    SecuredKeyValue.deleteKey("key");
                // Gives the background writes frames in which to finish before the result is read.
                stage.Step(3);

                Assert.Equal(test.expected, SecuredKeyValue.read<ProfileSave>("key")?.name);
            }
        );

    [Fact]
    public void ARecordOfAnotherDeviceOrADamagedOneReadsAsAbsent() =>
        Isolated.Run(static () =>
        {
            Open();
            SecuredKeyValue.write("key", Named("mine"));
            // The device name is part of the pass phrase, so the record written under the former
            // name no longer opens. The read gives null and does not throw.
            SecuredKeyValue.init("another device");
            Assert.Null(SecuredKeyValue.read<ProfileSave>("key"));

            // The first text fails as Base64; the second is valid Base64 but holds just three
            // bytes, too few for a salted record.
            foreach (string damaged in (string[])["not base64!", "AAAA"])
            {
                SecuredKeyValue.writeEncodedString("key", damaged);
                Assert.Null(SecuredKeyValue.read<ProfileSave>("key"));
            }
        });

    [Fact]
    public void AMigratingReadMovesTheRecordToItsFile() =>
        Isolated.Run(static () =>
        {
            Open();
            using var data = new TempFolder();
            // Set before the migrating read, which writes the record's file into this folder.
            App.DataFolder = data.FullName;
            SecuredKeyValue.write("key2", Named("old"));

            Assert.Equal("old", SecuredKeyValue.readFromFileMigrating<ProfileSave>("key2")?.name);
            // The old copy must be gone, so the next line can only get its value from the file.
            Assert.Null(SecuredKeyValue.read<ProfileSave>("key2"));
            Assert.Equal("old", SecuredKeyValue.readFromFile<ProfileSave>("key2")?.name);
            // Its storage key, LSrMob/4VHXv+DScM9cTrs6nK9U=, names the file without a slash or a plus.
            Assert.True(File.Exists(Path.Combine(data.FullName, "LSrMob__4VHXv_p_DScM9cTrs6nK9U=")));
        });

    [Fact]
    public void EitherCopyRepairsTheDeviceIdAndNoLogShowsIt() =>
        Isolated.Run(static () =>
        {
            Open();
            var lines = new List<string>();
            Log.Written += (_, line) => lines.Add(line);
            string id = ApiUserId.getUserDeviceId();
            Assert.Matches(@"^bw-\d{8}-\d+$", id);

            // With the two copies in conflict, the one in PersistentStorage wins and replaces the
            // stale one.
            KeyValue.writeString("UID5", "stale");
            Assert.Equal(id, AuthenticationIdStorage.readAndSyncUserId("UID5"));
            // Now the other copy is missing. The id has to come from KeyValue, which also proves
            // that the stale value was overwritten, and is then written back.
            PersistentStorage.setValue("UID5", null);
            Assert.Equal(id, AuthenticationIdStorage.readAndSyncUserId("UID5"));

            Assert.Equal(id, PersistentStorage.getValue("UID5"));
            // Looks for the first eight characters, "bw-" and five digits, so a shortened id in a
            // log line is caught too.
            Assert.DoesNotContain(lines, line => line.Contains(id[..8]));
        });

    // Stored records must stay readable by every later version: the storage key, the pass phrase and OpenSSL's salted
    // format are pinned by a record that OpenSSL enciphered itself.
    [Fact]
    public void ARecordIsFoundUnderItsHashedKeyAndOpensWithOpenSsl() =>
        Isolated.Run(static () =>
        {
            Open();
            SecuredKeyValue.init("device-1");
            Assert.Equal("r2USIZqPNv+7WlK6Hfwgnrbp2ek=", SecuredKeyValue.getStorageKey("local-player"));
            // The pass phrase is the record's key, the device name and a fixed ending, joined
            // without separators. Changing any part makes stored records unreadable.
            Assert.Equal("local-playerdevice-1sage", SecuredKeyValue.getDataKey("local-player"));

            // A fixed salt makes the result repeatable, so the 32-byte key and 16-byte IV can be
            // compared with known values.
            var derived = Crypto.deriveKey("local-playerdevice-1sage", [1, 2, 3, 4, 5, 6, 7, 8]);
            Assert.Equal(
                "2E7727EE98E19FDEAC9974BF44C8ED0488901128B55553240B5A89B4BF688E23",
                Convert.ToHexString(derived.Key)
            );
            Assert.Equal("F5C5CF208E024CE60B486B4B56E3D8B6", Convert.ToHexString(derived.IV));

            SecuredKeyValue.writeEncodedString("local-player", "U2FsdGVkX1/EnofEcvLigdzI3ONkaxEAs3V80Echjc0=");
            Assert.Equal("Ada", SecuredKeyValue.read<ProfileSave>("local-player")?.name);
            // The raw entry sits under the prefix and the hashed key checked above, and begins
            // with the Base64 form of OpenSSL's salt header.
            Assert.StartsWith("U2FsdGVkX1", Prefs.GetString("game.r2USIZqPNv+7WlK6Hfwgnrbp2ek="));
        });

    private static ProfileSave Named(string name) => new() { name = name };

    /// <summary>
    /// Tests that use background writes need the returned stage to step frames; the others ignore
    /// it.
    /// </summary>
    private static VirtualStage Open()
    {
        var stage = new VirtualStage();
        KeyValue.setPrefix("game");
        SecuredKeyValue.init("device");
        return stage;
    }
}
