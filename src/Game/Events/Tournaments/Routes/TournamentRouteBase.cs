/*
 * Leads the player through a tournament's pop-ups and passes control on through a single callback.
 * displayRoute picks the occasion from the manager's state, and start turns an occasion into a
 * greeting, a leaderboard or a check for the end. Subclasses supply the pop-ups, and open wires
 * each one so that closing it, or a refusal to open it, ends the route. A route object serves one
 * run, since the first call uses up its callback.
 */
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Tournaments.Routes;

public enum TournamentRoutePlacement
{
    OnSceneOpen = 0,
    OnTournamentStart = 1,
    OnStickerClick = 2,
    OnTimeUp = 3,
}

/// <summary>Opens what a tournament shows for each occasion, and calls back once when the player is through with it.</summary>
public abstract class TournamentRouteBase(ITournamentManager manager, HowToPlayLayout howToPlay, CallbackVoid callback)
{
    private CallbackVoid? lastCallback = callback;

    /// <summary>The map's start step: the end of a tournament that is over, or the start of one that is due.</summary>
    public void displayRoute()
    {
        if (manager.isTournamentActive)
            start(TournamentRoutePlacement.OnSceneOpen);
        else if (manager.startNewTournamentIfCan())
            start(TournamentRoutePlacement.OnTournamentStart);
        else
            callCallback();
    }

    /// <summary>
    /// OnSceneOpen and OnTimeUp both take the last branch, which shows nothing while the tournament
    /// still runs.
    /// </summary>
    protected void start(TournamentRoutePlacement placement)
    {
        if (placement == TournamentRoutePlacement.OnTournamentStart)
            greet();
        else if (placement == TournamentRoutePlacement.OnStickerClick)
            openLeaderboardPopUp().Forget();
        else
            showIfEventFinished();
    }

    protected abstract TournamentStartPopUpBase createStartPopUp();

    protected abstract TournamentMainPopUpBase createLeaderboard();

    protected virtual void greet() => openStartPopUp();

    protected void openStartPopUp() =>
        open(createStartPopUp(), popUp => popUp.signalOnPlayClick.AddListener(showTasksPopUp));

    /// <summary>
    /// The leaderboard follows the how-to-play pages, so the route's callback keeps waiting in the
    /// meantime.
    /// </summary>
    protected void showEventHowToPlay() =>
        HowToPlayPopUp.create(GameScene.current, () => openLeaderboardPopUp().Forget(), howToPlay);

    private void showIfEventFinished()
    {
        if (!manager.isTournamentExpired)
        {
            callCallback();
        }
        else if (manager.getPlayerCompletedTasks() > 0)
        {
            openLeaderboardPopUp().Forget();
        }
        else
        {
            // Without a point there is no prize to show, so the tournament is finished with no
            // pop-up.
            manager.finishTournament();
            callCallback();
        }
    }

    private async Task openLeaderboardPopUp()
    {
        await EnsurePlayerNameRoute.startRoute();
        open(
            createLeaderboard(),
            popUp =>
            {
                popUp.signalOnGetRewardsClick.AddListener(finishTournament);
                popUp.signalOnHowToPlayClick.AddListener(showEventHowToPlay);
            }
        );
    }

    private void finishTournament()
    {
        // The prize is given while the tournament is still unfinished, before the next call ends
        // it.
        manager.giveRewardToPlayer();
        manager.finishTournament();
    }

    private void showTasksPopUp()
    {
        if (GameScene.activeScene is ITaskPopUpScene scene)
            TaskPopUp.showTasksPopUp(new(), scene, callCallback);
        else
            callCallback();
    }

    private void open<T>(T popUp, Action<T> connect)
        where T : PopUp
    {
        // The listeners are in place before the pop-up is opened, so that none of its signals is
        // missed.
        connect(popUp);
        popUp.signalOnClose.AddListener(callCallback);
        PopUp.openPopUp(GameScene.current, popUp.GetType().Name, () => popUp, null, onRefused: callCallback);
    }

    private void callCallback()
    {
        // The field is cleared before the call, so a second close, or a call made from inside the
        // callback, finds null and does nothing.
        var waiting = lastCallback;
        lastCallback = null;
        waiting?.Invoke();
    }
}
