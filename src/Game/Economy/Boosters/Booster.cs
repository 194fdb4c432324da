namespace Brindlewick.Game.Economy.Boosters;

public enum Booster
{
    /// <summary>Splits an item into three of the level below.</summary>
    Breakdown,

    /// <summary>Charges a generator.</summary>
    Supercharger,

    /// <summary>Copies an item. Never held: each use is paid in crystals.</summary>
    Duplicate,
}
