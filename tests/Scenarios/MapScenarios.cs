/*
 * Plays the story on the map and checks what the player sees there: task pins, characters, speech
 * bubbles, the still picture that replaces the map under a pop-up, and the prizes for videos. The
 * tests start from a game on the map, or from a saved profile opened a second time, and move time
 * on with Wait, Until or single frames. They then read the live scene through MapDriver.Map and
 * GameScene.current. Two of them begin with handInFromTheBoard, which leaves a task's scene
 * running on the map.
 */
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.DailyVideo;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Overlays;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.Scene.Days;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using SkiaSharp;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(MapScenarios))]
public sealed class MapScenarios
{
    [Fact]
    public void EveryOpenTaskOfTheStoryHasItsPinAndEveryDoneOneItsLook() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenMap();
            var tasks = TaskManager.Instance.mainTasks;
            // Walks through the whole story, one finished task per pass, until no open map task is
            // left (null or an empty list). The frame stepped at the end of a pass lets the pins
            // follow the change before they are counted again.
            while (tasks.getActiveMapTasks() is { Count: > 0 } open)
            {
                // Tasks of one group share a pin and tasks without a group have none: the groups
                // a, a, null and b make two pins.
                var slots = open.Select(task => task.groupId).OfType<string>().Distinct();
                Assert.Equal(slots.Count(), MapDriver.Map.tasksPinRoot.Children.Count(pin => pin.Exists()));
                StoryDriver.FinishStory(1);
                game.Frames.Step();
            }

            game.OpenMap();
            // The state that the finished tasks call for is compared with the one the map shows. A
            // slot without a group on the map gives null here, so it is reported as a difference
            // instead of ending in an exception.
            Assert.All(
                WorldHolder.getWorldState(tasks),
                slot => Assert.Equal(slot.Value, MapDriver.Map.getStateGroup(slot.Key)?.currentState)
            );
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void NoPinHidesTheFaceOfACharacterAfterAScriptNorWhileTheyIdle() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            handInFromTheBoard(game, 2);
            // The heroine ends the scene on the spot of the next task's pin.
            game.WatchScript();
            var map = MapDriver.Map;
            var pin = Assert.Single(map.tasksPinRoot.GetInChildren<TaskPinViewer>());
            // Sixty steps of 0.2 s watch the characters for 12 s, so that their idle moves are
            // covered as well as the spot where the script left them.
            for (var step = 0; step < 60; step++)
            {
                game.Wait(0.2);
                foreach (var hero in map.heroesController.getVisibleHeroes().Where(hero => hero.ActiveInHierarchy))
                {
                    // The face is taken as a box of 0.2 by 0.2 around a point 1.2 statures above
                    // the position of the character: for a stature of 1.5 that is 1.8 higher.
                    var face = Rect.Around(hero.WorldPosition + new Vector2(0, 1.2f * hero.stature), new(0.2f, 0.2f));
                    Assert.False(pin.shownBox.Overlaps(face), $"After {step * 0.2:0.0} s the pin covers {hero.id}.");
                }
            }
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void EscapeWhileATasksSceneSpeaksBeatsTheBubbleAndNoToastCoversIt() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            handInFromTheBoard(game, 4);
            var scene = (ChooseLevelScene)GameScene.current;
            var viewer = scene.floatingDialogViewer;
            var bubble = Assert.Single(viewer.GetInChildren<GameButton>(), button => button.Name == "speech-bubble");
            var toasts = Stage.Root.GetInChildren<ToastViewer>().ToList();
            for (var press = 0; press < 2; press++)
            {
                // The beat is measured as growth, so the bubble must first be fully shown and
                // exactly at scale 1. On the second pass this also waits for the first beat to
                // end.
                game.Until(() => viewer.bubbleOpacity >= 1 && bubble.Scale.X == 1, "a speech bubble at rest", 60);
                // Kept to show by reference, after the beat, that Escape did not move the talk on
                // to another dialog.
                var said = viewer.activeDialog;
                game.Press(Key.Escape);
                game.Wait(0.05);
                Assert.True(bubble.Scale.X > 1.005f, $"the bubble did not beat at press {press}");
                // The beat is not taken for a bubble under a pin: it stays in sight all through.
                for (var step = 0; step < 6; step++)
                {
                    Assert.Equal(1, viewer.bubbleOpacity, 3);
                    Assert.All(toasts, toast => Assert.Empty(toast.Children));
                    game.Wait(0.05);
                }
                Assert.True(scene.actionViewer.isTaskRunning());
                Assert.Same(said, viewer.activeDialog);
            }
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AStillPictureStandsInForTheMapUntilThePopUpsHaveGone() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenMap();
            var snapshot = Assert.Single(GameScene.current.GetInChildren<SnapshotPanel>());

            CompleteDayPopUp.create(GameScene.current, [], null);
            game.Wait(2);
            // While the pop-up is open the map itself is fully transparent and only the picture is
            // seen. The pair is compared as one value, so both halves must hold at the same
            // moment.
            Assert.Equal((true, 0f), (snapshot.isSnapshotCreated, MapDriver.Map.layer.Alpha));
            game.Tap("continue");
            // The picture has to outlast the tap, because the pop-up is still on its way out; a
            // second later the map is back.
            Assert.True(snapshot.isSnapshotCreated);
            game.Wait(1);
            Assert.Equal((false, 1f), (snapshot.isSnapshotCreated, MapDriver.Map.layer.Alpha));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// A returning launch opens a pop-up over the map at once, before anyone has moved. When it closes, the map shows
    /// each of the family in the first frame, where they stood in the picture that covered it.
    /// </summary>
    [Fact]
    public void AReturningLaunchBringsTheFamilyBackWhereThePictureShowedThem() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                // The first run only prepares the profile. The second opens the same folder, and
                // so launches as a returning player.
                using var game = new GameDriver(new(folder));
                ScriptRunner.Run(game, "start; story-until 12; set level 18; set energy 100; open-map; wait 3");
            },
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                game.Launch();
                SnapshotPanel? snapshot = null;
                // The scene may not exist yet in the first polls, hence the null checks. The panel
                // found by the last poll is kept for the wait further down.
                game.Until(
                    () =>
                        (snapshot = GameScene.activeScene?.GetInChildren<SnapshotPanel>().FirstOrDefault())
                            is { isSnapshotCreated: true },
                    "a pop-up over the map"
                );
                var heroes = MapDriver.Map.heroesController;
                var family = heroes.getVisibleHeroes();
                // Assert.All passes on an empty list, so this line makes sure that there is
                // somebody to check.
                Assert.Contains(heroes.mainHero, family);
                Assert.All(family, hero => Assert.True(hero.isTemporaryHidden));
                // Noted while the family is hidden behind the picture, to be compared with where
                // they stand once it is gone.
                var places = family.ToDictionary(hero => hero, hero => hero.walkContorller.isoTr.Position);

                game.Wait(1);
                ScriptRunner.Run(game, "key Escape");
                // Returns as soon as the picture is gone. No frame is stepped after it, so the
                // checks below see the family as they first appear.
                game.Until(() => !snapshot!.isSnapshotCreated, "the map shown again", 5);
                foreach (var (hero, place) in places)
                {
                    Assert.False(hero.isTemporaryHidden, $"{hero.id} is still hidden");
                    var now = hero.walkContorller.isoTr.Position;
                    Assert.True(Vector3.Distance(place, now) < 0.01f, $"{hero.id} went from {place} to {now}");
                }
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void TheStillPictureShowsTheFamilyWhereTheyStand() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenMap();
            game.Wait(1);
            var snapshot = Assert.Single(GameScene.current.GetInChildren<SnapshotPanel>());
            var map = MapDriver.Map;
            var heroine = Assert.IsType<Hero3D>(map.heroesController.mainHero, exactMatch: false);

            CompleteDayPopUp.create(GameScene.current, [], null);
            game.Wait(2);
            var still = Assert.IsType<SKImage>(snapshot.stillPicture, exactMatch: false);
            Assert.True(heroine.isTemporaryHidden);
            // The map as it is drawn with the family hidden, beside the picture taken as the pop-up came.
            map.layer.Alpha = 1;
            // Captured at the width of the still picture, so that a pixel has the same place in
            // both images and they can be compared one to one. The layer is made visible just for
            // this capture.
            using var bare = Renderer.Capture(map.layer, still.Width);
            map.layer.Alpha = 0;
            var scale = still.Width / Stage.Width;
            var feet = map.input.convertMapToScreenCoordinates(heroine) * Stage.UnitsPerWorld;
            // Stage coordinates have their origin in the middle and y pointing up, while pixels
            // count from the top left. The box is 120 units wide and 300 high, standing on her
            // feet. On a stage of 1000 by 800 with a picture 500 wide, the scale is 0.5, and feet
            // at (0, 0) give x from 220 to 280 and y from 50 to 200.
            var box = SKRectI.Round(
                new SKRect(
                    (feet.X - 60 + Stage.Width / 2) * scale,
                    (Stage.Height / 2 - feet.Y - 300) * scale,
                    (feet.X + 60 + Stage.Width / 2) * scale,
                    (Stage.Height / 2 - feet.Y) * scale
                )
            );
            using var withFamily = SKBitmap.FromImage(still);
            using var without = SKBitmap.FromImage(bare);
            var (differing, all) = (0, 0);
            // Cut to the edges of the picture, since GetPixel needs coordinates inside it and the
            // heroine may stand partly outside.
            for (var y = Math.Max(0, box.Top); y < Math.Min(still.Height, box.Bottom); y++)
            for (var x = Math.Max(0, box.Left); x < Math.Min(still.Width, box.Right); x++)
            {
                all++;
                differing += withFamily.GetPixel(x, y) != without.GetPixel(x, y) ? 1 : 0;
            }
            // With no pixel to compare, the next check would fail too, but with a message that
            // blames the picture.
            Assert.True(all > 0, "the heroine stands off the picture");
            // A fifth is enough because the box also holds background around her. A box of 60 by
            // 150 pixels has 9000, of which more than 1800 must differ.
            Assert.True(
                differing > all / 5,
                $"the heroine is missing from the still picture: {differing} of {all} pixels"
            );

            game.Tap("continue");
            game.Wait(1);
            Assert.False(heroine.isTemporaryHidden);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void SixVideosPayFivePrizesAndThenUnlimitedEnergy() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStory(5);
            game.OpenMap();
            var tasks = TaskManager.Instance.mainTasks;
            var videos = Assert.IsType<DailyVideoTaskController>(
                tasks.getExtraTaskController<DailyVideoTaskController>()
            );
            var queue = tasks.tableController.pendingContent;
            // The queue may already hold items from the story, so the prizes are counted from
            // here.
            var waiting = queue.value.Count;

            for (var rung = 0; rung < 6; rung++)
            {
                // The prizes are asked for anew in each round, as they depend on how many videos
                // have been finished.
                var task = new DailyVideoTask { prizeItems = videos.getRewardsForCurrentTask() };
                game.Until(() => tasks.canFinishTask(task), "a video");
                tasks.finishTask(task);
                game.Wait(6);
                game.Tap("continue");
                // The index rises by one with each reward, from 1 after the first round to 6 after
                // the last.
                game.Until(() => videos.currentVideoTaskIndex == rung + 1, "the reward");
                game.Wait(1);
            }
            // The six rounds together put ten items into the queue. Unlimited energy is checked on
            // its own, and after the sixth video no further one can be finished.
            Assert.Equal(waiting + 10, queue.value.Count);
            Assert.True(EnergyManager.Instance.isUnlimitedEnergy());
            Assert.False(tasks.canFinishTask(new DailyVideoTask()));
        });

    /// <summary>Opens the task with the story done until it, and hands it in from the board: its scene starts on the map.</summary>
    private static void handInFromTheBoard(GameDriver game, int task)
    {
        // The items for the task are supplied only once the story has reached it, and before the
        // board opens, so that its button can be tapped. Callers rely on the ChooseLevelScene
        // awaited at the end.
        StoryDriver.FinishStoryUntil(task);
        StoryDriver.SupplyTasks();
        game.OpenBoard();
        game.Tap("tasks");
        game.Wait(1);
        game.Tap("do-it");
        game.Until(() => GameScene.current is ChooseLevelScene, "the map");
    }
}
