namespace Brindlewick.Game.Tasks.Decor;

/// <summary>One variant that the decor choice offers, and how it is paid.</summary>
public sealed class DecorVariantState
{
    public enum PurchaseMode
    {
        Video = 1,
        Coins = 2,
        Free = 3,
        Holiday = 4,
        Crystals = 5,

        /// <summary>One of the task's free variants, picked to be sold for coins.</summary>
        RandomForCoins = 6,
    }

    public int serverId { get; init; }

    /// <summary>In coins, before the day's coefficient.</summary>
    public int price { get; set; }

    /// <summary>The task book asks nothing for it on this occasion.</summary>
    public bool isBought { get; init; }

    /// <summary>The slot showed it when the choice began.</summary>
    public bool isActive { get; init; }
    public PurchaseMode mode { get; set; }
}
