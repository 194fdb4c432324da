using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.TileTrials.Catalogue;

/// <summary>What a tile is worth, by its difficulty.</summary>
public static class TileTrialsTasksInfo
{
    /// <summary>The tile's weight towards the milestones.</summary>
    public static int getTaskPrice(TileTrialsTask task) => valuesOf(task).price;

    /// <summary>The crystals that finish the tile at once.</summary>
    public static int getTaskCompletePrice(TileTrialsTask task) => valuesOf(task).completePrice;

    public static BonusGift getTaskBenefit(TileTrialsTask task) => BonusGift.energyBenefit(valuesOf(task).energy);

    private static (int price, int completePrice, int energy) valuesOf(TileTrialsTask task) =>
        task.difficulty switch
        {
            TileTrialsTasksDifficulty.Easy => (1, 3, 3),
            TileTrialsTasksDifficulty.Medium => (2, 6, 8),
            TileTrialsTasksDifficulty.Hard => (3, 11, 20),
            _ => (2, 3, 3),
        };
}
