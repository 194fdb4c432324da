/*
 * Defines the achievement kinds and their base class, which also holds the static registry shared
 * by the whole game. Subclasses supply a type, icon and title, and override init or isAchieved
 * where they need to.
 */
namespace Brindlewick.Game.Economy.Bonuses.Achievements;

public enum AchievementType
{
    /// <summary>
    /// The other values count up from here, ending with WinLevelBonusCollection at 12, so inserting
    /// a kind in the middle renumbers those after it.
    /// </summary>
    PassLevel = 1,
    BirdTreeEvent,
    AddFriendsAchievement,
    VisitSomeFriends,
    ChangeClothes,
    LoseLevel,
    LaunchGameInARow,
    OpenLocation,
    LaunchGame,
    PlayWithAdditionalMoves,
    OpenPiggyBank,
    WinLevelBonusCollection,
}

/// <param name="title">A translation key.</param>
public abstract class Achievement(AchievementType type, string iconName, string title)
{
    private static readonly OrderedDictionary<AchievementType, Achievement> creators = [];

    public static IEnumerable<Achievement> registered => creators.Values;

    /// <summary>
    /// Keyed by type: registering the same type again replaces the earlier instance instead of
    /// adding a second.
    /// </summary>
    public static void register(Achievement achievement) => creators[achievement.getType()] = achievement;

    public AchievementType getType() => type;

    public string getIconName() => iconName;

    public string getTitle() => title;

    public virtual void init() { }

    /// <summary>Kinds whose deed the game no longer has are never achieved.</summary>
    public virtual bool isAchieved() => false;
}
