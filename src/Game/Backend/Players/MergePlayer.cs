/*
 * Holds what a player has on the merge board and around it: experience, energy, tables, known
 * items, offers, daily tasks and event progress. The field initialisers give a new player usable,
 * empty parts. After that fromJSON replaces every field from one server record, so a part fetched
 * before a read is no longer the one in use afterwards. Player keeps an instance as mergeData and
 * passes its experienceInfo on as its own.
 */
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.Album;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.DailyTimer;
using Brindlewick.Game.Tasks.DailyVideo;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Backend.Players;

/// <summary>The board part of the player record.</summary>
public sealed class MergePlayer : IJsonSupportRead
{
    public PlayerExperience experienceInfo = new();
    public List<PlayerMergeTable> mergeTables = [];
    public List<string> knownMergeItems = [];
    /// <summary>
    /// Starts as null, unlike its neighbours, so test it before use.
    /// </summary>
    public MergeStoreOffer? storeOffer;
    public AllTutorialStatuses tutorialStatuses = new();
    public DailyTasksStatus dailyTasksStatus = new();
    public DailyTimerTaskStatus dailyTimerTaskStatus = new();
    public PlayerEnergyInfo energyInfo = new();
    public PlayerFlashSaleInfo flashSaleInfo = new();
    public PendingFreeItems pendingFreeItems = new();
    public PlayerDailyDeals dailyDeals = new();
    public PlayerProgressiveVideo progressiveVideo = new();
    public PlayerItemsHistory playerItemsHistory = new();
    public RewardCollectionsKeeper collectionsKeeper = new();
    public DailyVideoTaskStatus dailyVideoTaskStatus = new();
    public PlayerTrainShipments trainShipments = new();
    public List<PlayerExperienceLock> experienceLocks = [];
    public SuperFriendRequests superFriendRequests = new();

    /// <summary>
    /// Overwrites the whole object and merges nothing with the earlier values. A new field needs
    /// its own line here, or it keeps its initial value whatever the server sends.
    /// </summary>
    public void fromJSON(JSONObject obj)
    {
        // Older records hold the keys of these three directly.
        experienceInfo = (obj.getObject("experienceInfo") ?? obj).read<PlayerExperience>();
        // A record with an energyInfo object is read from that object; without one, the whole
        // record goes to the reader, which looks for the same keys at the top level. Each of the
        // three falls back by itself, so a record may nest one part and hold another flat.
        energyInfo = (obj.getObject("energyInfo") ?? obj).read<PlayerEnergyInfo>();
        flashSaleInfo = (obj.getObject("flashSaleInfo") ?? obj).read<PlayerFlashSaleInfo>();

        mergeTables = obj.readArray<PlayerMergeTable>("mergeTables");
        knownMergeItems = obj.readArrayString("knownMergeItems");
        storeOffer = obj.readKey<MergeStoreOffer>("storeOffer");
        tutorialStatuses = obj.readKey<AllTutorialStatuses>("tutorialStatuses");
        dailyTasksStatus = obj.readKey<DailyTasksStatus>("dailyTasksStatus");
        dailyTimerTaskStatus = obj.readKey<DailyTimerTaskStatus>("dailyTimerTaskStatus");
        pendingFreeItems = obj.readKey<PendingFreeItems>("pendingFreeItems");
        dailyDeals = obj.readKey<PlayerDailyDeals>("dailyDeals");
        progressiveVideo = obj.readKey<PlayerProgressiveVideo>("progressiveVideo");
        playerItemsHistory = obj.readKey<PlayerItemsHistory>("playerItemsHistory");
        collectionsKeeper = obj.readKey<RewardCollectionsKeeper>("collectionsKeeper");
        dailyVideoTaskStatus = obj.readKey<DailyVideoTaskStatus>("dailyVideoTaskStatus");
        trainShipments = obj.readKey<PlayerTrainShipments>("trainShipments");
        experienceLocks = obj.readArray<PlayerExperienceLock>("experienceLocks");
        superFriendRequests = obj.readKey<SuperFriendRequests>("superFriendRequests");
    }
}
