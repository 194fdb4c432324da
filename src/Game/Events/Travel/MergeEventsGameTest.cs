/*
 * Draws a developer panel that lists running and past travel events, starts and stops them, and
 * drives the two tournaments. Events are reached through MergeEventsManager, and a changed status
 * is saved through it as well. The widget keeps only the values of its own input fields between
 * draws.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Travel;

[UGameTestDeviceWidgetClass(100)]
public sealed class MergeEventsGameTest : UGameTestWidget
{
    private string? chosenEvent;
    /// <summary>
    /// Kept in a field because the text box is filled from it again at each draw.
    /// </summary>
    private int addedTournamentTasks;

    private static MergeEventsManager manager => MergeEventsManager.Instance;

    public override string getName() => "Merge Events";

    /// <summary>
    /// The manager has to be ready, since drawWidget reads its events at once.
    /// </summary>
    public override bool isActive() => parent.isPlaying && manager.isReady;

    public override void drawWidget()
    {
        Header("Active events");
        manager.getActiveEvents().ForEach(drawActiveEvent);
        Header("Past events");
        foreach (var past in manager.getPastEvents())
        {
            Label(past.eventId, StyleBoldLabel);
            // Time since the end; drawActiveEvent swaps the two times to get the time that is
            // left.
            Label($"Finished: {TimeFormatMS.formatTime(BackendTime.Now.timeSince(past.getEventEndTime()))}");
            Button("Reset time", () => resetTime(past));
        }
        Header("Start event");
        chosenEvent = Dropdown("Event", chosenEvent, manager.getSupportedEvents());
        // Nothing is offered to start until an event has been chosen.
        if (chosenEvent is { } id)
            Button($"Start {id}", () => manager.startNewEvent(id));

        var (weekend, champions) = (WeekendTournamentManager.Instance, ChampionsTournamentManager.Instance);
        Header("Weekend tournament");
        Button("Start new Weekend Tournament", () => weekend.forceStartNewTournament().Forget());
        drawTournament<TournamentTasksController>(weekend, "Finish tournament");
        Header("Champions tournament");
        Button("Start new Champions Tournament", () => champions.forceStartNewTournament().Forget());
        drawTournament<ChampionsTournamentTasksController>(champions, "Finish champions tournament");
    }

    /// <summary>Moves the event into the distant past: a running one times out, and a past one delays no other.</summary>
    public static void resetTime(IMergeGameEvent gameEvent)
    {
        // An event without a status has no start time to move.
        if (gameEvent.getStatus() is not { } status)
            return;
        // The end time follows from the start, so this shifts the end as well. Saving sends the
        // status back to its event.
        status.startTime = BackendTime.Unknown;
        manager.saveNewStatus(status, PendingActionMode.SaveImmediately);
    }

    /// <summary>
    /// TTasks picks which tournament's task controller gets the new task.
    /// </summary>
    private void drawTournament<TTasks>(ITournamentManager tournament, string finishTitle)
        where TTasks : TournamentTasksControllerBase
    {
        if (!tournament.isTournamentActive)
            return;
        // Text that is not a number sets the count to 0 and leaves the button out of this draw.
        if (int.TryParse(TextField("Completed tasks", $"{addedTournamentTasks}"), out addedTournamentTasks))
            Button("Add tasks", () => tournament.completeTournamentTask(addedTournamentTasks));
        Button(
            "Generate new task",
            () => TaskManager.Instance.mainTasks.getExtraTaskController<TTasks>()?.generateNewTask()
        );
        // Button also reports its click as a result, so the lines below run only on a click.
        if (!Button(finishTitle))
            return;
        tournament.giveRewardToPlayer();
        tournament.finishTournament();
    }

    private void drawActiveEvent(IMergeGameEvent running)
    {
        Label(running.eventId, StyleBoldLabel);
        Label($"Remaining: {TimeFormatMS.formatTime(running.getEventEndTime().timeSince(BackendTime.Now))}");
        Label("Prizes:", StyleBoldLabel);
        // No status means an empty list of prizes.
        foreach (var prize in running.getStatus()?.prizesWon ?? [])
            Label($"- x{prize.amount} - {prize.mergeItemSerializationId}");
        Button("Open table", () => running.getTasksController()?.openMergeLevelScene());
        Button("Reset time", () => resetTime(running));
        Button($"Stop {running.eventId}", () => manager.stopEvent(running));
    }
}
