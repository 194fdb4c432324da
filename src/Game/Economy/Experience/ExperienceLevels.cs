/*
 * Holds the experience and the chest rewards for each player level, in an array indexed by the
 * level itself. Row 0 is an empty placeholder, so levels 1 to 39 have rows and levelsCount is 40.
 * Callers can test a level with containsLevel() or go straight to getInfoAboutLevel(), which
 * answers with an empty row instead of failing. The static sets build the reward lists from single
 * items made by getItem().
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Experience;

/// <summary>What it takes to leave a level, and the board items granted for it.</summary>
public sealed record ExperienceOneLevel(int experience, List<MergeItemQuantity> rewards);

/// <summary>The table of player levels. The last level has no row: there is no leaving it.</summary>
public sealed class ExperienceLevels : Singleton<ExperienceLevels>
{
    /// <summary>
    /// A row's position is its level, so inserting or removing one shifts the levels after it. A
    /// new row at the end also raises levelsCount, and with it the last level. The experience
    /// values rise from row to row.
    /// </summary>
    private readonly ExperienceOneLevel?[] levels =
    [
        null,
        new(9, decorCreatorChestSet), // 1
        new(17, decorCreatorChestWithEnergySet), // 2
        new(44, decorCreatorChestWithEnergySet), // 3
        new(96, chestOfDrawersWithEnergySet), // 4
        new(130, furnitureCreatorChestWithEnergySet), // 5
        new(162, chestOfDrawersWithEnergySet), // 6
        new(204, furnitureCreatorChestWithEnergySet), // 7
        new(244, chestOfDrawersWithEnergySet), // 8
        new(302, smallGiftChestSet), // 9
        new(373, smallGiftChestSet), // 10
        new(452, smallGiftChestSet), // 11
        new(542, mediumGiftChestSet), // 12
        new(630, smallGiftChestSet), // 13
        new(748, bouquetCreatorChestWithEnergySet), // 14
        new(859, bouquetCreatorChestWithEnergySet), // 15
        new(983, mediumGiftChestSet), // 16
        new(1106, bouquetCreatorChestWithEnergySet), // 17
        new(1227, bouquetCreatorChestWithEnergySet), // 18
        new(1405, smallGiftChestSet), // 19
        new(1610, bouquetCreatorChestWithEnergySet), // 20
        new(1834, smallGiftChestSet), // 21
        new(2100, mediumGiftChestSet), // 22
        new(2400, mediumGiftChestSet), // 23
        new(2690, smallGiftChestSet), // 24
        new(3040, smallGiftChestSet), // 25
        new(3450, mediumGiftChestSet), // 26
        new(3859, mediumGiftChestSet), // 27
        new(4335, mediumGiftChestSet), // 28
        new(4859, mediumGiftChestSet), // 29
        new(5335, smallGiftChestSet), // 30
        new(6040, mediumGiftChestSet), // 31
        new(6820, smallGiftChestSet), // 32
        new(7750, mediumGiftChestSet), // 33
        new(8830, smallGiftChestSet), // 34
        new(10000, mediumGiftChestSet), // 35
        new(11200, mediumGiftChestSet), // 36
        new(12400, mediumGiftChestSet), // 37
        new(13600, mediumGiftChestSet), // 38
        new(14800, mediumGiftChestSet), // 39
    ];

    /// <summary>
    /// Like the other sets, this is a property that builds a new list on each read, so rows naming
    /// the same set do not share one list.
    /// </summary>
    public static List<MergeItemQuantity> decorCreatorChestSet =>
        [getItem("chest-coins", 0), getItem("decoration-gift-chest", 0)];

    /// <summary>
    /// Spreads the plain set into a new list and adds the energy chest, so a change to
    /// decorCreatorChestSet shows up here too.
    /// </summary>
    public static List<MergeItemQuantity> decorCreatorChestWithEnergySet =>
        [.. decorCreatorChestSet, getItem("chest-energy", 0)];

    public static List<MergeItemQuantity> furnitureCreatorChestWithEnergySet =>
        [getItem("chest-coins", 0), getItem("furniture-gift-chest", 0), getItem("chest-energy", 0)];

    /// <summary>
    /// Gives the same items as the furniture set, so editing that set also changes the rows that
    /// use this one.
    /// </summary>
    public static List<MergeItemQuantity> bouquetCreatorChestWithEnergySet => furnitureCreatorChestWithEnergySet;

    /// <summary>
    /// This set, smallGiftChestSet and mediumGiftChestSet hold the same three groups. They differ
    /// in the level of "chest-levelup", which is 2 here, 0 in the small set and 1 in the medium
    /// one, and in their order.
    /// </summary>
    public static List<MergeItemQuantity> chestOfDrawersWithEnergySet =>
        [getItem("chest-coins", 0), getItem("chest-levelup", 2), getItem("chest-energy", 0)];

    public static List<MergeItemQuantity> smallGiftChestSet =>
        [getItem("chest-energy", 0), getItem("chest-coins", 0), getItem("chest-levelup", 0)];

    public static List<MergeItemQuantity> mediumGiftChestSet =>
        [getItem("chest-energy", 0), getItem("chest-coins", 0), getItem("chest-levelup", 1)];

    /// <summary>The number of rows with the unused row 0, which is also the last level.</summary>
    public int levelsCount => levels.Length;

    /// <summary>
    /// The quantity is fixed at 1, so a set that should give two of an item has to list it twice.
    /// </summary>
    public static MergeItemQuantity getItem(string group, int level) =>
        new(new MergeItemId(group, level).serializeId, 1);

    /// <summary>
    /// True for 1 to 39. Level 0 is the placeholder, and level 40, the last, has no row.
    /// </summary>
    public bool containsLevel(int level) => level > 0 && level < levelsCount;

    /// <summary>
    /// Level 0, level 40, negative and larger numbers all give 0 experience and no rewards. That 0
    /// does not mean the level is free to leave, so check containsLevel() where the difference
    /// matters.
    /// </summary>
    public ExperienceOneLevel getInfoAboutLevel(int index) =>
        levels.ElementAtOrDefault(index) ?? new ExperienceOneLevel(0, []);
}
