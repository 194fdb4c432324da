/*
 * Checks the friends pop-up: the title colours of its two tabs, and what its answers do when the
 * server is gone. The second test needs a server of its own, which it first uses to fill the
 * messages tab and then stops, so each answer fails with its row still on screen.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Startup;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.Social;

[Collection(nameof(FriendsPopUpTests))]
public class FriendsPopUpTests
{
    [Fact]
    public void TheShownTabsTitleIsTheDeeperBrownAndTheOthersTheLighter() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            FriendsPopUp.createPopUp(game.Scene, null);
            (Color shown, Color other) = (Color.Hex(0x9c3c00), Color.Hex(0xaf5e2d));
            // Each row names the tab to tap and the colours that both titles must then have, so a
            // tab that keeps the deeper brown after losing its place fails as well.
            foreach (
                var (tap, friends, messages) in new[] { ("friends-tab", shown, other), ("messages-tab", other, shown) }
            )
            {
                game.Driver.Tap(tap);
                game.Driver.Wait(1);
                Assert.Equal((friends, messages), (Title("friends-tab"), Title("messages-tab")));
            }
        });

    [Fact]
    public void AnAnswerThatReachesNoServerSaysSoAndKeepsItsRow() =>
        Isolated.Run(static () =>
        {
            using var server = new TestServer();
            using var game = new GameDriver(new(ServerUrl: server.Url));
            // The neighbour asks to be friends once the game is started at this level.
            ScriptRunner.Run(game, "start; set level 18");
            // The reload replaces this instance. Waiting for a different one keeps the scene still
            // standing from before the reload from passing as the new one.
            var before = Api.Instance;
            LoadGame.reloadGame();
            game.Until(() => Api.Instance != before && GameDriver.IsSceneShown, "the reload");
            ScriptRunner.Run(
                game,
                "dismiss-until friends; tap friends; type \"Zoe\"; tap \"OK\"; tap messages-tab; "
                    + "expect \"Let's become friends!\"; expect \"I am sending you some energy!\""
            );
            // Stopped after both messages are seen to be there, so the rows are loaded and just
            // the answers have nowhere to go.
            server.Stop();

            // The friend's gift, which only the closing asks the server for, and the neighbour's request, the last row,
            // which accepting asks for first.
            foreach (var button in new[] { "accept-all", "Fennick/decline", "accept" })
            {
                // The notice from the last turn must have gone first, or the wait after the tap
                // would be met by the old one and prove nothing about this button.
                game.Until(() => !GameDriver.Shows(Unreached), "the last answer to go", seconds: 10);
                game.Tap(button);
                game.Until(() => GameDriver.Shows(Unreached), $"the answer to {button}");
                // Both rows must outlast each failure, for the next turn taps a button on one of
                // them.
                ScriptRunner.Run(game, "expect \"Let's become friends!\"; expect \"I am sending you some energy!\"");
            }
        });

    private const string Unreached = "We cannot reach your friends just now.";

    /// <summary>
    /// IsType also fails on null, so a missing tab is reported here and not as a wrong colour.
    /// </summary>
    private static Color Title(string tab) => Assert.IsType<FriendsTabButton>(GameDriver.TryFind(tab)).label.Color;
}
