/*
 * Covers starting and reloading the game: when a pause forces a reload, how the loading screen
 * looks and takes its tasks, how records are read ahead, and how the spinner and route lists block
 * a scene. Tests of the whole game use GameDriver; those of single parts step a VirtualStage by
 * hand, so they decide when frames run. Managers and the current scene are shared process state,
 * so each test runs inside Isolated.Run.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Framework.Routes;
using Brindlewick.Game.Framework.Signals;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Pets;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using SkiaSharp;

namespace Brindlewick.Tests.Game.Startup;

[Collection(nameof(LaunchTests))]
public class LaunchTests
{
    [Fact]
    public void OnlyALongPauseReloadsTheGame() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            // Held from before the pause, so that the reload can be proven by identity: the old
            // scene must be gone and the manager must be a new object.
            var (scene, coins) = (GameScene.current, CoinsManager.Instance);

            // Four minutes away change nothing and six bring the loading screen, so the limit lies
            // between the two.
            game.Skip(TimeSpan.FromMinutes(4));
            game.Wait(1);
            Assert.Same(scene, GameScene.current);

            game.Skip(TimeSpan.FromMinutes(6));
            // Waiting for the loading screen to appear comes first; without it the next wait could
            // be over before the reload had started.
            game.Until(() => GameScene.activeScene is LoadingScene, "the loading screen");
            game.Until(() => !LoadingScene.IsInteractiveLoadingActive(), "the end of the reload");

            Assert.False(scene.Exists());
            Assert.NotSame(coins, CoinsManager.Instance);
            Assert.True(GameDriver.IsSceneShown);
            Assert.False(LoadGame.isTimeInvalid);
            Assert.Empty(game.Errors);
        });

    // However short its fade, the loading screen fades out with its bar at its end: one that fades at "91%" reads
    // as a load cut short.
    [Fact]
    public void TheLoadingScreenFadesOutWithItsBarFull() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.Skip(TimeSpan.FromMinutes(6));
            game.Until(() => GameScene.activeScene is LoadingScene, "the loading screen");
            var loading = Assert.IsType<LoadingScene>(GameScene.activeScene);

            var fading = new List<float>();
            // The limit on frames turns a screen that never leaves into a failed check below
            // instead of an endless loop.
            for (var frame = 0; frame < 3000 && loading.Exists(); frame++)
            {
                game.Frames.Step(1);
                // The step just taken may have removed the screen, so its existence is checked
                // again before its bar is read.
                if (loading.Exists() && loading.Alpha < 1)
                    fading.Add(loading.loadingBar.shownProgress);
            }

            Assert.False(loading.Exists());
            // A check over all entries passes on an empty list, so this makes sure that the fade
            // was seen at all.
            Assert.NotEmpty(fading);
            Assert.All(fading, shown => Assert.Equal(1, shown));
            Assert.Empty(game.Errors);
        });

    // Painted on workers at the window's size while the game starts, the loading screen's pictures are the ones that
    // its frames find, so that it paints neither of them itself.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(600, 900)]
    [InlineData(1080, 1700)]
    public void TheLoadingScreenFindsItsPicturesPaintedAhead(int width, int height) =>
        Isolated.Run(
            (width, height),
            static size =>
            {
                var (width, height) = size;
                var stage = new VirtualStage();
                Renderer.IsInUse = true;
                var pictures = new[] { Sprite.Get("loading/background"), Sprite.Get("loading/logo") };
                // The painting has to be finished before the screen opens; otherwise its first
                // frames might paint the pictures themselves.
                Assert.True(LoadingScene.paintAhead(width, height).Wait(TimeSpan.FromSeconds(30)));

                LoadingScene.executeLoadingTaskInteractive(
                    "load",
                    LoadingScene.Style.Loading,
                    LoadingTaskV2.create("wait", () => new TaskCompletionSource().Task),
                    () => { }
                );
                using var surface = SKSurface.Create(new SKImageInfo(width, height));
                Assert.True(stage.RunUntil(() => GameScene.activeScene is LoadingScene { Alpha: 1 }));
                // Until a size has settled, a frame makes do with a raster near it.
                for (var frame = 0; frame < 20; frame++)
                {
                    stage.Step();
                    Renderer.Draw(surface.Canvas, width, height);
                }

                // One raster for each picture means that the frames used the one painted ahead; a
                // size that did not match would have added a second.
                Assert.All(pictures, picture => Assert.Single(picture.Rasters));
            }
        );

    // The launch reads the records of its loading ahead on workers. A step takes what was read, once, without waiting
    // for a worker of its own; a later read, as after a switch to the test variants, reads the file again; a file that
    // is not there is left to the step, which reports it.
    [Fact]
    public void ARecordReadAheadIsTakenOnceAndAMissingOneIsLeftToItsStep() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var errors = new List<string>();
            Log.Written += (level, message) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(message);
            };
            JsonResource.readAheadOnWorker<SerAllAnimals>("built/animals");
            JsonResource.readAheadOnWorker<SerAllAnimals>("built/no-such-record");
            stage.Step();

            // No frame runs between the call and the check, so the task has to be complete when it
            // is returned. The second call for the same record is not, which shows that the first
            // one used up what was read ahead.
            var ahead = JsonResource.readResourceFromFileMultiThreaded<SerAllAnimals>("built/animals");
            Assert.True(ahead.IsCompletedSuccessfully);
            var again = JsonResource.readResourceFromFileMultiThreaded<SerAllAnimals>("built/animals");
            Assert.False(again.IsCompleted);
            Assert.True(stage.RunUntil(() => again.IsCompleted));
            Assert.NotSame(ahead.Result, again.Result);
            Assert.Equal(again.Result?.animals.Select(animal => animal.id), ahead.Result?.animals.Select(a => a.id));
            // Two missing results would count as equal in the line above, so the list must also
            // hold something.
            Assert.NotEmpty(again.Result?.animals ?? []);

            // Reading Result without stepping the stage works because a missing record is answered
            // at once, with null.
            Assert.Null(JsonResource.readResourceFromFileMultiThreaded<SerAllAnimals>("built/no-such-record").Result);
            // One error, not two: the failed read ahead stays silent and the later request reports
            // it.
            Assert.Equal(["Can't load Resource built/no-such-record"], errors);
        });

    [Fact]
    public void DuringALoadAnotherIsRefusedAndPlannedOnesTakeTurns() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            using var log = new LogRecorder();
            var ended = new List<string>();
            const LoadingScene.Style Style = LoadingScene.Style.Loading;

            // The first task takes the screen, so the direct request after it is refused and its
            // end never runs. The two planned ones wait their turn, and the exception thrown at
            // the end of "failing" must not keep "last" from running.
            LoadingScene.executeLoadingTaskInteractive("first", Style, Frame(), () => ended.Add("first"));
            LoadingScene.executeLoadingTaskInteractive("refused", Style, Frame(), () => ended.Add("refused"));
            LoadingScene.planLoadingTaskForNowOrLater("failing", Style, Frame(), () => throw new IOException());
            LoadingScene.planLoadingTaskForNowOrLater("last", Style, Frame(), () => ended.Add("last"));
            stage.Run(5);

            Assert.Equal(["first", "last"], ended);
            Assert.Contains("refused: LoadingScene multiple interactive tasks", log.Errors[0]);
            // One error is the refusal, logged first because it happens at once, and the other is
            // the exception.
            Assert.Equal(2, log.Errors.Count);
            Assert.False(LoadingScene.IsInteractiveLoadingActive());

            static ILoadingTaskV2 Frame() => LoadingTaskV2.createSkipFrame();
        });

    [Fact]
    public void TheSpinnerCountsItsCallersAndReleasesOnlyTheSceneItBlocked() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var first = Open(stage);
            // Three calls to show and two to hide leave one caller, so the spinner stays and the
            // scene remains blocked.
            first.loading.show();
            first.loading.hide();
            first.loading.show();
            first.loading.show();
            first.loading.hide();
            stage.Run(1);
            Assert.Equal((true, false), (first.loading.Active, first.canShowInGameRoute));

            var second = Open(stage);
            second.blockInGameRoutes();
            // The count now reaches zero and the spinner lets go, but of the first scene. The
            // second was blocked by its own call and must stay so, although it is the current one.
            first.loading.hide();
            Assert.False(second.canShowInGameRoute);
        });

    [Fact]
    public void ARouteListBlocksTheSceneAndStopsWhenTheTimeTurnsInvalid() =>
        Isolated.Run(static () =>
        {
            var scene = Open(new VirtualStage());
            // A valid time has to be set first, or marking it as invalid later would change
            // nothing.
            BackendTimeManager.Instance.setBackendTime(Clock.UnixMilliseconds);
            var ran = new List<string>();
            CallbackVoid? resume = null;

            MiniRouteRunner.startRoutes(
                scene,
                [(_, next) => (next + next)(), (_, next) => resume = next, (_, _) => ran.Add("too late")],
                () => ran.Add("end")
            );
            Assert.False(scene.canShowInGameRoute);
            Assert.Empty(ran);

            BackendTimeManager.Instance.markTimeAsInvalid();
            // With the time invalid, going on skips the third route but still runs the end and
            // frees the scene.
            resume?.Invoke();
            Assert.Equal(["end"], ran);
            Assert.True(scene.canShowInGameRoute);
        });

    /// <summary>
    /// Steps the stage until the new scene has opened, then returns it as the current one; a scene
    /// opened earlier is no longer current.
    /// </summary>
    private static GameScene Open(VirtualStage stage)
    {
        stage.Await(GameScene.getBasicOpenSceneLoadingTask<BlankScene>("Blank", null, null).executeTask());
        return GameScene.current;
    }

    /// <summary>
    /// Has no content of its own, so what blocks or frees it comes from the calls under test.
    /// </summary>
    private sealed class BlankScene : GameScene
    {
        protected override Widget layout() => new();
    }
}
