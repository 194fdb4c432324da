using Brindlewick.Game.Social.Screens;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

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
            foreach (
                var (tap, friends, messages) in new[] { ("friends-tab", shown, other), ("messages-tab", other, shown) }
            )
            {
                game.Driver.Tap(tap);
                game.Driver.Wait(1);
                Assert.Equal((friends, messages), (Title("friends-tab"), Title("messages-tab")));
            }
        });

    private static Color Title(string tab) => Assert.IsType<FriendsTabButton>(GameDriver.TryFind(tab)).label.Color;
}
