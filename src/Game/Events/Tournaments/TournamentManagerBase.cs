using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Platform.Notifications;

namespace Brindlewick.Game.Events.Tournaments;

/// <summary>
/// A weekly tournament. Its record is prepared, started once the opponents are loaded, expires with time, and is
/// finished when the player has seen the result.
/// </summary>
/// <param name="rcKey">Its section of the remote configuration.</param>
public abstract partial class TournamentManagerBase<T, TMatchMaking>(string rcKey, DayOfWeek firstDay)
    : Manager<T>,
        ITournamentManager
    where T : TournamentManagerBase<T, TMatchMaking>, new()
    where TMatchMaking : TournamentMatchMakingBase<TMatchMaking>, new()
{
    private const int START_TIME_HOUR = 7;
    private const int OPEN_DAYS = 3;
    private const int OPPONENTS_COUNT = 25;

    private readonly EventTimeSettings window = new(new(firstDay, START_TIME_HOUR, minute: 0), TimeUtilsMS.hours(65));
    private bool isForceStartExecuted;

    public Subject signalOnTournamentStart { get; } = new();
    public Subject signalOnTournamentFinished { get; } = new();
    public Subject onMatchesChanged => matchMakingManager.onMatchesChanged;

    public abstract ITournament currentTournament { get; }
    public abstract InGameEventInfo eventInfo { get; }
    public abstract bool isFeatureEnabled { get; }

    public long tournamentDuration => window.duration;
    public BackendTime tournamentEndTime => window.getEndTime(currentTournament.startTime);
    public bool isTournamentExpired => tournamentEndTime <= BackendTime.Now;

    public bool isTournamentActive =>
        Api.Instance.currentPlayer != null
        && isMatchLoaded
        && isTournamentMatched
        && !currentTournament.isFinished
        && isFeatureEnabled;

    protected static TMatchMaking matchMakingManager => Manager<TMatchMaking>.Instance;

    protected abstract int minLevelForTournament { get; }

    private bool isTournamentMatched => currentTournament is { isMatchingDone: true, startTime.isTimeSet: true };
    private bool isMatchLoaded => matchMakingManager.isMatchLoaded(currentTournament.id);

    /// <summary>Only asks for the opponents: the login loads them.</summary>
    public override void init()
    {
        if (!isFeatureEnabled)
            return;
        if (isTournamentMatched && !currentTournament.isFinished)
            matchMakingManager.requestExistMatchMaking(currentTournament.id);
        else if (isTimeForTournament())
            prepareNewTournament();
    }

    public bool startNewTournamentIfCan()
    {
        if (!isTimeForTournament())
            return false;
        if (isMatchLoaded)
        {
            startTournament(window.getStartTime(BackendTime.Now));
            return true;
        }
        // Nothing is on its way when the window has opened, or the level was reached, since the login.
        if (
            currentTournament.isFinished
            || !(isTournamentMatched || matchMakingManager.isMatchRequested(currentTournament.id))
        )
            prepareNewTournament();
        matchMakingManager.loadMatchMakings().Forget();
        return false;
    }

    /// <summary>For testers: a tournament that runs from now, whatever the day and the level.</summary>
    public async Task forceStartNewTournament()
    {
        if (isForceStartExecuted)
            return;
        isForceStartExecuted = true;
        finishTournament();
        prepareNewTournament();
        await matchMakingManager.loadMatchMakings();
        if (isMatchLoaded)
            startTournament(BackendTime.Now);
        else
            Log.Warning("[WeekendTournamentManager] Can't start new tournament: matches not loaded");
        isForceStartExecuted = false;
    }

    public void completeTournamentTask(int points) => change(tournament => tournament.completedTasks += points);

    public void updateTournamentTask(TournamentTaskBase task) =>
        change(tournament => tournament.savedTournamentTask = task);

    public void finishTournament()
    {
        if (currentTournament.isFinished)
            return;
        change(tournament => tournament.isFinished = true);
        matchMakingManager.unloadMatchMaking(currentTournament.id);
        signalOnTournamentFinished.emit();
    }

    /// <summary>Opponents that a failed load has left out are still in the queue.</summary>
    public Task reloadMatchMaking() =>
        isMatchLoaded
            ? matchMakingManager.reloadMatchMaking(currentTournament.id)
            : matchMakingManager.loadMatchMakings();

    /// <summary>Saves a new record in the place of the current one.</summary>
    protected abstract void replaceTournament(Guid id, List<TournamentPlayerEase> playerEasings);

    protected abstract void saveTournament();

    protected virtual void onTournamentStarting() { }

    private void change(Action<ITournament> edit)
    {
        edit(currentTournament);
        saveTournament();
    }

    /// <summary>Also sets the reminder of the next start, for a player who is only too early.</summary>
    private bool isTimeForTournament()
    {
        if (!BackendTime.isTimeValid || !isFeatureEnabled || Api.player.experienceInfo.level < minLevelForTournament)
            return false;
        var now = BackendTime.Now;
        var start = window.getStartTime(now);
        if (start < now && now.toDeviceDate() < start.toDeviceDate().Date.AddDays(OPEN_DAYS))
            return true;
        PushNotificationsManager.scheduleWeekendTournamentNotification(
            BackendTime.createFromDeviceTime(start.toDeviceDate().AddDays(7))
        );
        return false;
    }

    private void prepareNewTournament()
    {
        replaceTournament(Guid.NewGuid(), simulation.getEasingForPlayerIndexes());
        matchMakingManager.requestNewMatchMaking(currentTournament.id, OPPONENTS_COUNT);
    }

    private void startTournament(BackendTime start)
    {
        onTournamentStarting();
        change(tournament =>
        {
            tournament.isMatchingDone = true;
            tournament.startTime = tournament.lastLeaderboardUpdate = BackendTime.createFromBackendTime(
                start.asBackendTime
            );
        });
        AnalyticsManager.Instance.logInGameEventStart(eventInfo);
        signalOnTournamentStart.emit();
    }
}
