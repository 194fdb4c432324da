/*
 * Opens the like pop-up if the level, the pop-ups just shown and the stored flags allow it, and
 * otherwise goes straight on to the callback.
 */
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Platform.Prompts;

/// <summary>Asks, once per device, for a like of the maker's page.</summary>
public static class LikeMiniRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (!isTimeToShow(args))
        {
            callback();
            return;
        }
        args.likePopUpWasJustShown = true;
        // Marked before the pop-up opens, so the question counts as asked even if the player never
        // answers it.
        LikeGamePopUp.markShown();
        // The joined delegates run in order: startLike stores the like and opens the page, then
        // the callback continues the route.
        LikeGamePopUp.create(scene, callback, startLike + callback);
    }

    public static void openGameGroup() => openGroup(GameConfig.FacebookGroupId);

    public static void openGroup(string group_id)
    {
        var hasApp =
            IsPackageInstalled.canUseUrlSchema("fb://") || IsPackageInstalled.isPackageInstalled("com.facebook.katana");
        IsPackageInstalled.openUrl(hasApp ? $"fb://page/{group_id}" : $"{GameConfig.FACEBOOK_WEB_HOST}/{group_id}/");
    }

    /// <summary>
    /// Levels 16 and 49 are both included; 15 and 50 are not.
    /// </summary>
    private static bool isTimeToShow(MiniRouteParams args) =>
        args is { freshStart: false, inviteFriendsPopUpWasJustShown: false, rateGamePopUpWasJustShown: false }
        && LevelManager.Instance.currentLevel is >= 16 and <= 49
        && !LikeGamePopUp.isShown()
        && !LikeGamePopUp.isLiked();

    private static void startLike()
    {
        LikeGamePopUp.markLiked();
        openGameGroup();
    }
}
