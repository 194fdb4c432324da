/*
 * Reads the play button's text on an open map, raises the level through the economy and reads it
 * again, so the button has to follow the change without the scene being reopened.
 */
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Map;

[Collection(nameof(PlayButtonTests))]
public sealed class PlayButtonTests
{
    [Fact]
    public void TheBoardButtonShowsALevelReachedWhileTheMapIsOpen() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var play = ((ChooseLevelScene)GameScene.current).playButton;
            // Joins every on-screen label inside the button, so a leftover second label would fail
            // the comparison too.
            string shown() =>
                string.Join(
                    " ",
                    GameDriver.OnScreen.OfType<Label>().Where(label => label.IsInside(play)).Select(l => l.Text)
                );
            Assert.Equal("1", shown());

            // The experience counter's level-up happens over the map, whose scene stays open.
            EconomyDriver.Set("level", 4);
            game.Wait(1);

            Assert.Equal("4", shown());
            Assert.Empty(game.Errors);
        });
}
