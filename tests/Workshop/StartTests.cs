/*
 * Starts the game on a folder where a plain file stands in place of the server's settings
 * directory, then checks from outside what became of that file. The folder belongs to the test and
 * not to the game's process, so it is still there for the checks afterwards.
 */
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Workshop;

[Collection(nameof(StartTests))]
public class StartTests
{
    [Fact]
    public void AFileWhereTheServersSettingsBelongIsKeptAsideAndTheEventsAreStillHeldBack()
    {
        using var data = new TempFolder();
        // A directory cannot be created at a path that a file already holds, so the start has to
        // move this file away first.
        File.WriteAllText(Path.Combine(data.FullName, "server"), "not settings");
        Isolated.Run(
            data.FullName,
            static folder =>
            {
                // The folder comes in as an argument because a static lambda cannot capture data.
                using var game = new GameDriver(new(folder));
                ScriptRunner.Run(game, "start");
                Assert.False(GameFeatures.piggyBankFeature);
                Assert.Empty(game.Errors);
            }
        );
        var kept = Assert.Single(data.Info.GetFiles("server.damaged-*"));
        Assert.Equal("not settings", File.ReadAllText(kept.FullName));
        Assert.True(Directory.Exists(Path.Combine(data.FullName, "server")));
    }
}
