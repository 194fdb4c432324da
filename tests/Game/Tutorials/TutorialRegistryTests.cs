/*
 * Checks how TutorialManager decides which tutorials may start, records finished ones by id, and
 * takes over a set stored under its KEY. Each test runs inside Isolated.Run and opens an
 * OnlineGame before touching the manager, whose state the steps then build on in order.
 */
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Tutorials;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Tutorials;

[Collection(nameof(TutorialRegistryTests))]
public class TutorialRegistryTests
{
    /// <summary>
    /// Looked up on each access, so no instance is held from one test to the next.
    /// </summary>
    private static TutorialManager Registry => TutorialManager.Instance;

    [Fact]
    public void OneBlockingTutorialRunsAtATime() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            Registry.TutorialFullPocket.markAsStarted();
            Assert.False(Registry.tutorialActive.value);

            // Unlike the full-pocket tutorial, this one raises tutorialActive, which bars the
            // duplicate tutorial but neither itself nor the full-pocket one.
            Registry.TutorialShop.markAsStarted();
            Assert.True(Registry.TutorialShop.canStart);
            Assert.True(Registry.TutorialFullPocket.canStart);
            Assert.False(Registry.TutorialDuplicate.canStart);

            // Neither call concerns the running shop tutorial, so its block must stay.
            Registry.TutorialWeb.cancelStart();
            Registry.markAsFinished("Some-Other-Id");
            Assert.True(Registry.tutorialActive.value);

            TutorialManager.relogin();
            Assert.True(Registry.TutorialDuplicate.canStart);
        });

    [Fact]
    public void TheFinishedSetIsSharedByIdAndFollowsResets() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            Registry.TutorialDailyBonus.markAsFinished();
            Registry.TutorialWeb.markAsFinished();
            Assert.True(Registry.TutorialPendingItems.isFinished);
            Assert.True(Registry.TutorialWeb.isFinished);

            Registry.resetTutorial("Tutorial-Web");
            Assert.False(Registry.TutorialWeb.isFinished);
            game.Sync();
            // One entry remains from finishing the daily bonus, and the pending-items tutorial
            // counts as finished through that same id.
            Assert.Equal(["Add-Prize-Item"], Registry.statuses.finishedTutorials);

            Registry.resetTutorials();
            Assert.False(Registry.TutorialPendingItems.isFinished);
        });

    [Fact]
    public void TheSetOfAnOlderVersionReachesTheServer() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            Registry.TutorialWeb.markAsFinished();
            // Leaves out the web tutorial just finished, so the final list shows replacement, not
            // a merge.
            SecuredKeyValue.write(TutorialManager.KEY, new AllTutorialStatuses { finishedTutorials = ["Open-Chest"] });

            game.Stage.Await(Wait.For(Registry.init()));
            game.Sync();

            Assert.Equal(["Open-Chest"], Registry.statuses.finishedTutorials);
            Assert.Null(SecuredKeyValue.read<AllTutorialStatuses>(TutorialManager.KEY));
        });
}
