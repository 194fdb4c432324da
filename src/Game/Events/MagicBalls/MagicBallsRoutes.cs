using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Events.MagicBalls;

// These would be steps of the map's start list. While the league is off, they are in none.

public static class MagicBallsStartRoute
{
    /// <summary>No league can start, so there is nothing to show.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}

public static class EndMagicBallsRoute
{
    private static MagicBallsEventManager manager => MagicBallsEventManager.Instance;

    private static bool isRewardDue =>
        manager.isEventFinished()
        && !manager.isRewardCollected
        && manager.getEventId() != 0
        && manager.isShouldToGetAReward
        && Api.Instance.isOnline;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (isRewardDue)
            startRoute(scene, manager.endEvent + callback);
        else
            callback();
    }

    public static void startRoute(GameScene parentScene, CallbackVoid callback)
    {
        var player = manager.getPlayerForLeagueTable();
        player.avatar = Api.player.profile.avatar;
        EndMagicBallsPopUp.createPopUp(parentScene, player, callback);
        AnalyticsManager.Instance.logMagicBallsEvent(MagicBallsAnalyticsEvents.OpenEndEventPopUp);
    }
}
