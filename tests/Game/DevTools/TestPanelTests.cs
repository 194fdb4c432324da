using Brindlewick.Game.DevTools.Aids;
using Brindlewick.Game.DevTools.Device;
using Brindlewick.Game.Merge.Logic.Snapshots;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.DevTools;

[Collection(nameof(TestPanelTests))]
public class TestPanelTests
{
    [Theory]
    [InlineData(false, "expect-no Test 0")]
    [InlineData(
        true,
        """
            tap Test; test-widget "Debug build test widget"; tap "+1000 coins"; wait 0.2; expect-amount coins 1200
            test-widget "Craft Item"; test-dropdown Group; tap cat; test-dropdown "Item Level"; tap 3; tap "Add To Table"
            test-widget "Map Tasks"; tap "Apply task"; tap "Show task (animation)"; watch-script
            """
    )]
    public void ThePanelWorksInADebugRunAlone(bool debug, string script) =>
        Isolated.Run(
            (debug, script),
            static given =>
            {
                using var game = new GameDriver(new(Debug: given.debug));
                ScriptRunner.Run(game, "start\n" + given.script);
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void ADropdownIsItsLabelBesideAButtonThatShowsTheChoice() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            // Before any widget is chosen the picker's index lies outside its list.
            ScriptRunner.Run(game, "start; tap Test");
            AssertDropdown("Active Widget", "--Not Selected--");
            ScriptRunner.Run(game, "test-widget \"Craft Item\"");
            AssertDropdown("Active Widget", "Craft Item");
            AssertDropdown("Group", "===");
            // The button opens the menu, and what is chosen there is shown on it.
            ScriptRunner.Run(game, "test-dropdown Group; tap cat");
            AssertDropdown("Group", "cat");
            AssertDropdown("Item Level", "===");
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ASnapshotBringsTheBoardBack() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            ScriptRunner.Run(
                game,
                """
                start; tap Test; test-widget "Local Player"; tap "Set test table"
                test-widget "Snapshots Save-Load"; tap "Create new snapshot"; tap TextField; type one; tap Save
                test-widget "Local Player"; tap "Reset table"
                test-widget "Snapshots Save-Load"; test-dropdown Snapshot
                """
            );
            game.Tap(MergeSnapshotsUtilities.getSnapshots()[0].displayName);
            ScriptRunner.Run(game, "tap \"Apply snapshot\"; tap x; expect Skip; tap Skip; wait 8");
            Assert.Equal(
                "toolbox-creator:4",
                BoardDriver.MainBoard.currentTable.getCell(5, 7, 0)?.content?.item.serializeId
            );
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void EveryWidgetDrawsAndTheStoreKeepsTheLastWrite() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            ScriptRunner.Run(game, "start; tap Test");
            var panel = Stage.Root.GetInChildren<UGameTestDeviceUi>().Single();
            foreach (var widget in panel.core.widgets.Where(widget => widget.isActive()))
                TestPanelCommands.Choose(game, widget.getName());
            game.Frames.Await(SecuredKeyValue_Tests.test());
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheFloatingButtonIsScaledFromTheScreenItWasChosenOn() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            // As the window comes before the carrier sets its values: chosen on a landscape screen of 1920 x 1080.
            var window = new UGameTestDeviceUi();
            Assert.Equal(new Vector2(1080f / 1920 * 150, 1920f / 1080 * 65), window.getButtonSize());
            // The carrier's percentages put the centre so far across and down, and 10 further in each direction.
            var device = new UGameTestDeviceUi { buttonXPositionPercent = 95, buttonYPositionPercent = 2 };
            var centre = device.getButtonPosition() + device.getButtonSize() / 2;
            Assert.Equal(new Vector2(1080 * 0.95f + 10, 1920 * 0.02f + 10), centre);
            Assert.Equal(new Rect(-540, -960, 540, 960), UGameTestDeviceUi.renderingZone);

            // The button of the panel that the game carries stays whole on the screen, at the top right.
            var shown = Stage.Root.Add(new UGameTestDevice()).GetInChildren<GameButton>(includeInactive: true).First();
            var box = shown.BoxIn(Stage.Root);
            Assert.True(box is { Right: <= 540, Top: <= 960, Left: > 400, Bottom: > 760 }, box.ToString());
        });

    [Fact]
    public void TheFloatingButtonLeavesEveryCounterInReach() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            ScriptRunner.Run(game, "start");
            var floating = Stage.Root.GetInChildren<UGameTestDeviceUi>().Single().GetInChildren<GameButton>().First();
            Assert.True(GameDriver.IsWithinReach(floating));
            var counters = Stage.Root.GetInChildren<TopPanelConsumableAutoUpdate>().ToList();
            Assert.Equal(4, counters.Count);
            // Over the whole of each pill, its "+" at the right end too.
            foreach (var counter in counters)
            {
                var (centre, size) = (GameDriver.CenterOf(counter), counter.WorldBox.Size * Stage.UnitsPerWorld);
                for (float across = -0.5f; across <= 0.5f; across += 0.125f)
                for (float up = -0.375f; up <= 0.375f; up += 0.125f)
                {
                    var hit = Pointer.HitTest(centre + new Vector2(across, up) * size);
                    Assert.False(hit != null && hit.IsInside(floating), $"{counter.Name} at {across}, {up}");
                }
            }
        });

    [Fact]
    public void HideMetricsHidesBothOverlaysAndShowsThemAgainClearOfTheCountersAndButtons() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            // With the event buttons and their badges in the left column, and the energy's refill countdown shown.
            ScriptRunner.Run(game, "start events; set energy 40; wait 1");
            Assert.Equal((true, true), Shown());
            AssertClear(game);
            // One press hides the whole display, the next shows the whole of it again.
            ScriptRunner.Run(game, "tap Test; test-widget \"Debug build test widget\"; tap \"Hide metrics\"");
            Assert.Equal((false, false), Shown());
            ScriptRunner.Run(game, "tap \"Show metrics\"; tap x; wait 0.5");
            Assert.Equal((true, true), Shown());
            AssertClear(game);

            // After closing and reopening the panel the toggle goes on where it was; the counter of a map that is
            // opened later keeps the choice.
            ScriptRunner.Run(game, "tap Test; tap \"Hide metrics\"; tap x; board; wait 1; open-map; wait 1");
            Assert.Equal((false, false), Shown());
            ScriptRunner.Run(game, "tap Test; tap \"Show metrics\"; tap x; wait 0.5");
            Assert.Equal((true, true), Shown());
            AssertClear(game);
            ScriptRunner.Run(game, "board; wait 1");
            Assert.Equal((true, false), Shown());
            AssertClear(game);
            Assert.Empty(game.Errors);
        });

    /// <summary>The label stands whole on the left and the button on the right, within the panel, each at full size.</summary>
    private static void AssertDropdown(string label, string shown)
    {
        var choice = Assert.IsType<GameButton>(TestPanelCommands.ChoiceOf(label));
        var row = Assert.IsType<Row>(choice.Parent);
        var (name, text) = (Assert.IsType<Label>(row.Children[0]), choice.GetInChildren<Label>().Single());
        Assert.Equal((label, shown), (name.PlainText, text.PlainText));
        Assert.True(name.WorldBox.Right <= choice.WorldBox.Left, $"{name.WorldBox} and {choice.WorldBox}");
        var column = Assert.IsType<ImmediateColumn>(row.Parent).WorldBox.Grow(1e-4f);
        Assert.True(column.Union(row.WorldBox) == column, $"{row.WorldBox} outside {column}");
        foreach (var words in new[] { name, text })
            Assert.Equal((words.FontSize, 1), (words.FittedFontSize, words.LineCount));
    }

    private static (bool fps, bool counter) Shown() =>
        (
            Stage.Root.GetInChildren<FPSDisplay>(includeInactive: true).Single().ActiveInHierarchy,
            Stage.Root.GetInChildren<WorldObjectsCounter>().Any()
        );

    /// <summary>
    /// The overlays' texts keep a clear gap from every counter, badge and button, and do not cover each other. A box
    /// that reaches no more than 2 units into another's, where a picture's clear margin lies, does not cover it.
    /// </summary>
    private static void AssertClear(GameDriver game)
    {
        game.Frames.Step(2);
        var overlays = Stage
            .Root.GetInChildren<Label>()
            .Where(label => label is WorldObjectsCounter || label.Parent is FPSDisplay)
            .ToList();
        Assert.Contains(overlays, label => label.Text.EndsWith("fps)", StringComparison.Ordinal));
        var others = Stage
            .Root.GetInChildren<Widget>()
            .Where(widget => widget is GameButton or TopPanelConsumableAutoUpdate or AttentionIcon)
            .Where(widget => widget.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(others);
        foreach (var overlay in overlays)
        {
            foreach (var other in others.Where(other => Covers(overlay, other, gap: 8)))
                Assert.Fail(
                    $"\"{overlay.Text}\" at {overlay.WorldBox} covers {other.Name} ({other.GetType().Name}) at {other.WorldBox}"
                );
            Assert.DoesNotContain(overlays, label => label != overlay && Covers(overlay, label));
        }
    }

    private static bool Covers(Widget one, Widget other, float gap = 0) =>
        one.WorldBox.Grow(gap / Stage.UnitsPerWorld).Intersect(other.WorldBox).Size is var common
        && Math.Min(common.X, common.Y) * Stage.UnitsPerWorld > 2;
}
