using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Backend.Players;

/// <summary>Holds the board part of the record. Unlike <see cref="Api"/> it outlives a re-login.</summary>
public sealed class LocalApi : AsyncManager<LocalApi>
{
    private const string STORAGE_PLAYER = "local-player";
    private const string STORAGE_MIGRATED_FLAG = "local-player.migrated";

    /// <summary>Where managers subscribe to anything bound to the player. Every re-login ends it.</summary>
    public static readonly ManualSubjectContext ManagersContext = new();

    public readonly BehaviorSubjectRepeat<MergePlayer?> playerUpdate = new(null);

    /// <summary>The board part, for code that runs only after the login.</summary>
    public static MergePlayer player =>
        Instance.currentPlayer ?? throw new InvalidOperationException("No player is logged in");

    public MergePlayer? currentPlayer => playerUpdate.value;

    /// <summary>Once per installation, moves a board that an old version kept on the device to the server.</summary>
    public override IEnumerator init()
    {
        if (KeyValue.readBool(STORAGE_MIGRATED_FLAG))
            yield break;
        var legacy = new JsonResource.Result<MergePlayer>();
        yield return SecuredKeyValue.readAsync(STORAGE_PLAYER, legacy);
        if (legacy.value is not null)
            migratePlayer(legacy.value);
        markPlayerAsMigrated();
    }

    public void updatePlayer(MergePlayer? record)
    {
        if (record is not null)
            playerUpdate.setValue(record);
    }

    public void setPlayerFromBackend(MergePlayer? record) => playerUpdate.setValue(record);

    public void resetProgress()
    {
        TutorialManager.Instance.stopActiveTutorial();
        ApiPendingActions.Instance.removeAllPendingActions();
        AnalyticsManager.Instance.reset();
    }

    private static void migratePlayer(MergePlayer legacy)
    {
        ApiPendingActions.Instance.addActions([
            new TutorialStatusSaveAction { tutorialStatuses = legacy.tutorialStatuses },
            new EnergyStatusSaveAction(legacy.energyInfo),
            new ExperienceSaveAction(legacy.experienceInfo),
            new StoreOfferSaveAction { storeOffer = legacy.storeOffer },
            new MergeTableKnownItemsSave { knownItems = legacy.knownMergeItems },
            new UpdateDailyTaskAction(legacy.dailyTasksStatus),
            new FlashSaleSaveAction(legacy.flashSaleInfo),
            new SaveSuperFriendRequestsPendingAction { superFriendRequests = legacy.superFriendRequests },
            .. legacy.mergeTables.Select(table => new MergeTableSaveTableAction(table)),
        ]);
        // The actions must reach the disk before the mark does, or a kill in between loses the board.
        ApiPendingActions.Instance.forceSaveToStorage();
    }

    private static void markPlayerAsMigrated()
    {
        KeyValue.writeBool(STORAGE_MIGRATED_FLAG, true);
        KeyValue.flush();
    }
}
