/*
 * Holds the progress handles of the lessons, created with the manager and reached through
 * TutorialManager.Instance. A lesson takes its handle, marks it started and finished, and may
 * count its stages in progressId. The id string, not the field name, ties a handle to its saved
 * record, so a field can be renamed freely, while two fields with one id share one record.
 */
namespace Brindlewick.Game.Tutorials;

// The ids are saved with the player, so none may change.
public sealed partial class TutorialManager
{
    public readonly TutorialProgress TutorialWelcomeDialog = new("Welcome-Dialog");
    public readonly TutorialProgress TutorialHowToMerge = new("How-To-Merge");
    public readonly TutorialProgress TutorialGeneratorsUsage = new("Generators-Usage");
    public readonly TutorialProgress TutorialSecondGeneratorUsage = new(
        "Second-Generator-Usage",
        isBlockingTutorial: false
    );
    public readonly TutorialProgress TutorialMergeExperience = new("Merge-Experience");
    /// <summary>
    /// The id differs from the field's name here, as it does for TutorialInventory and others, so
    /// look for the string when tracing a saved record.
    /// </summary>
    public readonly TutorialProgress TutorialLevelArrow = new("Back-To-Level-Arrow", isBlockingTutorial: false);
    public readonly TutorialProgress TutorialOpenChest = new("Open-Chest");
    public readonly TutorialProgress TutorialSpeedUpItem = new("Speed-Up-Item");
    /// <summary>
    /// Has the same id as TutorialDailyBonus but also passes isBlockingTutorial: false, so
    /// replacing both with one field would lose that difference.
    /// </summary>
    public readonly TutorialProgress TutorialPendingItems = new("Add-Prize-Item", isBlockingTutorial: false);
    public readonly TutorialProgress TutorialFirstTask = new("First-Task-Completed");
    public readonly TutorialProgress TutorialSecondTask = new("Second-Task-Completed");

    // Shares its id with the arrow on the reward tray: finishing either finishes both.
    public readonly TutorialProgress TutorialDailyBonus = new("Add-Prize-Item");
    /// <summary>
    /// MergeTutorial_FreeEnergy checks this a frame after it is asked to start, and does nothing if
    /// it is finished by then.
    /// </summary>
    public readonly TutorialProgress TutorialFreeEnergy = new("Free-Energy");
    public readonly TutorialProgress TutorialInventory = new("Put-Item-Into-Storage");
    public readonly TutorialProgress TutorialMetaGame = new("Tutorial-Meta-Game", isBlockingTutorial: false);
    public readonly TutorialProgress TutorialSkipTimeBooster = new("Tutorial-Skip-Time-Booster");
    public readonly TutorialProgress TutorialBreakdownBooster = new("Tutorial-Breakdown-Booster");
    public readonly TutorialProgress TutorialFriends = new("Tutorial-Friends");
    public readonly TutorialProgress TutorialFullPocket = new("Tutorial-Full-Pocket", isBlockingTutorial: false);
    public readonly TutorialProgress TutorialInfoButton = new("Info-Button");
    public readonly TutorialProgress TutorialInfoAutoScroll = new("Tutorial-Info-Auto-Scroll");
    public readonly TutorialProgress TutorialDecorationChest = new(
        "Tutorial-Decoration-Chest",
        isBlockingTutorial: false
    );
    /// <summary>
    /// Easily confused with TutorialSecondGeneratorUsage, whose id is Second-Generator-Usage; the
    /// two are separate records.
    /// </summary>
    public readonly TutorialProgress TutorialSecondGeneratorChestUse = new("Tutorial-Second-Generator-Use");
    public readonly TutorialProgress TutorialSecondGeneratorFirstProduce = new(
        "Tutorial-Second-Generator-First-Produce"
    );
    public readonly TutorialProgress TutorialPiggyBankCollectCrystals = new("Piggy-Bank-Collect-Crystals");
    /// <summary>
    /// Lessons built on StoreGiftTutorial set their handle's progressId to 1 while the store is
    /// opening and to 2 once the gift is about to be shown; isWaitingForStore accepts only 1.
    /// </summary>
    public readonly TutorialProgress TutorialShop = new("Tutorial-Shop");
    public readonly TutorialProgress TutorialDuplicate = new("Tutorial-Duplicate");
    public readonly TutorialProgress TutorialWeekendTournament = new("Tutorial-Weekend-Tournament");
    public readonly TutorialProgress TutorialTravelEventMixer = new("Tutorial-Travel-Event-Mixer");
    public readonly TutorialProgress TutorialDailyTask = new("Tutorial-Daily-Task");
    public readonly TutorialProgress TutorialTrainShipments = new("Tutorial-Train-Shipments");
    public readonly TutorialProgress TutorialDoubleExperienceGenerator = new("Tutorial-Double-Experience-Generator");
    public readonly TutorialProgress TutorialFreeLoot = new("Tutorial-Free-Loot");
    /// <summary>
    /// MergeTutorial_RoyalBundle expects a handle that starts at 0 and raises it as each of its
    /// four stages is shown, ending at 4.
    /// </summary>
    public readonly TutorialProgress TutorialRoyalBundle = new("Tutorial-Royal-Bundle");
    public readonly TutorialProgress TutorialSecondBoard = new("Tutorial-Second-Board");
    public readonly TutorialProgress TutorialBattlePass = new("Tutorial-Battle-Pass");
    public readonly TutorialProgress TutorialFlipCard = new("Tutorial-Flip-Card");
    public readonly TutorialProgress TutorialGiftRush = new("Tutorial-Gift-Rush");
    public readonly TutorialProgress TutorialTileTrials = new("Tutorial-Tile-Trials");
    /// <summary>
    /// Separate from TutorialFriends, so finishing one leaves the other open.
    /// </summary>
    public readonly TutorialProgress FriendsHowTo = new("Friends-How-To");
    public readonly TutorialProgress TutorialLimitedTimeLocation = new("Tutorial-Limited-Time-Location");
    public readonly TutorialProgress TutorialWeb = new("Tutorial-Web");
    /// <summary>
    /// The id has lvl in lower case, unlike the field; an id copied from the field's name would be
    /// a different string.
    /// </summary>
    public readonly TutorialProgress TutorialExperience_Lvl4 = new("Tutorial-Experience-lvl-4");
    public readonly TutorialProgress TutorialExperience_Lvl5 = new("Tutorial-Experience-lvl-5");
    public readonly TutorialProgress ChooseDecorTutorial = new("Choose-Decor-Tutorial");
    public readonly TutorialProgress TutorialLevelUp = new("Tutorial-LevelUp");
}
