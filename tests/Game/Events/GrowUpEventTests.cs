/*
 * Drives the grow-up event inside a running game and checks its gift numbers, its reports, its
 * intro on the map and its progress bar. The test bodies are static lambdas given to Isolated.Run,
 * so they capture nothing and reach the game through static members and the driver they create.
 * Map and Nest look up the current scene again at each use, so they work only while a
 * ChooseLevelScene is current. The tests close by asserting that the driver has collected no
 * errors.
 */
using Brindlewick.Game.Events.GrowUp;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(GrowUpEventTests))]
public class GrowUpEventTests
{
    private static ChooseLevelScene Map => (ChooseLevelScene)GameScene.current;

    /// <summary>
    /// Fails the test unless the map holds exactly one nest, so a missing nest and a doubled one
    /// are both caught wherever Nest is read.
    /// </summary>
    private static GrowUpEventBuilding Nest =>
        Assert.Single(BuilderTutorialUtilities.getBuildingsByType<GrowUpEventBuilding>(Map.worldRenderer));

    [Fact]
    public void TheEventStaysOffAndEachGiftIsReportedByItsLevel() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var manager = GrowUpEventManager.Instance;
            // Level 1 gives -1 and levels 2 and 40 both give 0, so here a higher level alone does
            // not move the gift number on.
            foreach (var (level, gift) in new[] { (1, -1), (2, 0), (40, 0) })
            {
                EconomyDriver.Set("level", level);
                Assert.Equal(gift, manager.getGiftNumber());
            }

            var calls = 0;
            game.Driver.OpenMap();
            GrowUpEventRoute.miniRoute(Map, new(), () => calls++);
            Assert.Equal((1, false), (calls, Nest.Node.Active));

            // Four rewards are set up but three reports are expected, so one of the four has to
            // stay silent. The comparison covers order as well as content.
            foreach (var (gift, level) in new[] { (2, 12), (0, 5), (0, 2), (1, 6) })
                Map.Add(new GrowUpEventReward()).init(gift, level);
            Assert.Equal(
                ["FinishEvent", "FirstPrize", "SecondPrice"],
                SentReports.Named("facebook", "Grow Up Event").Select(report => (string?)report["subaction"])
            );
            Assert.Empty(game.Driver.Errors);
        });

    /// <summary>The arrow's tip lies on the nest, and its art over no word of the map.</summary>
    private static void AssertTheArrowTouchesTheNest()
    {
        // Tutorials that are already hiding may still be in the tree, so they are passed over
        // before one is demanded.
        var arrow = Assert.Single(Stage.Root.GetInChildren<Tutorial>(), shown => !shown.isHiding).content.tutorialArrow;
        var box = arrow.WorldBox;
        // The tip is found from what is drawn: from the box's centre, along the arrow's direction,
        // by TIP_REACH times the box's width.
        var tip = box.Center + TutorialArrowConfig.pointing(arrow.angle) * (TutorialArrowConfig.TIP_REACH * box.Width);
        var nest = Map.worldRenderer.input.convertMapToScreenCoordinates(Nest.Node);
        // The nest's picture, in the world's units.
        var half = NEST_HALF / Stage.UnitsPerWorld;
        // The axes are checked apart, so the tolerance is a square: with a half of 160, an offset
        // of (150, 150) passes although it is about 212 long.
        Assert.True(
            Vector2.Abs(tip - nest).X <= half && Vector2.Abs(tip - nest).Y <= half,
            $"The tip at {tip} is off the nest at {nest}."
        );
        // Built from the arrow as drawn, so that liesOver judges its real place and size.
        var placed = new TutorialArrowConfig
        {
            arrowPosition = box.Center,
            arrowAngle = arrow.angle,
            arrowSize = box.Width,
        };
        // The tutorial's own words are left out, as are empty and inactive labels. Testing labels
        // one by one lets a failure name the words that are covered.
        var covered = Map.GetInChildren<Label>()
            .Where(label =>
                label is { ActiveInHierarchy: true, Text: not "" } && label.GetInParents<Tutorial>() == null
            )
            .Where(label => placed.liesOver([label.WorldBox]))
            .Select(label => label.Text);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Counted in the units that taps use, so it is divided by UnitsPerWorld before it meets world
    /// coordinates.
    /// </summary>
    private const float NEST_HALF = 160;

    [Fact]
    public void TheIntroGivesTheMapBackAndReportsOnceWhetherSkippedOrFollowed() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            foreach (var isSkipped in new[] { true, false })
            {
                var calls = 0;
                game.OpenMap();
                GrowUpEventRoute.showGrowUpEventIntro(Map, () => calls++);
                // Both routes raise the same counter, so the single call expected below is the sum
                // of the two.
                GrowUpEventRoute.initNest(Map, isGrowUpEventNow: !isSkipped, () => calls++);
                // The taps through the welcome keep clear of where the cake will be.
                for (var tap = 0; tap < 10 && StoryDriver.IsScriptPlaying; tap++)
                    ScriptRunner.Run(game, "tap 30,800; wait 1");
                ScriptRunner.Run(game, "expect \"Click this cake to start baking!\"; wait 1");
                Assert.True(WorldHerosController.isTurnedOff);
                AssertTheArrowTouchesTheNest();
                if (!isSkipped)
                {
                    // The conversion yields world units and Tap wants the stage's, hence the
                    // multiplication.
                    game.Tap(Map.worldRenderer.input.convertMapToScreenCoordinates(Nest.Node) * Stage.UnitsPerWorld);
                    ScriptRunner.Run(game, "expect \"Granny's Cake\"; expect-no Skip");
                }
                Assert.Equal(0, calls);

                game.Tap(isSkipped ? "Skip" : "AnimalEventPopUp/close");
                game.Wait(1);
                // The intro switched the heroes off; ending it must switch them on and let the map
                // be dragged again, along with the one callback.
                Assert.Equal(
                    (1, false, false),
                    (calls, WorldHerosController.isTurnedOff, Map.worldRenderer.input.ignoreDrag)
                );
                ScriptRunner.Run(game, "tap settings; expect SettingsPopUp");
            }
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheBarKeepsToItsPlantsAndSignalsOnlyAGiftThatFlies() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            GrowUpEventManager.Instance.nextLevelGrowUpEventStart = 35;
            (int Level, int Gift, int Plant, float Filled, string Signals)[] cases =
            [
                (32, -1, 0, 0, ""),
                (40, 1, 6, 0.5f, "nearly end "),
                (50, 2, 12, 1, "nearly end "),
            ];
            // The event starts from level 35, so level 32 with gift -1 leaves the bar empty and
            // silent. Gift 1 half fills it and shows plant 6 of 12, and gift 2 fills it.
            foreach (var (level, gift, plant, filled, expected) in cases)
            {
                var signals = "";
                var bar = game.Scene.Add(new GrowUpEventBar());
                bar.signalNearlyEndAnimation.AddListener(() => signals += "nearly ");
                bar.signalEndAnimation.AddListener(() => signals += "end ");
                bar.init(level, gift);
                bar.update(GrowUpEventBar.UPDATE_PROGRESS_BAR_DURATION);
                bar.launchGiftAnimation(new(game.Scene, 1, default, 300, default), duration: 1);
                // Outlasts the flight's duration of 1, so a late or repeated signal would also be
                // in the string, whose order shows that "nearly" comes before "end".
                game.Driver.Wait(4);

                Assert.Equal(expected, signals);
                Assert.Equal(filled, bar.GetInChildren<ProgressBar>().Single().Value, precision: 3);
                Assert.Contains(
                    bar.GetInChildren<Picture>(),
                    picture => picture.Sprite == Sprite.Get($"events/grow-up/plant-{plant}")
                );
            }
            Assert.Empty(game.Driver.Errors);
        });
}
