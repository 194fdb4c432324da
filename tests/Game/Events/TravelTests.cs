/*
 * Follows the Paris and Japan trips through their schedule, the waiting button on the map, their
 * prizes and the tasks they set. Trips decides which edition comes next from story progress and
 * time, so tests first bring the story to a given task with StoryDriver and then shift
 * TimeUtilsMS.debugAdjustTime. Most state lives in static instances, hence Isolated.Run and a game
 * on the map at the start of each test. Start bypasses the choice and begins an edition by its id.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Events.Travel.Editions;
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TravelTests))]
public class TravelTests
{
    private const string Paris = TravelWorldParisEvent.ID;
    private const string Japan = TravelWorldJapanEvent.ID;

    private static MergeEventsManager Trips => MergeEventsManager.Instance;

    /// <summary>
    /// Walks through three trips and their pauses, then finishes the story task by task until no
    /// trip is offered any more.
    /// </summary>
    [Fact]
    public void TheEditionsTakeTurnsWithAPauseWhileTheStoryNeedsThem() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            // The launch count is 3 both before and after the story is advanced, so the different
            // answers come from story progress and not from the count.
            Api.player.launch = 3;
            Assert.Null(Next());
            StoryDriver.FinishStoryUntil(684);
            Api.player.launch = 3;
            // No trip has run yet, so there is no pause to wait out and the waiting mode offers
            // nothing, although the ordinary choice already gives Paris.
            Assert.Null(Next(isWaitingMode: true));

            foreach (var (id, following) in new[] { (Paris, Japan), (Japan, Paris), (Paris, Japan) })
            {
                Assert.Equal(id, Next());
                var trip = Start(id);
                // While a trip runs, the waiting mode stays silent; as soon as it is stopped, the
                // other edition is announced.
                Assert.Null(Next(isWaitingMode: true));
                Trips.stopEvent(trip);
                Assert.Equal(following, Next(isWaitingMode: true));

                // The pause counts from the planned end, however early the prizes were taken.
                TimeUtilsMS.debugAdjustTime += TimeUtilsMS.hours(72 + 72);
                Assert.Null(Next());
                // After exactly 144 hours, 72 of the trip and 72 of the pause, nothing is offered
                // yet. One millisecond more opens the next trip, which the next round of the loop
                // checks.
                TimeUtilsMS.debugAdjustTime += 1;
            }

            // The pause for Paris is 72 hours while 20 or more main tasks remain and drops to 1
            // hour from 19 down. The loop ends when no trip is offered or no task is left, and the
            // checks after it show that task 686 is done by then.
            while (TaskManager.Instance.mainTasks.getRemainingTasks() > 0 && Next() != null)
            {
                int hours = TaskManager.Instance.mainTasks.getRemainingTasks() < 20 ? 1 : 72;
                Assert.Equal(TimeUtilsMS.hours(hours), Trips.getMinTimeInterval(Paris));
                StoryDriver.FinishStory(1);
            }
            Assert.True(TaskManager.Instance.mainTasks.isTaskDone(686));
            Assert.Null(Next());

            static string? Next(bool isWaitingMode = false) => Trips.chooseNextEvent(isWaitingMode)?.eventId;
        });

    [Fact]
    public void TheWaitingButtonOffersTheNextTripUntilItsCountEnds() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            // Before the story has come far enough the same call must not bring up the button, so
            // its later appearance is due to the story and the finished Paris trip.
            map.tryToStartEventWaitingMode();
            game.Wait(0.5);
            Assert.False(GameDriver.Shows("EventTravelWorldJapan"));

            StoryDriver.FinishStoryUntil(684);
            Api.player.launch = 3;
            Trips.stopEvent(Start(Paris));
            map.tryToStartEventWaitingMode();
            game.Wait(0.5);
            Assert.True(GameDriver.Shows("EventTravelWorldJapan"));
            game.Tap("EventTravelWorldJapan");
            game.Wait(1);
            // Exactly one pop-up may answer the tap. It is hidden before the clock moves, so the
            // button is then judged on the bare map.
            var popUp = Assert.Single(map.GetInChildren<PopUp>());
            popUp.hide();
            game.Wait(1);

            // One millisecond past the trip and its pause the count is over, and the button must
            // go by itself, without another call on the map.
            TimeUtilsMS.debugAdjustTime += TimeUtilsMS.hours(72 + 72) + 1;
            game.Wait(2);
            Assert.False(GameDriver.Shows("EventTravelWorldJapan"));
        });

    [Fact]
    public void PrizesFollowTheHostingTaskAndArePaidOnceWhenTheNextTripTakesTheBoard() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStoryUntil(684);
            var paris = Start(Paris);
            var tasks = Assert.IsType<MergeEventTaskController>(paris.getTasksController());
            MergeDemandManager.Instance.generateOffer(force: true);
            Assert.Equal(3, LinesForTheTrip());

            // Each round supplies and finishes the oldest active task, and its successor is added
            // at the end of the list. The ids expected there are 1 for chain 0 and 1001 for chain
            // 1, the second step of each chain.
            foreach (int chain in new[] { 0, 1 })
            {
                TravelCommands.Supply(paris);
                Assert.True(tasks.hasReadyToFinishTasks.value);
                tasks.finishTask(tasks.getActiveTasks()[0]);
                Assert.Equal(chain * 1000 + 1, tasks.getActiveTasks()[^1].taskPopUpId);
                Assert.False(tasks.hasReadyToFinishTasks.value);
            }
            // Two finished tasks give one entry with an amount of 2, not two entries.
            Assert.Equal([new("event-france-filming-creator:0", 2)], paris.getStatus()?.prizesWon);

            // Finishing task 684 changes the prize: what was won as French filming creators
            // arrives as two Japanese temple creators. Japan starts while Paris still runs and
            // Paris is stopped afterwards, and together these steps must pay two items, not four.
            StoryDriver.FinishTask(684);
            StoryDriver.FinishStoryUntil(686);
            var japan = Start(Japan);
            paris.stopEvent();
            Assert.Equal([japan], Trips.getActiveEvents());
            Assert.Equal(
                ["event-japan-temple-creator:0", "event-japan-temple-creator:0"],
                BoardDriver.MainBoard.pendingContent.value.Select(content => content.item.serializeId)
            );
            Assert.Equal(0, LinesForTheTrip());
            Assert.Equal(1, japan.getTableController()?.getItemsAmount("event-japan-tableware-creator:0"));
            // A new Paris trip starts without prizes from the last one. The fallback list has one
            // element, so a missing status or list fails the check instead of passing as empty.
            Assert.Empty(Start(Paris).getStatus()?.prizesWon ?? [new()]);

            // Gives null when there is no store offer, which keeps a missing offer apart from an
            // offer without lines for the trip.
            static int? LinesForTheTrip() =>
                LocalApi.player.storeOffer?.offers.Count(line => line.tableId == TravelWorldEventBase.TABLE_ID);
        });

    [Fact]
    public void EveryStepOfEveryChainMakesATaskThatAvoidsWhatIsAlreadyAskedFor() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var paris = TravelWorldParisTasks.getTasks();
            foreach (var table in new[] { paris, TravelWorldJapanTasks.getTasks() })
            {
                // Flattens the levels, their slots and the alternatives in each slot, so every id
                // the tables can ask for must yield an item.
                var candidates = table
                    .complexityLevels.SelectMany(level => level.possibleRequirements)
                    .SelectMany(slot => slot);
                Assert.All(
                    candidates,
                    id => Assert.NotNull(TravelWorldEventManager.Instance.createItemFromPlaceholder(id))
                );
                for (int step = 0; step < 20; step++)
                    Assert.All([0, 1, 2], chain => Assert.NotNull(table.createTask(chain, step, new())));
            }

            const string desserts = "event-france-french-desserts-item";
            var busy = new MergeEventStatus
            {
                tasks = [new() { mergeItems = [new($"{desserts}:2", 1), new($"{desserts}:3", 1)] }],
            };
            // Repeating the draw ten times would expose a choice that varies. With dessert levels
            // 2 and 3 taken, chain 0 moves on to level 4; chain 1 still asks for level 2, so a
            // taken item is not ruled out altogether.
            for (int draw = 0; draw < 10; draw++)
            {
                Assert.Equal([new($"{desserts}:4", 2)], paris.createTask(chainId: 0, sequenceId: 2, busy)?.mergeItems);
                Assert.Equal(new($"{desserts}:2", 3), paris.createTask(chainId: 1, sequenceId: 1, busy)?.mergeItems[1]);
            }
        });

    /// <summary>
    /// Fails at once when the event is not started or is of another kind, so callers need no null
    /// check.
    /// </summary>
    private static IMergeGameEvent Start(string id) =>
        Assert.IsAssignableFrom<IMergeGameEvent>(Trips.startNewEvent(id));
}
