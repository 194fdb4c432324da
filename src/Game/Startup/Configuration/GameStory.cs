/*
 * Holds the thresholds as plain numbers; the code that reads them does the comparing and decides
 * whether a bound is inclusive. The names mix several scales: task ids, counts of completed tasks,
 * levels, next levels and an XP level. Equal numbers therefore need not mark the same point, as
 * with the 30 of FriendTutorial_CompletedTasks and of INTERSTITIAL_MIN_LEVEL. As constants they
 * are compiled into the code that uses them, so another assembly has to be rebuilt to see a
 * change.
 */
namespace Brindlewick.Game.Startup.Configuration;

/// <summary>The points of the story, and the player levels, at which features open.</summary>
public static class GameStory
{
    public const int TaskId_MetaGameTutorial = 18;
    /// <summary>
    /// An id, not a count: 44 can't be compared with the 30 completed tasks below.
    /// </summary>
    public const int TaskId_FriendsTutorial = 44;
    public const int FriendTutorial_CompletedTasks = 30;

    public const int EXTRA_PUSHES_TILL_LEVEL = 20;
    public const int ShowArrowOverNextLevelIcon = 4;
    public const int Rate_PopUp_MinLevel = 3;
    public const int Invite_Friends_PopUp_MinLevel = 5;
    public const int LikeMe_MinNextLevel = 16;
    public const int LikeMe_MinNextLevel_Second = 50;
    public const int Tutorial_StarterPack = 15;
    public const int Tutorial_DailyBonus = 4;
    public const int MaxLevelForFreeEnergyTutorial = 4;
    public const int Tutorial_StartingBooster_Bomb = 16;
    public const int AskPushPermissions = 3;
    public const int DailyBonus_MinNextLevel = 2;
    public const int SHOW_CLOUD_SAVE_AFTER_TASK = 30;
    public const int WeekendSale_Sticker_MinNextLevel = 12;
    public const int FREE_ULIVES_MIN_LEVEL = 16;
    /// <summary>
    /// The lower end of a pair, 4 to 50: raised above the next constant, it would leave no level
    /// between them.
    /// </summary>
    public const int NEW_STARTER_PACK_LEVEL = 4;
    public const int NEW_STARTER_PACK_LEVEL_MAX_LEVEL = 50;
    public const int ALLOW_SALE_NEXT_LEVEL = 9;
    public const int MAX_LEVEL_FOR_PLUS5MOVES_TUTORIAL = 20;
    public const int PIGGY_EVENT_MIN_XP_LEVEL = 3;
    public const int GROW_UP_EVENT_MIN_NEXT_LEVEL = 35;
    public const int SHOW_CROSS_PROMO_MIN_LEVEL = 21;
    public const int BONUS_COLLECTION_EVENT_MIN_LEVEL = 20;
    public const int BIRDTREE_EVENT_MIN_NEXT_LEVEL = 42;
    public const int TREASURE_CHEST_EVENT_MIN_NEXT_LEVEL = 35;
    public const int INTERSTITIAL_MIN_LEVEL = 30;
    public const int MIN_LEVEL_FOR_FB_LOGIN = 3;
    public const int MultipleRewarded_AvailableAfterLevel = 10;
    public const int MultipleRewarded_ShowIntroOnLevel = 16;
    public const int FreeRandomBooster_Min_Next_Level = 5;
    public const int MIN_LEVEL_FOR_NON_CONSUMABLES = 15;
    public const int MAGIC_BALLS_EVENT_START_AFTER = 21;
    public const int MAGIC_BALLS_PLAYER_HAS_AT_LEAST_X_LEVELS = 50;
    public const int END_MAGIC_BALLS_TOP_PLACES = 3;
    public const int FirstBattlePass_MinLevel = 4;
}
