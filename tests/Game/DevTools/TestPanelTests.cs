using Brindlewick.Game.DevTools.Aids;
using Brindlewick.Game.DevTools.Device;
using Brindlewick.Game.Merge.Logic.Snapshots;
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
            test-widget "Craft Item"; tap "Group: ==="; tap cat; tap "Item Level: ==="; tap 3; tap "Add To Table"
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
                test-widget "Snapshots Save-Load"; tap "Snapshot: --Not Selected--"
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
}
