using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.PopUps;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.GiftRush.Screens;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.Routes;
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Events.Train.Screens;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Merge.View.Inventory;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Store;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.PopUps.Rows;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.Tutorials.Store;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using static Brindlewick.Workshop.Driving.BoardDriver;

namespace Brindlewick.Tests.Game.Tutorials;

/// <summary>The lessons and the endings that the scripted scenarios cannot reach by play.</summary>
[Collection(nameof(LessonTests))]
public class LessonTests
{
    private static TutorialManager Registry => TutorialManager.Instance;

    [Fact]
    public void ALessonWithNothingLeftToShowReleasesTheGame() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            Put(0, 0, "toolbox-creator:0");
            Put(1, 0, "toolbox-creator:0");
            Registry.resetTutorial("How-To-Merge");
            game.OpenBoard();
            game.FollowTutorial();

            Assert.False(Registry.isTutorialActive());
            Assert.False(Registry.TutorialHowToMerge.isFinished);
            Assert.NotNull(GameDriver.TryFind("home"));

            // The hand on the generator finds none, and must not be started again from its own end.
            Registry.resetTutorial("Second-Generator-Usage");
            StoryDriver.FinishStory(1);
            game.DragCell(1, 0, 2, 0);
            Assert.True(Registry.TutorialSecondGeneratorUsage.isFinished);
        });

    [Fact]
    public void ADelayedStartYieldsToAPopUpAndIsPlannedOnce() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            Put(0, 0, "xp-item:0");
            Put(1, 0, "xp-item:0");
            game.OpenBoard();
            Registry.resetTutorial("Merge-Experience");
            Runner.startTutorials();
            Runner.renderingApi.parentScene.openInventoryPopUp();
            game.Wait(1);
            Assert.False(Registry.isTutorialActive());
            game.Tap("close");
            game.Wait(1);

            Runner.startTutorials();
            Runner.startTutorials();
            game.Wait(1);
            Assert.True(Registry.TutorialMergeExperience.isActive);
            Assert.Single(Stage.Root.GetInChildren<Tutorial>());
        });

    [Fact]
    public void TheKettleIsFilledByFollowingTheGuide() =>
        Isolated.Run(static () =>
        {
            using var game = StartTheKettleLesson();
            var progress = Registry.TutorialTravelEventMixer;

            for (var step = 0; step < 3; step++)
                game.FollowTutorial();

            Assert.Null(ContentAt(5, 2));
            Assert.True(progress.isFinished);
        });

    [Fact]
    public void TheBundleLessonCountsItsStagesAndHoldsItsPopUpOpen() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            game.OpenBoard();
            game.Tap("inventory");
            game.Wait(1.5);
            var popUp = Assert.IsType<InventoryPopUp>(GameScene.current.topPopUp);
            var slot = popUp.GetInChildren<InventoryCell>().First();
            var progress = Registry.TutorialRoyalBundle;
            Registry.resetTutorial(progress.tutorialId);
            StartStage();

            game.Tap(new Vector2(0, 940));
            for (var stage = 1; stage <= 4; stage++)
            {
                Assert.Equal((stage, true, false), (progress.progressId, progress.isActive, popUp.hideStarted));
                game.FollowTutorial();
            }

            Assert.True(progress.isFinished);
            Assert.NotNull(GameDriver.TryFind("close"));

            void StartStage() =>
                new MergeTutorial_RoyalBundle(
                    GameScene.current,
                    progress,
                    popUp,
                    TutorialTemplate.Circle,
                    [slot],
                    popUp.PositionOf(slot),
                    popUp.PositionOf(slot),
                    StartStage
                ).start();
        });

    [Fact]
    public void TheFriendsButtonCountsOnlyWhileItIsPointedAt() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.activeScene);
            map.farmFriendsButton.Active = true;
            var progress = Registry.TutorialFriends;
            Registry.resetTutorial(progress.tutorialId);
            var ends = 0;
            new Tutorial_Friends(map, _ => ends++).start();
            Assert.Null(GameDriver.TryFind("tasks"));

            game.Wait(1);
            game.Tap("skip");
            game.Wait(1);
            game.Tap(GameDriver.CenterOf(map.farmFriendsButton));

            Assert.Equal((1, 2, true), (ends, progress.progressId, progress.isFinished));
        });

    [Theory]
    // The chest stands just above the panel's button, where an arrow from above would lie over it.
    [InlineData(4, 0)]
    // Far from the panel, where the arrow would sooner take the room beside the button, over the inventory's.
    [InlineData(5, 5)]
    [InlineData(2, 3)]
    public void TheChestLessonLeavesTheChestThePanelsWordsAndTheOtherButtonsInSight(int x, int y) =>
        Isolated.Run(
            (x, y),
            static at =>
            {
                using var game = StartWithEmptyBoard();
                Put(at.x, at.y, "tools-gift-chest:1");
                Registry.resetTutorial(Registry.TutorialOpenChest.tutorialId);
                game.OpenBoard();
                game.TapCell(at.x, at.y);
                var panel = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>());
                var chest = Rect.Around(
                    CenterOf(at.x, at.y),
                    Vector2.Abs(CenterOf(at.x + 1, at.y + 1) - CenterOf(at.x, at.y))
                );
                foreach (var button in new[] { panel.buttonOpenChest, panel.buttonSpeedUpCrystals })
                {
                    game.Wait(1.5);
                    var arrow = Assert.Single(
                        Stage.Root.GetInChildren<TutorialArrow>(),
                        arrow => arrow.ActiveInHierarchy
                    );
                    var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
                    // The arrow's art, wherever it bobs, and the guide's card.
                    var placed = Placed(arrow);
                    // Where the words over the button and the inventory beside it leave no room at its edge, the
                    // arrow points at it from a little way off.
                    var gap = GapAlongArrow(placed, Seen(button.WorldBox));
                    Assert.True(gap <= 240, $"The arrow points {gap} away from {button.Name}.");
                    Assert.False(
                        placed.liesOver([chest]),
                        $"The arrow at {placed.arrowPosition} lies over the chest at {chest}."
                    );
                    Assert.False(
                        placed.liesOver([Seen(panel.description.WorldBox)]),
                        "The arrow lies over the panel's words."
                    );
                    // Nor over the title, the action's name or the time left over the button, another button of the
                    // panel or of the board, such as the inventory's beside it.
                    var covered = Stage
                        .Root.GetInChildren<Widget>()
                        .Where(part => part.GetInParents<Tutorial>() == null && part.ActiveInHierarchy)
                        .Where(part =>
                            part is GameButton || part is ZiduzLabel { text: not "" } && part.IsInside(panel)
                        )
                        .Where(part => part != button && !part.IsInside(button) && !button.IsInside(part))
                        .Where(part => placed.liesOver([Seen(part.WorldBox)]))
                        .Select(part => part is ZiduzLabel label ? label.text : part.Name);
                    Assert.Empty(covered);
                    // She may stand on the edge of its cell.
                    Assert.False(Seen(guide.WorldBox).Overlaps(chest.Grow(-1)), "The guide lies over the chest.");
                    game.FollowTutorial();
                }
                game.Wait(1);
                Assert.True(Registry.TutorialOpenChest.isFinished);
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // Room above the pop-up: the guide stands there, clear of all of it.
    [InlineData(200, true)]
    // None above or below: she covers the pop-up, though not what she speaks of.
    [InlineData(700, false)]
    public void TheGuideStandsOffThePopUpWhereThereIsRoomAndElseOffWhatSheSpeaksOf(float popUpTop, bool isClear) =>
        Isolated.Run(
            (popUpTop, isClear),
            static given =>
            {
                using var game = StartWithEmptyBoard();
                game.OpenBoard();
                var scene = Assert.IsType<MergeLevelScene>(GameScene.activeScene);
                // Asked for under the pop-up, at the foot of the screen.
                var config = new TutorialConfig { customGirlY = scene.LocalToWorld(new(0, -700)).Y };
                var tutorial = Tutorial.createWithConfig(scene, TutorialTemplate.Plain, config);
                var (subject, popUp) = (Rect.Around(new(0, -600), new(200)), new Rect(-500, -900, 500, given.popUpTop));
                tutorial.keepInSight(subject);
                tutorial.keepInSightWherePossible(popUp);
                game.Wait(1);

                var guide = tutorial.content.girl.BoxIn(scene);
                Assert.True(Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Contains(guide.Center));
                Assert.False(guide.Overlaps(subject), $"The guide at {guide} covers {subject}.");
                Assert.Equal(given.isClear, !guide.Overlaps(popUp));
            }
        );

    [Fact]
    public void TheFreeRefillLessonLeavesTheEnergyAndItsRefillInSight() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            Registry.resetTutorial(Registry.TutorialFreeEnergy.tutorialId);
            game.OpenBoard();
            var scene = Assert.IsType<MergeLevelScene>(GameScene.activeScene);
            EnergyPopUp.createPopUp(scene, isTutorial: true, null);
            game.Wait(3);

            var popUp = Assert.IsType<EnergyPopUp>(scene.topPopUp);
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            var words = Assert.Single(
                popUp.GetInChildren<ZiduzLabel>(),
                label => label.ActiveInHierarchy && label.text == "This refill is on the house!"
            );
            foreach (var part in new Widget[] { popUp.energyBar, words, popUp.freeRefillButton })
                Assert.False(guide.WorldBox.Overlaps(part.WorldBox), $"The guide covers {part.Name}.");
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheShopArrowPointsAtTheDoorThatTheLessonWaitsFor() =>
        Isolated.Run(static () =>
        {
            // The train has the shop's place, so the lesson waits for the crystals, which have the train below them.
            using var game = StartWithEmptyBoard();
            EconomyDriver.Set("level", 4);
            StoryDriver.FinishStoryUntil(6);
            game.OpenBoard();
            var scene = Assert.IsType<MergeLevelScene>(GameScene.activeScene);
            Assert.True(scene.trainButton.ActiveInHierarchy);
            Registry.resetTutorial(Registry.TutorialShop.tutorialId);
            new MergeTutorial_Shop(Runner, Registry.TutorialShop).start();
            game.Wait(1);

            var door = Assert.IsType<GameButton>(scene.topPanelPrizeDestinations.crystals.button);
            var arrow = Assert.Single(Stage.Root.GetInChildren<TutorialArrow>(), arrow => arrow.ActiveInHierarchy);
            var box = arrow.WorldBox;
            var tip =
                box.Center + TutorialArrowConfig.pointing(arrow.angle) * (TutorialArrowConfig.TIP_REACH * box.Width);
            Assert.True(door.WorldBox.Contains(tip));
            Assert.DoesNotContain(
                scene.GetInChildren<GameButton>(),
                other => other != door && other.WorldBox.Contains(tip)
            );

            // A press anywhere else, the train's place under the arrow included, is answered by the card's beat.
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            var elsewhere = new[]
            {
                GameDriver.CenterOf(scene.trainButton),
                GameDriver.CenterOf(scene.backToMainSceneButton.button),
                CenterOf(3, 3),
            };
            foreach (var place in elsewhere)
            {
                game.Wait(1);
                Assert.Equal(1, guide.Scale.X, 3);
                game.Tap(place);
                Assert.True(guide.Scale.X > 1.005f, $"the card did not beat at {place}");
            }
            Assert.True(GameDriver.Shows("Click the Shop to get free coins, items and other offers"));

            // And the door so pointed at is the one that leads on; the train, which made way for the arrow, is back.
            game.Tap(GameDriver.CenterOf(door));
            game.Wait(3);
            Assert.Equal(1, scene.trainButton.Alpha);
            Assert.Equal(2, Registry.TutorialShop.progressId);
            Assert.True(GameDriver.Shows("You can now get a FREE item in the Flash Sales"));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheButtonsUnderTheLevelUpArrowMakeWayUntilTheLessonEnds(bool skipped) =>
        Isolated.Run(
            skipped,
            static skipped =>
            {
                using var game = StartWithEmptyBoard();
                StartPointing(game, "level-up");
                game.Wait(1.5);
                Widget[] shut = [Scene.taskIcon, Scene.pendingContentButton];
                Assert.All(shut, button => Assert.Equal(0, button.Alpha));

                if (skipped)
                    ScriptRunner.Run(game, "tap \"Skip\"");
                else
                    game.Tap(
                        GameDriver.CenterOf(
                            Assert.IsType<GameButton>(Scene.topPanelPrizeDestinations.experience.button)
                        )
                    );
                game.Wait(1);
                Assert.False(Registry.isTutorialActive());
                Assert.All(shut, button => Assert.Equal(1, button.Alpha));
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // The train has the shop's place, so the lesson points at the crystals, between the coins and the train.
    [InlineData("shop")]
    // The time to wait and the action's name stand over the button, the inventory beside it; and the generator at the
    // foot of the board, beside the room above the button.
    [InlineData("speed-up")]
    [InlineData("speed-up-by-the-panel")]
    // In the task list, with the prize of the next row just under the button.
    [InlineData("daily-task")]
    [InlineData("level-up")]
    [InlineData("first-task")]
    // On the map, at the foot of the screen among its buttons.
    [InlineData("friends")]
    // In the store, with the next offer's picture and its "i" button just under the gift's button.
    [InlineData("store-gift")]
    // The events' pop-ups: the free gift's button among its prizes, and the season's first prize on its ladder.
    [InlineData("gift-rush")]
    [InlineData("season-pass")]
    // Its second part ends on the first Gold prize, with its padlock, over the bar of merges and the bar's padlock.
    [InlineData("season-pass-gold")]
    // The train's pop-up: its send button among the cars, and the shop's door.
    [InlineData("train-send")]
    [InlineData("train-shop")]
    // The weekend tournament's sticker on the map, in the column of event stickers.
    [InlineData("tournament")]
    // The copy booster, whose price at its foot says that this copy is free.
    [InlineData("duplicate")]
    public void ALessonsArrowTouchesItsButtonAndCoversNoCounterOrWords(string lesson) =>
        Isolated.Run(
            lesson,
            static lesson =>
            {
                // The events, that would open their pop-ups over the board, are held back where the train's is wanted.
                using var game = lesson.StartsWith("train") ? StartWithEventsHeldBack() : StartWithEmptyBoard();
                var target = StartPointing(game, lesson);
                game.Wait(1.5);

                var arrow = Placed(Assert.Single(Stage.Root.GetInChildren<TutorialArrow>(), a => a.ActiveInHierarchy));
                var box = Seen(target.WorldBox);
                // The board's panel names the action and the time left over its button, with the inventory beside
                // it: there the arrow may point from a little way off, leaving them in sight.
                var panel = Stage.Root.GetInChildren<MergeInfoPanel>().FirstOrDefault(panel => target.IsInside(panel));
                var gap = panel == null ? GapToEdge(arrow, box) : GapAlongArrow(arrow, box);
                Assert.True(gap <= (panel == null ? 4 : 240), $"The arrow's tip is {gap} short of {target.Name}.");
                // From a little way off it points straight down at the button, over its span: a slanting one, its tip
                // beside the words over the button, would seem to point at them.
                if (panel != null)
                    Assert.True(
                        Math.Abs(arrow.arrowAngle - TutorialArrowConfig.Down) < 0.5f
                            && arrow.tip.X > box.Left
                            && arrow.tip.X < box.Right,
                        $"The arrow at {arrow.arrowPosition}, turned {arrow.arrowAngle}, is out of line with {box}."
                    );
                // Every word in sight outside the button, the counters' among them, and not the guide's own. What lies
                // under the button's pop-up is out of sight.
                Node inSight = target.GetInParents<PopUp>() ?? Stage.Root;
                var covered = inSight
                    .GetInChildren<Label>()
                    .Where(label => label is { ActiveInHierarchy: true, Text: not "" } && !label.IsInside(target))
                    .Where(label => label.GetInParents<Tutorial>() == null)
                    .Where(label => arrow.liesOver([Seen(label.WorldBox)]))
                    .Select(label => label.Text);
                Assert.Empty(covered);
                // Nor a price on the button: it may be what the step is about.
                var price = target
                    .GetInChildren<Label>()
                    .Where(label => label is { ActiveInHierarchy: true, Text: "Free" })
                    .Where(label => arrow.liesOver([Seen(label.WorldBox)]));
                Assert.Empty(price);
                // Nor the pictures of the items offered, nor their "i" buttons.
                var items = inSight
                    .GetInChildren<Widget>()
                    .Where(part => part is ItemPicture or MergeItemInfoButton && part.ActiveInHierarchy)
                    .Where(part => !part.IsInside(target) && arrow.liesOver([Seen(part.WorldBox)]))
                    .Select(part => $"{part.Name} at {part.WorldBox}");
                Assert.Empty(items);
                // Nor any other button in sight, which it would seem to point at: the train's under the crystals, the
                // task list's and the pending items' under the experience counter, and the next prize's card under the
                // season's first prize among them. The card that the button stands on, whose edge the arrow may cross
                // to touch it, is its own.
                var buttons = inSight
                    .GetInChildren<GameButton>()
                    .Where(button =>
                        button.ActiveInHierarchy && IsDrawn(button) && button.GetInParents<Tutorial>() == null
                    )
                    .Where(button => !button.IsInside(target) && !target.IsInside(button))
                    .Where(button => !button.WorldBox.Contains(target.WorldBox.Center))
                    .Where(button => arrow.liesOver([Seen(button.WorldBox)]))
                    .Select(button => $"{button.Name} at {Seen(button.WorldBox)}");
                Assert.Empty(buttons);
                // On the season's ladder the whole arrow stands inside the pop-up's frame, bobbing too, and leaves the bar
                // of merges, that the step before spoke of, in sight with its padlock.
                if (target.GetInParents<BattlePassMainPopUp>() is { } season)
                {
                    var inside = Seen(Assert.Single(season.GetInChildren<PopUpBackground>()).WorldBox);
                    const float FAR = 4000;
                    Rect[] beyond =
                    [
                        new(inside.Left - FAR, inside.Bottom - FAR, inside.Left, inside.Top + FAR),
                        new(inside.Right, inside.Bottom - FAR, inside.Right + FAR, inside.Top + FAR),
                        new(inside.Left, inside.Bottom - FAR, inside.Right, inside.Bottom),
                        new(inside.Left, inside.Top, inside.Right, inside.Top + FAR),
                    ];
                    Assert.False(arrow.liesOver(beyond), $"The arrow reaches out of the pop-up's frame {inside}.");
                    Assert.False(arrow.liesOver([Seen(season.separator.bar.WorldBox)]), "The arrow lies over the bar.");
                    // Nor a padlock: the bar's, or a Gold prize's that says why it waits.
                    var padlocks = season
                        .prizesRows.SelectMany(row => new[] { row.passFreeItem.padlock, row.passRoyaleItem.padlock })
                        .Append(season.separator.padlock)
                        .Where(padlock => padlock.ActiveInHierarchy && arrow.liesOver([Seen(padlock.WorldBox)]));
                    Assert.Empty(padlocks);
                }
                // And the guide's card leaves the button itself in sight.
                var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
                Assert.False(guide.WorldBox.Overlaps(target.WorldBox), $"The guide covers {target.Name}.");
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // In the store, the flash sale's offers down to the extra slot and its price, under the awning's title.
    [InlineData("store-gift")]
    // In the task list, the daily task's row and the story's tasks under it, at each of the two steps.
    [InlineData("daily-task")]
    [InlineData("daily-task-do-it")]
    public void ALessonsGuideLeavesTheRowsOfThePopUpSheSpeaksOverInSight(string lesson) =>
        Isolated.Run(
            lesson,
            static lesson =>
            {
                using var game = StartWithEmptyBoard();
                var rows = StartSpeaking(game, lesson);
                game.Wait(1.5);

                var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
                Assert.NotEmpty(rows);
                // In sight within the list that holds them, not scrolled away from her.
                Assert.All(
                    rows,
                    row => Assert.True(row.GetInParents<ScrollView>()?.WorldBox.Contains(row.WorldBox.Center))
                );
                var covered = rows.SelectMany(row => row.GetInChildren<Widget>())
                    .Where(part => part is Label { Text: not "" } or ItemPicture && part.ActiveInHierarchy)
                    .Where(part => part.WorldBox.Overlaps(guide.WorldBox))
                    .Select(part => part is Label label ? label.Text : part.Name);
                Assert.Empty(covered);
                Assert.Empty(game.Errors);
            }
        );

    [Theory]
    // In the board's middle, where she would stand; at its top; and in its lowest row, just over the info button.
    [InlineData("info", 3, 3)]
    [InlineData("info", 2, 8)]
    [InlineData("info", 4, 0)]
    // The copy booster's button stands at the top, and her card, standing under it, lay over the item to be copied
    // in the fourth row; in the lowest row, and in the top row beside the button.
    [InlineData("duplicate", 3, 5)]
    [InlineData("duplicate", 3, 0)]
    [InlineData("duplicate", 1, 8)]
    public void APanelButtonsGuideLeavesTheItemSheSpeaksOfInSight(string lesson, int x, int y) =>
        Isolated.Run(
            (lesson, x, y),
            static given =>
            {
                using var game = StartWithEmptyBoard();
                var (x, y) = (given.x, given.y);
                Widget button;
                if (given.lesson == "info")
                {
                    ScriptRunner.Run(
                        game,
                        $"set level 5; story-until 6; clear-board; put-drained {x} {y} toolbox-creator:4"
                            + $"; teach Info-Button; board; tap-cell {x} {y}"
                            + "; expect \"You can check what this item generates and where get it from.\""
                    );
                    button = Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>()).infoButton;
                }
                else
                    button = ShowDuplicateButton(game, x, y);
                game.Wait(1.5);

                var guide = Seen(
                    Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy).WorldBox
                );
                // She may stand against the cell's edge.
                var item = Rect.Around(CenterOf(x, y), new(Runner.renderingApi.tableRenderingInfo.cellSize)).Grow(-1);
                Assert.False(guide.Overlaps(item), $"The guide at {guide} covers the item at {item}.");
                var pressed = Seen(button.WorldBox);
                Assert.False(guide.Overlaps(pressed), $"The guide at {guide} covers the button at {pressed}.");
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void TheBoardShowsANewcomerOneHintAtATime() =>
        Isolated.Run(static () =>
        {
            using var game = StartPastTheFirstTask("Second-Generator-Usage");
            Put(3, 3, "toolbox-creator:3");
            Queue("xp-item:0");
            game.OpenBoard();
            game.Wait(3);
            // The gloves would pulse as a pair to be merged, pointing somewhere else than the hand.
            Assert.False(Registry.TutorialSecondGeneratorUsage.isFinished);
            Assert.Null(Runner.mergeMechanics.gameState.hintA);

            // A move that neither produces nor merges leaves the hand, and the board still points nowhere else.
            game.DragCell(0, 0, 5, 5);
            game.Wait(3);
            Assert.False(Registry.TutorialSecondGeneratorUsage.isFinished);
            Assert.Null(Runner.mergeMechanics.gameState.hintA);

            // A pop-up that comes and goes, as the task list, does not add an arrow at the prizes beside the hand.
            OpenAndCloseTheTaskList(game);
            Assert.False(Runner.renderingApi.pendingContentTutorialArrow.ActiveInHierarchy);

            // Once it is done with, the arrow at the waiting prizes takes its turn, again as the only hint.
            game.TapCell(3, 3, times: 2);
            game.Wait(1);
            Assert.True(Registry.TutorialSecondGeneratorUsage.isFinished);
            game.DragCell(5, 5, 2, 0);
            game.Wait(3);
            Assert.True(Runner.renderingApi.pendingContentTutorialArrow.ActiveInHierarchy);
            Assert.Null(Runner.mergeMechanics.gameState.hintA);

            // With the prizes taken, the board's own hints come back.
            game.Tap("pending");
            game.Wait(3);
            Assert.False(Runner.renderingApi.pendingContentTutorialArrow.ActiveInHierarchy);
            Assert.NotNull(Runner.mergeMechanics.gameState.hintA);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void PrizesThatComeWithAPopUpTakeTheMergeHandsPlace() =>
        Isolated.Run(static () =>
        {
            using var game = StartPastTheFirstTask();
            game.OpenBoard();
            game.Wait(3);
            var (hand, prizes) = (Runner.renderingApi.tutorialArrow, Runner.renderingApi.pendingContentTutorialArrow);
            // With nothing waiting, the hand shows a merge.
            Assert.True(hand.ActiveInHierarchy);
            Assert.False(prizes.ActiveInHierarchy);

            // A pop-up that brings a prize, as a new level's, points at the prizes when it goes, and at them alone.
            Queue("xp-item:0");
            OpenAndCloseTheTaskList(game);
            Assert.True(prizes.ActiveInHierarchy);
            Assert.False(hand.ActiveInHierarchy);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Past the story's first task, with two gloves to merge at (0, 0) and (1, 0), and the arrow at waiting prizes and
    /// these lessons still to be taught.
    /// </summary>
    private static GameDriver StartPastTheFirstTask(params string[] lessons)
    {
        var game = StartWithEmptyBoard();
        StoryDriver.FinishStory(1);
        Put(0, 0, "gloves:0");
        Put(1, 0, "gloves:0");
        foreach (var lesson in lessons.Append(Registry.TutorialPendingItems.tutorialId))
            Registry.resetTutorial(lesson);
        return game;
    }

    private static void OpenAndCloseTheTaskList(GameDriver game)
    {
        game.Tap("tasks");
        game.Wait(1.5);
        game.Tap("close");
        game.Wait(1.5);
    }

    /// <summary>Starts the lesson, and gives the rows that its guide is to leave in sight.</summary>
    private static List<Widget> StartSpeaking(GameDriver game, string lesson)
    {
        if (lesson == "store-gift")
        {
            StartPointing(game, lesson);
            var store = Assert.IsType<GameStorePopUp>(GameScene.current.topPopUp);
            return [.. store.GetInChildren<FlashSaleItem>(), .. store.GetInChildren<FlashSaleSlotToBuy>()];
        }
        if (lesson == "daily-task-do-it")
            StartPointing(game, "daily-task");
        else
        {
            game.UnlockDailyKinds();
            StoryDriver.FinishStoryUntil(10);
            ClearBoard();
            ScriptRunner.Run(
                game,
                "put-daily-needs; teach Tutorial-Daily-Task; board; expect \"That’s a special task!\""
            );
        }
        var tasks = Assert.Single(Stage.Root.GetInChildren<TaskPopUp>());
        return [.. tasks.getTaskOneRows<DailyGoalRow>(), .. tasks.getTaskOneRows<TaskPopUpOneRow>()];
    }

    /// <summary>Selects a tool at the cell and goes through the copy booster's lesson to its button, which it returns.</summary>
    private static GameButton ShowDuplicateButton(GameDriver game, int x, int y)
    {
        EconomyDriver.Set("level", 5);
        StoryDriver.FinishStoryUntil(6);
        ClearBoard();
        Put(x, y, "tool:3");
        game.OpenBoard();
        game.TapCell(x, y);
        Registry.resetTutorial(Registry.TutorialDuplicate.tutorialId);
        var copied = Assert.IsType<MergeCell>(Runner.table.getCell(new(x, y, 0)));
        new MergeTutorial_Duplicate(Runner, Registry.TutorialDuplicate, copied).start();
        game.Wait(1);
        game.FollowTutorial();
        Assert.True(GameDriver.Shows("Let's try to apply a duplicate booster."));
        return Scene.infoPanel.boosterDuplicate.button;
    }

    /// <summary>Starts the lesson, and gives the button that its arrow is to point at.</summary>
    private static Widget StartPointing(GameDriver game, string lesson)
    {
        switch (lesson)
        {
            case "shop":
                EconomyDriver.Set("level", 4);
                StoryDriver.FinishStoryUntil(6);
                game.OpenBoard();
                Registry.resetTutorial(Registry.TutorialShop.tutorialId);
                new MergeTutorial_Shop(Runner, Registry.TutorialShop).start();
                return Assert.IsType<GameButton>(Scene.topPanelPrizeDestinations.crystals.button);
            case "speed-up" or "speed-up-by-the-panel":
                EconomyDriver.Set("level", 5);
                StoryDriver.FinishStoryUntil(6);
                ClearBoard();
                var (column, row) = lesson == "speed-up" ? (3, 7) : (4, 0);
                Put(
                    column,
                    row,
                    "toolbox-creator:4",
                    change: item => (item.remainingItems, item.lastItemRespawn) = (0, BackendTime.Now)
                );
                Registry.resetTutorial(Registry.TutorialSpeedUpItem.tutorialId);
                game.OpenBoard();
                game.TapCell(column, row);
                game.Wait(2);
                game.FollowTutorial();
                return Assert.Single(Stage.Root.GetInChildren<MergeInfoPanel>()).buttonSpeedUpCrystals;
            case "daily-task":
                game.UnlockDailyKinds();
                StoryDriver.FinishStoryUntil(10);
                ClearBoard();
                var daily = TaskManager.Instance.mainTasks.getExtraTaskController<DailyTaskController>();
                var needs = Assert.IsType<DailyTask>(daily?.getActiveDailyTask()).mergeItems;
                foreach (var (x, item) in needs.SelectMany(need => Enumerable.Repeat(need.item, need.amount)).Index())
                    Put(x, 0, Assert.IsType<MergeItem>(item).serializeId);
                Registry.resetTutorial(Registry.TutorialDailyTask.tutorialId);
                game.OpenBoard();
                game.Wait(3);
                game.FollowTutorial();
                return Assert
                    .Single(Stage.Root.GetInChildren<TaskPopUp>())
                    .getTaskOneRows<DailyTaskOneRow>()
                    .First()
                    .doItButton;
            case "duplicate":
                var duplicate = ShowDuplicateButton(game, 3, 3);
                Assert.True(GameDriver.Shows("Free"));
                return duplicate;
            case "first-task":
                game.OpenBoard();
                Registry.resetTutorial(Registry.TutorialFirstTask.tutorialId);
                new MergeTutorial_FirstTask(Runner, Registry.TutorialFirstTask, isFirstTask: true).start();
                return Scene.taskIcon;
            case "store-gift":
                StartPointing(game, "shop");
                game.Wait(1);
                game.Tap(GameDriver.CenterOf(Scene.topPanelPrizeDestinations.crystals.button!));
                game.Wait(3);
                return Assert.Single(
                    Stage.Root.GetInChildren<FlashSaleItem>().Select(item => item.purchaseButtonFree),
                    free => free.ActiveInHierarchy
                );
            case "gift-rush":
                EconomyDriver.Set("level", 5);
                GiftRushEventManager.Instance.forceStartEvent();
                Registry.resetTutorial(Registry.TutorialGiftRush.tutorialId);
                GiftRushMainPopUpRoute.startRoute(GameScene.current, () => { }, forced: true);
                game.Wait(2);
                return Assert.IsType<ZiduzButton>(GameDriver.TryFind("gift-row-0/take"));
            case "season-pass":
                BattlePassManager.Instance.forceStartBattlePass(UniversalBattlePass.ID);
                Registry.resetTutorial(Registry.TutorialBattlePass.tutorialId);
                var pass = Assert.IsAssignableFrom<IBattlePassEvent>(BattlePassManager.Instance.activeBattlePass);
                BattlePassMainPopUp.createPopUp(GameScene.current, pass, () => { });
                game.Wait(1);
                return Assert
                    .Single(Stage.Root.GetInChildren<BattlePassMainPopUp>())
                    .prizesRows[0]
                    .passFreeItem.rewardButton;
            case "season-pass-gold":
                var claim = StartPointing(game, "season-pass");
                game.Wait(1.5);
                game.Tap(GameDriver.CenterOf(claim));
                game.Wait(2);
                ScriptRunner.Run(
                    game,
                    "tap continue; wait 2; expect \"Merge on the board to unlock new rewards.\"; tap continue"
                );
                return Assert
                    .Single(Stage.Root.GetInChildren<BattlePassMainPopUp>())
                    .prizesRows[0]
                    .passRoyaleItem.rowItemButton;
            case "train-send" or "train-shop":
                ScriptRunner.Run(
                    game,
                    """
                    set level 6; set crystals 100; clear-board; train-order 0 "tool:2,tool:2,tool:3"; put 0 3 tool:2
                    teach Tutorial-Train-Shipments; board; expect "Tap here to see what you need to send the train."
                    follow; expect "Tap here to load up the train with items."; follow; expect "Free"
                    """
                );
                var track = Assert.Single(
                    Stage.Root.GetInChildren<TrainTrackWidget>(),
                    t => t.sendButton.ActiveInHierarchy
                );
                if (lesson == "train-send")
                    return track.sendButton;
                ScriptRunner.Run(game, "follow; expect \"Once the train returns, you'll receive your prizes!\"");
                ScriptRunner.Run(
                    game,
                    "tap continue; expect \"Visit the Shop to buy items you need and load the train faster!\""
                );
                return Assert.Single(Stage.Root.GetInChildren<TrainTasksPopUp>()).gameStoreButton;
            case "tournament":
                EconomyDriver.Set("level", 10);
                game.Frames.Await(WeekendTournamentManager.Instance.forceStartNewTournament());
                game.OpenBoard();
                game.OpenMap();
                Registry.resetTutorial(Registry.TutorialWeekendTournament.tutorialId);
                var sticker = Assert.Single(GameScene.activeScene!.GetInChildren<WeekendTournamentButton>());
                Tutorial_WeekendTournament.startTutorial(GameScene.activeScene, () => { }, () => { });
                return sticker;
            case "friends":
                var map = Assert.IsType<ChooseLevelScene>(GameScene.activeScene);
                map.farmFriendsButton.Active = true;
                Registry.resetTutorial(Registry.TutorialFriends.tutorialId);
                new Tutorial_Friends(map, _ => { }).start();
                return map.farmFriendsButton;
            default:
                game.OpenBoard();
                Registry.resetTutorial(Registry.TutorialLevelUp.tutorialId);
                new MergeTutorial_LevelUp(Runner, Registry.TutorialLevelUp).start();
                return Assert.IsType<GameButton>(Scene.topPanelPrizeDestinations.experience.button);
        }
    }

    private static bool IsDrawn(Node node) => node.Alpha > 0.01f && (node.Parent is not { } parent || IsDrawn(parent));

    /// <summary>How far the arrow's tip lies outside the box; nothing where it lies within.</summary>
    private static float GapToEdge(TutorialArrowConfig arrow, Rect box) =>
        Vector2.Distance(arrow.tip, Vector2.Clamp(arrow.tip, box.Min, box.Max));

    /// <summary>How far on from its tip, the way it points, the arrow reaches the box; infinity if it points past it.</summary>
    private static float GapAlongArrow(TutorialArrowConfig arrow, Rect box)
    {
        var way = TutorialArrowConfig.pointing(arrow.arrowAngle);
        for (var along = 0f; along <= 1000; along += 2)
        {
            var reached = arrow.tip + way * along;
            if (Vector2.Distance(reached, Vector2.Clamp(reached, box.Min, box.Max)) <= 4)
                return along;
        }
        return float.PositiveInfinity;
    }

    /// <summary>The arrow as it stands, in the scene's units.</summary>
    private static TutorialArrowConfig Placed(TutorialArrow arrow) =>
        new()
        {
            arrowPosition = arrow.WorldBox.Center * Stage.UnitsPerWorld,
            arrowAngle = arrow.angle,
            arrowSize = arrow.WorldBox.Width * Stage.UnitsPerWorld,
        };

    private static Rect Seen(Rect world) =>
        Rect.Around(world.Center * Stage.UnitsPerWorld, world.Size * Stage.UnitsPerWorld);

    /// <summary>
    /// The back key in a lesson is never met with silence: where the step leaves the board's way home free, it goes
    /// home; where a pop-up of its own answers the key, that answer stands; elsewhere the guide's card beats and her
    /// words stay, whether she offers Skip or not.
    /// </summary>
    [Theory]
    [InlineData("cloud", "beat")]
    [InlineData("shop", "beat")]
    [InlineData("duplicate", "beat")]
    [InlineData("level-up", "beat")]
    [InlineData("first-task", "beat")]
    // The train's and the store's pop-ups close, and their lessons with them.
    [InlineData("train-send", "closed a pop-up")]
    [InlineData("store-gift", "closed a pop-up")]
    // On the map, which has nowhere to go back to.
    [InlineData("friends", "beat")]
    [InlineData("tournament", "beat")]
    public void EscapeInALessonIsAnswered(string lesson, string answer) =>
        Isolated.Run(
            (lesson, answer),
            static args =>
            {
                var (lesson, answer) = args;
                using var game =
                    lesson is "cloud" || lesson.StartsWith("train") ? StartWithEventsHeldBack() : StartWithEmptyBoard();
                if (lesson == "cloud")
                {
                    StoryDriver.FinishStoryUntil(5);
                    EconomyDriver.Set("level", 17);
                    Registry.resetTutorial(Registry.TutorialSecondBoard.tutorialId);
                    game.OpenBoard();
                }
                else
                    StartPointing(game, lesson);
                game.Wait(1.5);
                var shown = Assert.Single(Stage.Root.GetInChildren<Tutorial>(), guide => !guide.isHiding);
                var (words, scene) = (shown.tutorialText, GameScene.activeScene);
                int openPopUps() => Stage.Root.GetInChildren<PopUp>().Count(popUp => !popUp.hideStarted);
                var popUps = openPopUps();
                var guide = shown.content.girl;
                var skip = shown.content.skipButton;
                // The cloud's lesson offers Skip, and the key shows it as the way out.
                Assert.True(lesson != "cloud" || skip.ActiveInHierarchy, "the cloud's lesson offers no Skip");

                // Two presses, so that an answer given only once, or only to the first, is caught.
                for (var press = 0; press < 2; press++)
                {
                    game.Wait(1);
                    Assert.Equal(1, guide.Scale.X, 3);
                    game.Press(Key.Escape);
                    var beat = guide.Scale.X > 1.005f;
                    if (beat && skip.ActiveInHierarchy)
                        Assert.True(skip.Scale.X > 1.005f, $"Skip did not beat at press {press}");
                    game.Wait(1.5);
                    var seen =
                        beat ? "beat"
                        : !ReferenceEquals(scene, GameScene.activeScene)
                            ? $"left for {GameScene.activeScene?.GetType().Name}"
                        : openPopUps() < popUps ? "closed a pop-up"
                        : !GameDriver.Shows(words) ? "ended the lesson"
                        : "nothing";
                    Assert.Equal($"{answer} at {press}", $"{seen} at {press}");
                    if (answer != "beat")
                    {
                        Assert.False(GameDriver.Shows(words), $"\"{words}\" was left on show");
                        break;
                    }
                    Assert.True(GameDriver.Shows(words), $"\"{words}\" went at press {press}");
                    Assert.Same(scene, GameScene.activeScene);
                    Assert.Equal(popUps, openPopUps());
                }
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void EveryWrongPressInTheInventoryLessonIsAnsweredAnewAndOnlyADragIsToldOff() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithTheBoardFullOfTools();
            Put(0, 0, "gloves:0", BlockingLayerType.BlockedVisible);
            Registry.resetTutorial("Put-Item-Into-Storage");
            game.OpenBoard();
            game.Wait(2);
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            // Only the named item jumps: the board's hint, which would set a pair of alike tools jumping, is off.
            Assert.Null(Runner.mergeMechanics.gameState.hintA);

            // A plain tap, as on the generator that filled the board, has dragged nothing wrong: it is shown what to
            // do, and is not told off.
            var settled = "Drag the jumping object onto the inventory icon.";
            game.TapCell(2, 3);
            Assert.Equal(settled, guide.label.text);
            Assert.True(guide.Scale.X > 1.005f, "the card did not beat at the tap");
            Assert.NotEqual(0, BodyOf(ContentAt(2, 3)!).Rotation);

            // Each wrong drag changes the words again, once the last refusal has settled into what to do.
            foreach (var x in new[] { 3, 4, 5 })
            {
                game.Wait(3);
                Assert.Equal(1, guide.Scale.X, 3);
                Assert.Equal(settled, guide.label.text);
                game.DragCell(x, 3, x, 5);
                Assert.Equal("Not that one! Drag the jumping object onto the inventory icon.", guide.label.text);
                Assert.True(guide.Scale.X > 1.005f, $"the card did not beat at drag {x}");
                var item = Assert.IsType<MergeCellContent>(ContentAt(x, 3));
                Assert.Equal("tool:5", item.item.serializeId);
                Assert.NotEqual(0, BodyOf(item).Rotation);
            }
            // The refused items stand upright again.
            game.Wait(1);
            Assert.All(new[] { 2, 3, 4, 5 }, x => Assert.Equal(0, BodyOf(ContentAt(x, 3)!).Rotation));
            Assert.Null(Runner.mergeMechanics.gameState.hintA);
        });

    [Fact]
    public void AMergeStepShowsAPlainTapWhatToDoAndTellsOffOnlyAWrongDrag() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            StoryDriver.FinishStoryUntil(5);
            Put(2, 2, "toolbox-creator:0");
            Put(3, 2, "toolbox-creator:0");
            Put(5, 5, "decoration-creator:3");
            Registry.resetTutorial("How-To-Merge");
            game.OpenBoard();
            game.Wait(2);
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            const string lesson = "Merge two toolboxes to create a better one.";
            Assert.Equal(lesson, guide.label.text);

            // The generator tapped on out of habit, twice, and an empty cell: each is shown what to do, and the
            // generator makes nothing.
            Action[] taps = [() => game.TapCell(5, 5), () => game.TapCell(5, 5), () => game.TapCell(4, 4)];
            foreach (var tap in taps)
                AssertAnswered(game, guide, tap, lesson);
            Assert.Null(ContentAt(4, 5));
            Assert.Null(ContentAt(5, 4));

            // Dragged, the generator was the wrong item.
            AssertAnswered(
                game,
                guide,
                () => game.DragCell(5, 5, 4, 4),
                "Not that one! Drag the item the hand shows onto its twin.",
                lesson
            );
            Assert.Equal("decoration-creator:3", ContentAt(5, 5)?.item.serializeId);
            Assert.True(Registry.TutorialHowToMerge.isActive);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedPressInTheWebLessonIsAnsweredAndAnyWebbedTwinEndsIt(bool intoTheOtherWeb) =>
        Isolated.Run(
            intoTheOtherWeb,
            static intoTheOtherWeb =>
            {
                using var game = StartWithEmptyBoard();
                StoryDriver.FinishStoryUntil(5);
                Put(1, 1, "tool:1");
                Put(5, 7, "tool:1", BlockingLayerType.BlockedVisible);
                Put(3, 7, "tool:1", BlockingLayerType.BlockedVisible);
                Put(2, 2, "tool:1");
                Registry.resetTutorial("Tutorial-Web");
                game.OpenBoard();
                game.Wait(2);
                var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
                const string lesson = "Merge the web with the same object on the board!";
                const string answer = "Not that one! Drag the item the hand shows onto its webbed twin.";
                const string misplaced = "Not there! Drag it onto its webbed twin.";
                Assert.Equal(lesson, guide.label.text);
                var allowed = Assert.IsType<List<Point>>(Runner.inputHandler.onlyClickPoints);
                var other = new[] { (5, 7), (3, 7) }.Single(web => !allowed.Contains(new(web.Item1, web.Item2, 0)));
                var shown = other == (5, 7) ? (3, 7) : (5, 7);

                // The item dropped on an empty cell, on a free twin, on the inventory's icon, which takes nothing in this
                // lesson, or carried back onto its own cell; the other web dragged: each is answered. The other web
                // tapped, or an empty cell pressed, has dragged nothing wrong, and is shown what to do.
                var icon = Scene.inventoryButton.button.WorldBox.Center * Stage.UnitsPerWorld;
                (Action refuse, string words)[] refusals =
                [
                    (() => game.DragCell(1, 1, 2, 2), misplaced),
                    (() => game.DragCell(1, 1, 4, 4), misplaced),
                    (() => game.Drag(CenterOf(1, 1), icon), misplaced),
                    (() => DragOutAndBack(game, 1, 1), misplaced),
                    (() => game.DragCell(other.Item1, other.Item2, 4, 4), answer),
                    (() => game.TapCell(other.Item1, other.Item2), lesson),
                    (() => game.TapCell(4, 4), lesson),
                ];
                foreach (var (refuse, words) in refusals)
                {
                    refuse();
                    Assert.Equal(words, guide.label.text);
                    Assert.True(guide.Scale.X > 1.005f, "the card did not beat");
                    Assert.Equal("tool:1", ContentAt(1, 1)?.item.serializeId);
                    Assert.True(Registry.TutorialWeb.isActive);
                    // Once the pointer has been up a while, the lesson's own words come back.
                    game.Wait(3);
                    Assert.Equal(lesson, guide.label.text);
                }
                Assert.Equal("tool:1", ContentAt(2, 2)?.item.serializeId);
                // Merged into the web the hand shows or into the other one, the item frees what was under it.
                var (into, left) = intoTheOtherWeb ? (other, shown) : (shown, other);
                if (intoTheOtherWeb)
                    game.DragCell(1, 1, other.Item1, other.Item2);
                else
                    game.FollowTutorial();
                game.Wait(1);
                Assert.True(Registry.TutorialWeb.isFinished);
                Assert.Null(ContentAt(1, 1));
                Assert.Equal("tool:2", ContentAt(into.Item1, into.Item2)?.item.serializeId);
                Assert.Equal("tool:1", ContentAt(left.Item1, left.Item2)?.item.serializeId);
                Assert.Null(Runner.inputHandler.alsoDropPoints);
            }
        );

    [Fact]
    public void EveryRefusalInTheKettleLessonIsAnsweredInTheWordsOfItsStep() =>
        Isolated.Run(static () =>
        {
            using var game = StartTheKettleLesson(("tool:1", 0, 0));
            game.Wait(1);
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);

            // The kettle is to be tapped, and then a flower dragged into it: another item pressed, or the flower let go
            // elsewhere, is answered for what the step asks.
            AssertAnswered(game, guide, () => game.TapCell(0, 0), "Not that one! Tap the item the hand shows.");
            // The kettle let go elsewhere goes back, and is selected as by a tap.
            game.DragCell(3, 3, 4, 4);
            game.Wait(1);
            const string remark = "The info panel will display the required items.";
            guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            Assert.Equal(remark, guide.label.text);
            Assert.Equal(MergeTutorial_TravelEventMixer.mixerItem, ContentAt(3, 3)?.item);
            // While she waits for her continue button, her card beats and her words stay.
            game.TapCell(0, 0);
            Assert.Equal(remark, guide.label.text);
            Assert.True(guide.Scale.X > 1.005f, "the card did not beat");
            game.Wait(1);
            game.FollowTutorial();
            game.Wait(1);
            guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            var into = "Not that one! Drag the item the hand shows into the kettle.";
            AssertAnswered(game, guide, () => game.DragCell(0, 0, 4, 4), into);
            AssertAnswered(game, guide, () => game.DragCell(5, 2, 4, 4), "Not there! Drag the item into the kettle.");
            Assert.Equal("event-japan-flowers-item:1", ContentAt(5, 2)?.item.serializeId);

            game.FollowTutorial();
            Assert.Null(ContentAt(5, 2));
            Assert.True(Registry.TutorialTravelEventMixer.isFinished);
        });

    [Fact]
    public void TheItemToStoreLetGoAnywhereButOnTheIconIsAnswered() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithTheBoardFullOfTools();
            Registry.resetTutorial("Put-Item-Into-Storage");
            game.OpenBoard();
            game.Wait(2);
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            var named = Assert.Single(Assert.IsType<List<Point>>(Runner.inputHandler.onlyClickPoints));
            var from = CenterOf(named.x, named.y);
            var icon = Scene.inventoryButton.button.WorldBox;
            var (left, middle) = (icon.Left * Stage.UnitsPerWorld, icon.Center.Y * Stage.UnitsPerWorld);

            // Over another cell, and beside the board on the item panel a cell short of the icon: each goes back.
            var answer = "Not there! Drag the jumping object onto the inventory icon.";
            var settled = "Drag the jumping object onto the inventory icon.";
            AssertAnswered(game, guide, () => game.DragCell(named.x, named.y, 3, 3), answer, settled);
            AssertAnswered(game, guide, () => game.Drag(from, new(left - cellSize(), middle)), answer, settled);
            Assert.Equal("tool:5", ContentAt(named.x, named.y)?.item.serializeId);
            // Carried by its middle just past the icon's edge, the item lies over the icon, and goes in.
            game.Drag(from, new(left - 20, middle));
            game.Wait(1);
            Assert.Null(ContentAt(named.x, named.y));
            Assert.True(GameDriver.Shows("Tap the inventory icon to see what you have there."));

            static float cellSize() => Runner.renderingApi.tableRenderingInfo.cellSize;
        });

    /// <summary>
    /// The lesson may begin while the player already carries another item, as when the move that fills the board comes
    /// under a drag: that item, let go on the basket, goes back to its cell and is answered, and the lesson waits for
    /// the one that its hand shows.
    /// </summary>
    [Fact]
    public void AnItemCarriedWhenTheStoringLessonBeginsIsNotTakenForTheOneShown() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            StoryDriver.FinishStoryUntil(5);
            foreach (var cell in MainBoard.currentTable.Where(cell => cell.coordinates.z == 0).ToList())
                if (!MainBoard.mergeRules.isIgnoredCell(cell) && (cell.coordinates.x, cell.coordinates.y) != (3, 3))
                    Put(cell.coordinates.x, cell.coordinates.y, "tool:5");
            Put(5, 3, "tool:4");
            Queue("tool:1");
            Registry.resetTutorial("Put-Item-Into-Storage");
            game.OpenBoard();
            game.Wait(2);
            Assert.False(Registry.TutorialInventory.isActive);

            var icon = GameDriver.CenterOf(Scene.inventoryButton.button);
            var carried = CenterOf(5, 3);
            Pointer.Press(carried);
            game.Wait(0.1);
            Pointer.Move(Vector2.Lerp(carried, icon, 0.3f));
            game.Wait(0.1);
            // The prize box's item fills the last free cell, and the lesson names the item nearest the corner.
            Runner.inputHandler.triggerPendingContentClick();
            // Carried on past the lesson's opening words, which a press within them leaves unanswered.
            game.Wait(2);
            Assert.True(Registry.TutorialInventory.isActive);
            Assert.DoesNotContain(new Point(5, 3, 0), Runner.inputHandler.onlyClickPoints ?? []);
            Pointer.Move(icon);
            game.Wait(0.1);
            Pointer.Release(icon);
            game.Wait(1);

            Assert.Equal("tool:4", ContentAt(5, 3)?.item.serializeId);
            Assert.Empty(MainBoard.inventoryController.itemsInInventory.value);
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            Assert.Equal("Not that one! Drag the jumping object onto the inventory icon.", guide.label.text);
            // The one the hand shows still goes in.
            var named = Assert.Single(Assert.IsType<List<Point>>(Runner.inputHandler.onlyClickPoints));
            game.Wait(3);
            game.Drag(CenterOf(named.x, named.y), icon);
            game.Wait(1);
            Assert.Single(MainBoard.inventoryController.itemsInInventory.value);
            Assert.True(GameDriver.Shows("Tap the inventory icon to see what you have there."));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void APressOnABoardThatTheStepHasClosedIsAnsweredByWhatIsToBePressed() =>
        Isolated.Run(static () =>
        {
            // The events, that open their pop-ups over the map on the way back to the board, are held back.
            using var game = new GameDriver(new());
            game.HoldBackEvents();
            game.LaunchPastIntro();
            ClearBoard();
            StoryDriver.FinishStoryUntil(5);
            Put(2, 8, "tree-creator:4");
            Put(0, 0, "tool:1");
            Registry.resetTutorial("Tutorial-Double-Experience-Generator");
            game.OpenBoard();
            game.Wait(2);

            // A remark waits for her continue button: a tap or a drag on the board beats her card and that button.
            var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            var next = Assert.IsType<ZiduzButton>(guide.continueButton);
            var remark = guide.label.text;
            Action[] presses = [() => game.TapCell(0, 0), () => game.TapCell(2, 8), () => game.DragCell(0, 0, 3, 3)];
            foreach (var press in presses)
            {
                game.Wait(1);
                press();
                Assert.True(guide.Scale.X > 1.005f, "the card did not beat");
                Assert.True(next.Scale.X > 1.02f, "the continue button did not beat");
                Assert.Equal(remark, guide.label.text);
            }
            game.FollowTutorial();
            Assert.True(Registry.TutorialDoubleExperienceGenerator.isFinished);

            // The cloud is to be tapped: an item pressed meanwhile is answered by the hand pressing on the cloud.
            game.OpenMap();
            ClearBoard();
            Put(4, 5, "tool:2");
            Put(1, 1, "gloves:1");
            EconomyDriver.Set("level", 17);
            Registry.resetTutorial("Tutorial-Second-Board");
            game.OpenBoard();
            game.Wait(2);
            guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
            Assert.Equal("Click on the cloud to see what's underneath", guide.label.text);
            var arrow = Assert
                .Single(Stage.Root.GetInChildren<Tutorial>(), shown => !shown.isHiding)
                .content.tutorialArrow;
            var hand = arrow.GetInChildren<Picture>().Single(part => part.ActiveInHierarchy && part.Alpha > 0);
            Assert.Equal(1, hand.Scale.X, 3);
            game.TapCell(1, 1);
            Assert.True(guide.Scale.X > 1.005f, "the card did not beat");
            Assert.True(hand.Scale.X < 0.99f, "the hand did not press on the cloud");
            Assert.Equal("gloves:1", ContentAt(1, 1)?.item.serializeId);
            Assert.True(Registry.TutorialSecondBoard.isActive);
        });

    [Fact]
    public void TheDailyTaskLessonWaitsUntilHandingInSparesWhatTheStoryNeeds() =>
        Isolated.Run(static () =>
        {
            using var game = StartWithEmptyBoard();
            game.UnlockDailyKinds();
            // Drawn while the story asked for no axe, the daily task asks for the one that the bookcase then needs.
            var daily = TaskManager.Instance.mainTasks.getExtraTaskController<DailyTaskController>();
            var drawn = Assert.IsType<DailyTask>(daily?.getActiveDailyTask());
            var axe = new MergeItemQuantity("tool:3", 1);
            ApiPendingActions.Instance.addAction(
                new UpdateDailyTaskAction(
                    Api.player.mergeData.dailyTasksStatus with
                    {
                        savedDailyTask = new DailyTask
                        {
                            taskId = drawn.taskId,
                            mergeItems = [axe],
                            prizeItems = drawn.prizeItems,
                        },
                    }
                )
            );
            StoryDriver.FinishStoryUntil(11);
            Assert.Contains(axe, StoryDriver.MainTasks.getTaskById(11)!.mergeItems);
            ClearBoard();
            Put(0, 0, "tool:3");
            Put(1, 0, "furniture:4");
            Registry.resetTutorial("Tutorial-Daily-Task");

            game.OpenBoard();
            game.Wait(3);
            Assert.False(GameDriver.Shows("That’s a special task!"));
            Assert.Equal(0, Registry.TutorialDailyTask.progressId);

            // With an axe to spare, the lesson comes, and the story keeps its own.
            game.OpenMap();
            Put(2, 0, "tool:3");
            game.OpenBoard();
            game.Wait(3);
            Assert.True(GameDriver.Shows("That’s a special task!"));
            game.FollowTutorial();
            game.FollowTutorial();
            game.Wait(2);
            Assert.True(Registry.TutorialDailyTask.isFinished);
            Assert.Equal(1, MainBoard.getItemsAmount("tool:3"));
        });

    /// <summary>
    /// The refusal is met by these words and a beat of the guide's card; a while after, she says
    /// <paramref name="settled"/>, by default what she said before.
    /// </summary>
    private static void AssertAnswered(
        GameDriver game,
        TutorialGirl guide,
        Action refuse,
        string answer,
        string? settled = null
    )
    {
        settled ??= guide.label.text;
        refuse();
        Assert.Equal(answer, guide.label.text);
        Assert.True(guide.Scale.X > 1.005f, $"the card did not beat at \"{answer}\"");
        game.Wait(3);
        Assert.Equal(settled, guide.label.text);
    }

    /// <summary>A drag a cell away and back, let go where it began.</summary>
    private static void DragOutAndBack(GameDriver game, int x, int y)
    {
        var (from, away) = (CenterOf(x, y), CenterOf(x + 1, y));
        Pointer.Press(from);
        foreach (var (start, end) in new[] { (from, away), (away, from) })
            for (var frame = 1; frame <= 5; frame++)
            {
                game.Frames.Step();
                Pointer.Move(Vector2.Lerp(start, end, frame / 5f));
            }
        game.Frames.Step();
        Pointer.Release(from);
        game.Frames.Step(2);
    }

    private static Node BodyOf(MergeCellContent item) =>
        Assert
            .IsType<CellContentRenderer>(Runner.tableRenderer.getContentRenderer(item))
            .Children.Single(part => part.Name == "Body");

    private static MergeLevelScene Scene => Assert.IsType<MergeLevelScene>(GameScene.activeScene);

    /// <summary>The kettle at (3, 3) with a flower for it at (5, 2) and any other items given, its lesson begun on it.</summary>
    private static GameDriver StartTheKettleLesson(params (string Item, int X, int Y)[] others)
    {
        var game = StartWithEmptyBoard();
        Put(3, 3, MergeTutorial_TravelEventMixer.mixerItem.serializeId);
        Put(5, 2, "event-japan-flowers-item:1");
        foreach (var (item, x, y) in others)
            Put(x, y, item);
        game.OpenBoard();
        var progress = Registry.TutorialTravelEventMixer;
        Registry.resetTutorial(progress.tutorialId);
        game.TapCell(3, 3);
        new MergeTutorial_TravelEventMixer(
            Runner,
            progress,
            Assert.IsType<MergeCell>(Runner.mergeMechanics.selectedCell)
        ).start();
        return game;
    }

    /// <summary>Past the story's fifth task, every open cell of the main board holding a tool to be stored.</summary>
    private static GameDriver StartWithTheBoardFullOfTools()
    {
        var game = StartWithEmptyBoard();
        StoryDriver.FinishStoryUntil(5);
        var board = MainBoard;
        foreach (var cell in board.currentTable.Where(cell => cell.coordinates.z == 0).ToList())
            if (!board.mergeRules.isIgnoredCell(cell))
                Put(cell.coordinates.x, cell.coordinates.y, "tool:5");
        return game;
    }

    private static GameDriver StartWithEventsHeldBack()
    {
        var game = new GameDriver(new());
        game.HoldBackEvents();
        game.LaunchPastIntro();
        return game;
    }

    private static GameDriver StartWithEmptyBoard()
    {
        var game = GameDriver.OnTheMap();
        ClearBoard();
        return game;
    }

    /// <summary>
    /// On the first decor choice the camera frames the carpet above the tray with the heroine and Granny on it: the
    /// word about prices leaves their faces, the tray with its title and the choose button in view, and covers little
    /// of the carpet; it waits for the camera to settle, and does not move once shown.
    /// </summary>
    [Fact]
    public void TheDecorPriceWordLeavesThePeopleByTheLookAndTheTrayInView() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(
                game,
                "start; story-until 4; clear-board; put 2 2 decorations:3; teach Choose-Decor-Tutorial; "
                    + "board; tap tasks; wait 1; tap do-it; expect ChooseDecorPopUp 60; "
                    + "expect \"Some decor options cost gems, coins, or rewarded video. And there is always a free decor\" 10"
            );
            var popUp = Assert.IsType<ChooseDecorPopUp>(GameScene.activeScene?.topPopUp);
            var tutorial = Assert.Single(popUp.GetInChildren<Tutorial>());
            var (people, faces) = (new List<Hero3D>(), new List<Rect>());
            // She is shown where she stays: once the camera has settled on the slot, and not before.
            var shownAt = tutorial.content.girl.Y;
            foreach (var seconds in new[] { 0.1f, 3f })
            {
                game.Wait(seconds);
                var guide = tutorial.content.girl.BoxIn(tutorial);
                Assert.Equal(shownAt, tutorial.content.girl.Y, 1);
                FloatingDialogViewer.facesOn(MapDriver.Map, tutorial, people, faces);
                Assert.True(faces.Count >= 2, $"{faces.Count} faces in view.");
                foreach (var face in faces)
                    Assert.False(
                        guide.Overlaps(face),
                        $"After {seconds} s the guide at {guide} covers a face at {face}."
                    );
                foreach (var part in new Widget[] { popUp.tutorialContainerBounds, popUp.yesButton })
                    Assert.False(guide.Overlaps(part.BoxIn(tutorial)), $"After {seconds} s the guide covers {part}.");
                // Her continue button, the lowest part of her, stands apart from the tray's ribbon, which overhangs it.
                var tray = popUp
                    .tutorialContainerBounds.Children.OfType<Widget>()
                    .Aggregate(
                        popUp.tutorialContainerBounds.BoxIn(tutorial),
                        (box, part) => box.Union(part.BoxIn(tutorial))
                    );
                Assert.True(
                    guide.Bottom >= tray.Top + 16,
                    $"After {seconds} s the guide's foot at {guide.Bottom} is not clear of the tray's top at {tray.Top}."
                );
            }
            Assert.Empty(game.Errors);
        });
}
