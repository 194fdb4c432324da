/*
 * Decides which achievement pop-up, if any, to show before the scene's route goes on. miniRoute
 * passes straight on when the feature is off, announces a win when there is one, and otherwise
 * checks whether the full list is due. The due level is kept in KeyValue storage, so the spacing
 * between showings survives a restart. Control returns to the route through the callback handed
 * along each path.
 */
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Economy.Bonuses.Achievements;

public static class AchievementRoute
{
    private const string STORAGE_ACHIEVEMENT_POP_UP_LEVEL = "achievementPopUpLevel";
    private const int START_LEVEL_TO_SHOW_ACHIEVEMENTS = 25;
    private const int MIN_LEVELS_COUNT_TO_POPUP = 50;
    private const int MAX_LEVELS_COUNT_TO_POPUP = 100;

    public static void showPopUp(GameScene scene, CallbackVoid onClose) => AchievementPopUp.createPopUp(scene, onClose);

    /// <summary>Announces a won achievement, and now and then shows the list. It is in no scene's start routes.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (!AchievementsManager.Instance.isFeatureEnabled)
            callback();
        else if (AchievementsManager.Instance.scoreUpAchievements() is { } won)
            WinAchievementsRoute.showPopUp(
                scene,
                won.getIconName(),
                () => tryToShowAchievementPopUp(scene, callback),
                () => showPopUp(scene, callback)
            );
        else
            tryToShowAchievementPopUp(scene, callback);
    }

    private static void tryToShowAchievementPopUp(GameScene scene, CallbackVoid callback)
    {
        int level = LevelManager.Instance.currentLevel;
        // Zero here means that no due level has been stored yet.
        int dueLevel = KeyValue.readInt(STORAGE_ACHIEVEMENT_POP_UP_LEVEL);
        bool isDue = level >= START_LEVEL_TO_SHOW_ACHIEVEMENTS && level >= dueLevel;
        // A first check at level 25 stores a level of at least 25 + 50 = 75 and shows nothing.
        // Once that level is reached, a new one is stored and the list opens. The write comes
        // before the opening, so a refused pop-up also waits for the next due level.
        if (isDue)
            KeyValue.writeInt(
                STORAGE_ACHIEVEMENT_POP_UP_LEVEL,
                level + Rng.Range(MIN_LEVELS_COUNT_TO_POPUP, MAX_LEVELS_COUNT_TO_POPUP)
            );
        // The first time only sets the level to wait for.
        if (isDue && dueLevel > 0)
            showPopUp(scene, callback);
        else
            callback();
    }
}

public static class WinAchievementsRoute
{
    /// <summary>
    /// callback runs on close or if the pop-up is refused, while showAll runs only when the player
    /// asks for the list.
    /// </summary>
    public static void showPopUp(GameScene scene, string iconName, CallbackVoid callback, CallbackVoid showAll) =>
        PopUp.openPopUp(
            scene,
            "WinAchievementsPopUp",
            () => new WinAchievementPopUp(iconName),
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => callback());
                popUp.signalOnShowAll.AddListener(() => showAll());
                popUp.signalOnShowAll.AddListener(popUp.hide);
            },
            onRefused: callback
        );
}
