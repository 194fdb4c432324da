/*
 * Registers the achievement kinds and defines most of them, each as a small subclass giving its
 * type, icon and title. Those with a condition override isAchieved and read the current state from
 * another manager when asked, storing nothing themselves. The rest keep the base answer, which is
 * false.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.Economy.Bonuses.Achievements;

public static class AchievementRegistration
{
    /// <summary>
    /// The order matters, because AchievementsManager reports the last achieved kind. If both the
    /// level and the piggy bank achievements hold, the piggy bank one is announced, as it is
    /// registered later.
    /// </summary>
    public static void register()
    {
        Achievement.register(new PassLevelAchievement());
        Achievement.register(new AddFriendsAchievement());
        Achievement.register(new VisitSomeFriendsAchievement());
        Achievement.register(new ChangeClothesAchievement());
        Achievement.register(new LoseLevelAchievement());
        Achievement.register(new LaunchGameInARowAchievement());
        Achievement.register(new OpenLocationAchievement());
        Achievement.register(new LaunchGameAchievement());
        Achievement.register(new OpenPiggyBankAchievement());
        Achievement.register(new WinLevelBonusCollectionAchievement());
    }
}

public sealed class PassLevelAchievement()
    : Achievement(AchievementType.PassLevel, "achievement-pass-level-50", LazyTranslation._("Pass level number 50"))
{
    private const int LEVEL_ACHIEVED = 50;

    /// <summary>
    /// The comparison is strict because currentLevel is the level still to be played: level 50
    /// counts as passed once the player stands at 51.
    /// </summary>
    public override bool isAchieved() => LevelManager.Instance.currentLevel > LEVEL_ACHIEVED;
}

/// <summary>
/// With no override of isAchieved, this kind can be listed but never won.
/// </summary>
public sealed class AddFriendsAchievement()
    : Achievement(
        AchievementType.AddFriendsAchievement,
        "achievement-add-3-friends",
        LazyTranslation._("Add 3 friends")
    );

public sealed class ChangeClothesAchievement()
    : Achievement(
        AchievementType.ChangeClothes,
        "achievement-change-clothes-3-pets",
        LazyTranslation._("Change clothes for 3 pets")
    )
{
    private const int ANIMALS_NUMBER_TO_DRESS = 3;

    /// <summary>
    /// The counting is left to AnimalModificationManager; this class sets only the threshold of
    /// three.
    /// </summary>
    public override bool isAchieved() =>
        AnimalModificationManager.Instance.hasNumberOfDressedAnimals(ANIMALS_NUMBER_TO_DRESS);
}

public sealed class LoseLevelAchievement()
    : Achievement(
        AchievementType.LoseLevel,
        "achievement-lose-level-15times-inrow",
        LazyTranslation._("Lose 1 level 15 times in a row")
    );

public sealed class OpenLocationAchievement()
    : Achievement(
        AchievementType.OpenLocation,
        "achievement-open-kitchen-location",
        LazyTranslation._("Open Kitchen Location")
    );

public sealed class LaunchGameAchievement()
    : Achievement(
        AchievementType.LaunchGame,
        "achievement-launch-game-100-times",
        LazyTranslation._("Launch the game 100 times")
    )
{
    private const int LAUNCH_GAME_TO_ACHIEVE = 100;

    /// <summary>
    /// The hundredth launch is enough, as the comparison includes the threshold.
    /// </summary>
    public override bool isAchieved() => SessionManager.getPlayerLaunches() >= LAUNCH_GAME_TO_ACHIEVE;
}

public sealed class OpenPiggyBankAchievement()
    : Achievement(
        AchievementType.OpenPiggyBank,
        "achievement-open-piggy-1-time",
        LazyTranslation._("Open the piggy bank 1 time")
    )
{
    /// <summary>
    /// Relies on piggySteps as the sign of an opened bank: any value above zero counts.
    /// </summary>
    public override bool isAchieved() => PiggyEventManager.Instance.piggySteps > 0;
}

public sealed class WinLevelBonusCollectionAchievement()
    : Achievement(
        AchievementType.WinLevelBonusCollection,
        "achievement-win-level8-granny-kitchen",
        LazyTranslation._("Win level 8 in Granny`s Kitchen Event")
    );
