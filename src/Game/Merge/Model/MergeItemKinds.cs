namespace Brindlewick.Game.Merge.Model;

public enum MergeAbility
{
    Mergeable = 0,
    NonMergeable = 1,
}

public enum ProductionMode
{
    NoProduction = 0,

    /// <summary>A generator: a tap costs energy.</summary>
    EnergyProduction = 1,

    /// <summary>A tap costs nothing.</summary>
    FreeProduction = 2,

    /// <summary>Each production turns the producer into the level below it.</summary>
    DowngradeProduction = 3,

    /// <summary>Drops items onto the free cells around it by itself.</summary>
    EmptySpaceProduction = 4,
}

public enum ProductionRenewals
{
    NoConstrains = 0,

    /// <summary>The batch refills over time.</summary>
    TimeConstrained = 1,

    /// <summary>A locked chest: it takes a while to open, then gives its batch.</summary>
    TimeConstrainedLockedChest = 2,

    /// <summary>A mixer: it must be charged with items before it produces.</summary>
    RequireItems = 3,
}

public enum MixerType
{
    None = 0,
    FlipCardEvent = 1,
    JapanEvent = 2,
    BuildToolsMixer = 3,
}

/// <summary>When the pop-up above a mixer opens.</summary>
public enum PopUpStartCondition
{
    None = 0,
    OnClick = 1,
    OnStart = 2,
}

public enum SpecialItemType
{
    None = 0,
    Mixer = 1,
}

/// <summary>What consuming an item grants.</summary>
public enum MergeConsumableType
{
    None = 0,
    Experience = 1,
    Coins = 2,
    Energy = 3,
    Crystals = 4,
    PiggyBank = 5,
    SplitBooster = 6,
    SuperchargerBooster = 7,
    FlipCardToken = 8,
}
