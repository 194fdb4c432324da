/*
 * Fills the item catalogue in one pass, inside the constructor of the singleton. The constructor
 * runs fillInList, which hands the obsolete chain and then the itemGroup of each listed definition
 * class to addGroup, and calls finish once all of them are in. The Japan and yarn definitions
 * refer to one another by id string and not by object, as the bonsai chain does with
 * "event-japan-flowers-item", so an id has to be changed in its definition and in its users
 * together. A new chain needs a definition class and an entry in the array here.
 */
using Brindlewick.Game.Items.France;
using Brindlewick.Game.Items.Garden;
using Brindlewick.Game.Items.Generators;
using Brindlewick.Game.Items.GiftChests;
using Brindlewick.Game.Items.Home;
using Brindlewick.Game.Items.Japan;
using Brindlewick.Game.Items.Prizes;
using Brindlewick.Game.Items.Rewards;
using Brindlewick.Game.Items.WebChests;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Items;

/// <summary>The catalogue of every item chain, built on first use and kept for the life of the process.</summary>
public sealed class ItemsList : Singleton<ItemsList>
{
    // Instance is not set until this returns, so nothing that builds the catalogue may read it.
    public ItemsList()
    {
        // Has to come before finish, which works on the catalogue that this call fills.
        fillInList();
        // Runs once, after the last chain is in. A chain added after this point would be missed by
        // it.
        this.finish();
    }

    /// <summary>The chains by id, in registration order.</summary>
    public OrderedDictionary<string, MergeItemGroup> itemGroups { get; } = [];

    /// <summary>Every level by item id. The id of a retired level gives its successor.</summary>
    public OrderedDictionary<string, MergeItem> items { get; } = [];

    // The order counts: rarities spread, retired levels resolve and the album lists its chains in it.
    private void fillInList()
    {
        // Goes ahead of the array, so the obsolete chain comes before TreeItem in the registration
        // order.
        addObsoleteGroups();
        // Each entry reads a static property. In the definitions written as "itemGroup =>
        // new(...)", such as the Japan chains, every read builds a new group with new levels, so
        // what is registered is the instance read here, and a later read of the property gives a
        // different object. Moving an entry changes the registration order, not just the layout.
        MergeItemGroup[] groups =
        [
            TreeItem.itemGroup,
            ToolItem.itemGroup,
            TreeCreator.itemGroup,
            TreeSeedItem.itemGroup,
            AnimalsCreator.itemGroup,
            DogItem.itemGroup,
            WheelbarrowCreator.itemGroup,
            WheelbarrowItem.itemGroup,
            FlowerbedItem.itemGroup,
            CleaningCreator.itemGroup,
            CleaningItem.itemGroup,
            GlovesItem.itemGroup,
            DecorationCreator.itemGroup,
            PaintItem.itemGroup,
            FurnitureCreator.itemGroup,
            FurnitureItem.itemGroup,
            ScrewItem.itemGroup,
            CoinsItem.itemGroup,
            EnergyItem.itemGroup,
            XPItem.itemGroup,
            ChestOfDrawers.itemGroup,
            ToolChest.itemGroup,
            CatItem.itemGroup,
            ToolboxCreator.itemGroup,
            PlanksItem.itemGroup,
            DecorationItem.itemGroup,
            SocialInteractionCreator.itemGroup,
            SocialInteractionItem.itemGroup,
            ClothesCreator.itemGroup,
            ClothesItem.itemGroup,
            LampCreator.itemGroup,
            LampItem.itemGroup,
            PaperballItem.itemGroup,
            FirefliesItem.itemGroup,
            MagicItem.itemGroup,
            MagicItemCreator.itemGroup,
            CoffeeItem.itemGroup,
            CoffeeDesertItem.itemGroup,
            CoffeeCreator.itemGroup,
            TournamentItem.itemGroup,
            TournamentCreator.itemGroup,
            BouquetItem.itemGroup,
            BouquetCreator.itemGroup,
            BugAnimalItem.itemGroup,
            ChestEnergy.itemGroup,
            ChestCoins.itemGroup,
            ChestLevelUp.itemGroup,
            DecorationGiftChest.itemGroup,
            ToolsGiftChest.itemGroup,
            FurnitureGiftChest.itemGroup,
            EnvelopesGiftChest.itemGroup,
            WheelbarrowGiftChest.itemGroup,
            PotGiftChest.itemGroup,
            AnimalsGiftChest.itemGroup,
            CleaningGiftChest.itemGroup,
            ClothesGiftChest.itemGroup,
            BouquetGiftChest.itemGroup,
            PiggyGiftChest.itemGroup,
            FortuneWheelGiftChest.itemGroup,
            CoffeeGiftChest.itemGroup,
            WebChestTools.itemGroup,
            WebChestDecoration.itemGroup,
            WebChestFurniture.itemGroup,
            WebChestTechnics.itemGroup,
            WebChestWheelbarrow.itemGroup,
            WebChestSeeds.itemGroup,
            WebChestAnimals.itemGroup,
            WebChestCleaning.itemGroup,
            PiggyCreator.itemGroup,
            PiggyItem.itemGroup,
            CrystalItem.itemGroup,
            EventFrancePlaneCreator.itemGroup,
            EventFranceTravelEssentialsItem.itemGroup,
            EventFranceFrenchDessertsItem.itemGroup,
            EventFranceSightseeingsCreator.itemGroup,
            EventFranceBagsCreator.itemGroup,
            EventFranceFashionItem.itemGroup,
            EventFranceSouvenirsItem.itemGroup,
            EventFranceFilmingCreator.itemGroup,
            EventJapanFishItem.itemGroup,
            EventJapanToysItem.itemGroup,
            EventJapanTablewareCreator.itemGroup,
            EventJapanInstrumentsCreator.itemGroup,
            EventJapanFoodItem.itemGroup,
            EventJapanFlowersItem.itemGroup,
            EventJapanBonsaiCreator.itemGroup,
            EventJapanBillsCreator.itemGroup,
            EventJapanTempleCreator.itemGroup,
            EventJapanCulturalLegacyItem.itemGroup,
            LongTerm1YarnItem.itemGroup,
            LongTerm1SheepCreator.itemGroup,
            LongTerm1WoolCreator.itemGroup,
            SplitBoosterItem.itemGroup,
            SuperchargerBoosterItem.itemGroup,
        ];
        // The array is complete before the first chain is added, so a definition cannot look up
        // another chain of the array in the catalogue while it is being built; it can only give
        // that chain's id.
        foreach (var group in groups)
            this.addGroup(group);
    }

    /// <summary>
    /// GiftChest is registered here and not in the array; listing it there as well would add the
    /// same chain id twice.
    /// </summary>
    private void addObsoleteGroups() => this.addGroup(GiftChest.itemGroup);
}
