using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Characters;

/// <summary>
/// The heroine reads from her book in the early garden and says a line of it; then something cuts the reading short.
/// From that moment on, no line about the book shows while the book is not in her hand.
/// </summary>
public sealed class RemarkInAPoseTests
{
    [Theory]
    // A tap on flowers sends her to water them.
    [InlineData("a tap on flowers")]
    // A tap on something that only the cat answers puts her at rest, and gives her nothing else to do.
    [InlineData("a tap she does not answer")]
    // A story scene takes the map over: the family is hidden, and shown again after it.
    [InlineData("a story scene")]
    // A pop-up opened over the map and closed again.
    [InlineData("a pop-up")]
    public void NoLineOfTheBookShowsOnceTheBookIsPutAway(string cut) =>
        Isolated.Run(
            cut,
            static cut =>
            {
                using var game = new GameDriver(new(Seed: 3));
                game.LaunchPastIntro();
                StoryDriver.FinishStoryUntil(5);
                game.OpenMap();
                game.Wait(2);
                var map = MapDriver.Map;
                var heroes = map.heroesController;
                var alice = CharacterCommands.Hero("Hero");
                var viewer = Assert.IsType<ChooseLevelScene>(GameScene.activeScene).floatingDialogViewer;
                var flowers = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == ClickActionCategory.Flowers
                    && WorldHerosController.canUseObjectForActions(each)
                );
                map.input.setCameraPosition(flowers.screenPosition, animate: false);
                game.Wait(1);
                bool Speaks() => viewer.activeSpeaker == alice.walkContorller.isoTr.Node && viewer.bubbleOpacity > 0;
                // She draws whether to speak as she opens the book: she is given it again until she does.
                game.Until(
                    () =>
                    {
                        if (alice.animator.currentState != "reading")
                            alice.onSelfAction("Reading");
                        return Speaks();
                    },
                    "a line read from the book",
                    60
                );
                var line = viewer.bubbleText;

                switch (cut)
                {
                    case "a tap on flowers":
                        game.Tap(TapAnswerWhileBusyTests.MiddleOf(flowers));
                        break;
                    case "a tap she does not answer":
                        heroes.onObjectClick(flowers, ClickActionCategory.CatOrchidBed);
                        break;
                    case "a story scene":
                        heroes.pauseHeroesAnimations();
                        heroes.hideAllHeroes();
                        game.Wait(1);
                        heroes.showAllHeroes();
                        heroes.resumeHeroesAnimations();
                        break;
                    default:
                        ScriptRunner.Run(
                            game,
                            "tap settings; expect SettingsPopUp; wait 1; key Escape; expect-no SettingsPopUp"
                        );
                        break;
                }
                // From the first frame drawn after the cut.
                for (var frame = 1; frame < 6 * 60; frame++)
                {
                    game.Wait(1 / 60.0);
                    var isBookLine = Speaks() && viewer.bubbleText == line;
                    Assert.False(
                        isBookLine && alice.activeObjectInHookSource != "book",
                        $"\"{line}\" shows {frame} frames after {cut}, with {alice.animator.currentState} and "
                            + $"{alice.activeObjectInHookSource ?? "nothing"} in hand"
                    );
                }
                Assert.Empty(game.Errors);
            }
        );
}
