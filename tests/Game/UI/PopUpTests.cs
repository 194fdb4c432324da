using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.HowToPlay;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.UI.Settings;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.UI;

public class PopUpTests
{
    private static readonly Vector2 Beside = new(0, 900);

    [Fact]
    public void PopUpsStackAndCloseOneAtATime() =>
        Isolated.Run(static () =>
        {
            var (frames, scene) = OpenScene();
            var closed = new List<string>();
            Open("first");
            Open("dropped");
            Assert.False(scene.hasOpenedPopUp);
            // A message that cannot open counts as closed.
            Assert.Equal(["dropped"], closed);
            closed.Clear();
            frames.Step();
            Open("second");
            frames.Run(0.95);

            Click(Beside);
            Assert.Empty(closed);
            frames.Run(0.2);
            Click(Beside);
            Assert.Equal(["second"], closed);
            Assert.False(scene.canShowInGameRoute);

            Keyboard.Press(Key.Escape);
            frames.Run(0.5);
            Assert.Equal(["second", "first"], closed);
            Assert.True(scene.canShowInGameRoute);
            Assert.Empty(scene.GetInChildren<PopUp>());

            void Open(string name) =>
                MessagePopUp.createPopUp(scene, "InWorkPopUp", new() { onClose = () => closed.Add(name) });
        });

    [Fact]
    public void TheEndOfATutorialFromAnEarlierSceneReleasesNoOtherBlock() =>
        Isolated.Run(static () =>
        {
            var (frames, first) = OpenScene();
            MessagePopUp.createPopUp(first, "InWorkPopUp", new());
            frames.Step();
            var left = first.topPopUp;
            TutorialManager.Instance.tutorialActive.setValue(true);

            var second = Show(frames);
            Assert.False(first.Exists() || left.Exists());
            second.blockInGameRoutes();
            TutorialManager.Instance.tutorialActive.setValue(false);
            Assert.False(second.canShowInGameRoute);
        });

    [Fact]
    public void AButtonTakesNoTapAimedAtWhatWasThereUntilItsPopUpHasSettled() =>
        Isolated.Run(static () =>
        {
            var (frames, scene) = OpenScene();
            var taps = 0;
            MessagePopUp? message = null;
            MessagePopUp.createPopUp(
                scene,
                "InWorkPopUp",
                new() { onButtonClick = () => taps++ },
                popUp => message = popUp
            );
            frames.Step();
            var button = Assert.IsType<MessagePopUp>(message).continueButton;

            // However fast the finger is, wherever the button is at the moment: while it comes in, and in the moment
            // after it has stopped, which is still too soon for a finger that was on its way to the scene.
            var tapsOnTheStoppedButton = 0;
            for (var frame = 0; frame < 120 && !message.canAcceptClicks(); frame++)
            {
                if (message.fullyVisible)
                    tapsOnTheStoppedButton++;
                Click(button.WorldBox.Center * Stage.UnitsPerWorld);
                frames.Step();
            }
            Assert.Equal(0, taps);
            Assert.True(tapsOnTheStoppedButton > 0);
            Assert.True(message.canAcceptClicks() && !message.hideStarted);

            Click(button.WorldBox.Center * Stage.UnitsPerWorld);
            Assert.Equal(1, taps);
        });

    [Fact]
    public void AFlowThatNobodyAskedForWaitsForTheFingerToLeaveTheScene() =>
        Isolated.Run(static () =>
        {
            var frames = new VirtualStage();
            frames.Await(GameScene.loadScene<PressableScene>("Pressable", null, null));
            frames.Await(GameScene.current.asyncShowScene());
            var scene = GameScene.current;
            var runs = 0;

            // Readied while something else held flows back, it does not come while the finger is on the scene, and
            // comes once it has left.
            scene.blockInGameRoutes();
            scene.planInGameRoute(() => runs++);
            Pointer.Press(Vector2.Zero);
            scene.unblockInGameRoutes();
            frames.Run(1);
            Assert.Equal(0, runs);
            Pointer.Release(Vector2.Zero);
            frames.Run(0.5);
            Assert.Equal(1, runs);

            // With the scene free, a flow still starts at once.
            scene.planInGameRoute(() => runs++);
            Assert.Equal(2, runs);
        });

    private static (VirtualStage, GameScene) OpenScene()
    {
        var frames = new VirtualStage();
        return (frames, Show(frames));
    }

    private static GameScene Show(VirtualStage frames)
    {
        frames.Await(GameScene.loadScene<BareScene>("Bare", null, null));
        frames.Await(GameScene.current.asyncShowScene());
        return GameScene.current;
    }

    private static void Click(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
    }

    private sealed class BareScene : GameScene
    {
        protected override Widget layout() => new();
    }

    private sealed class PressableScene : GameScene
    {
        protected override Widget layout() => new() { HasCollider = true, Size = new(1080, 1920) };
    }

    /// <summary>
    /// A pop-up opened over the map or the board, as the first since the scene came, dims everything of the scene:
    /// every panel that the scene lays over itself, its dialogues, pins and hand included, lies beneath the pop-up.
    /// Only reward flights rise over it, since a pop-up's prizes fly out of it to the counters.
    /// </summary>
    [Theory]
    [InlineData("open-map")]
    [InlineData("board")]
    public void APopUpLiesOverEveryPanelOfItsScene(string screen) =>
        Isolated.Run(
            screen,
            static screen =>
            {
                using var game = new GameDriver(new());
                ScriptRunner.Run(game, $"start; story-until 10; {screen}; wait 3; tap tasks; wait 2");
                var scene = GameScene.current;
                var popUp = Assert.IsType<PopUp>(scene.topPopUp, exactMatch: false);
                Assert.All(
                    scene
                        .GetInChildren<Panel>()
                        .Where(panel =>
                            panel.ActiveInHierarchy
                            && panel.GetInParents<PopUp>() == null
                            && panel is not SceneFlyAnimationViewer
                        ),
                    panel =>
                        Assert.True(
                            panel.EffectiveDepth < popUp.EffectiveDepth,
                            $"{panel.GetType().Name} at {panel.EffectiveDepth}, the pop-up at {popUp.EffectiveDepth}"
                        )
                );
            }
        );

    /// <summary>
    /// A pop-up's close button stands where the map's top corner buttons are: while its shade lies over the map, the
    /// button columns are gone from view and from the pointer, so the close button is the only one there, and they come
    /// back when it closes.
    /// </summary>
    [Fact]
    public void TheMapsCornerButtonsStepAsideUnderAPopUp() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; story-until 10; open-map; wait 3");
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            var gear = map.settingsButton;
            Assert.Equal(1, drawnAlpha(gear), 0.01);
            var spot = GameDriver.CenterOf(gear);

            game.Tap(spot);
            game.Wait(2);
            Assert.IsType<SettingsPopUp>(map.topPopUp);
            Assert.Equal(0, drawnAlpha(gear), 0.01);
            Assert.False(Pointer.HitTest(spot)?.IsInside(gear) == true, "the gear still takes presses");

            game.Press(Key.Escape);
            game.Wait(1.5);
            Assert.Null(map.topPopUp);
            Assert.Equal(1, drawnAlpha(gear), 0.01);

            static float drawnAlpha(Widget widget)
            {
                var alpha = 1f;
                for (Node? node = widget; node != null; node = node.Parent)
                    alpha *= node.Alpha;
                return alpha;
            }
        });

    /// <summary>
    /// Stars of experience that make a level-up ready are on their way to the counter when the level pop-up comes by
    /// itself: none is drawn over the pop-up while it shows, and the counter has counted them all in by then.
    /// </summary>
    [Fact]
    public void TheLevelPopUpOpensOnlyOnceTheStarsThatReadiedItHaveLanded() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(
                game,
                "start; set level 2; set experience 4; clear-board; put 1 1 xp-item:3; board; wait 1; "
                    + "tap-cell 1 1; wait 0.3; tap-cell 1 1"
            );
            var (starsSeen, shownWith) = (false, (int?)null);
            for (var frame = 0; frame < 240; frame++)
            {
                game.Frames.Step();
                var drawn = new DrawList();
                drawn.Collect(Stage.Root, Matrix3x2.Identity);
                var order = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Widget).ToList();
                var stars = Stage.Root.GetInChildren<ConsumablePrizeFlyingPiece>().ToList();
                starsSeen |= stars.Count > 0;
                if (GameScene.current.topPopUp is not ExperiencePopUp popUp)
                    continue;
                var counter = Assert.Single(GameScene.current.GetInChildren<ExperienceAutoUpdate>());
                shownWith ??= counter.displayedCount;
                var firstOfPopUp = order.FindIndex(widget => widget.IsInside(popUp));
                var overIt = order.FindIndex(firstOfPopUp + 1, widget => stars.Any(widget.IsInside));
                Assert.True(overIt < 0, $"A star is drawn over the level pop-up in frame {frame}.");
            }

            Assert.True(starsSeen, "No star flew.");
            Assert.Equal(ExperienceManager.Instance.experience.value, shownWith);
        });

    /// <summary>The explainer's toolbox is the generator that the first lesson has a new player tap, and no other.</summary>
    [Fact]
    public void HowToPlayShowsTheToolboxThatTheLessonTeaches() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            var taught = MergeTutorial_GeneratorUsage.targetGenerator;
            var toolboxes = HowToPlayPages
                .stepsOf(HowToPlayLayout.Normal)[0]
                .pictures.SelectMany(tile => tile.GetInChildren<Picture>())
                .Select(picture => picture.Sprite)
                .Where(sprite => sprite?.Name.StartsWith($"items/{taught.groupId}/") == true);
            Assert.Equal([Sprite.Get($"items/{taught.groupId}/{taught.level}")], toolboxes);
        });
}
