namespace Brindlewick.Game.UI.Rewards;

/// <summary>A counter that pieces fly to.</summary>
public interface IConsumablePrizeDestination
{
    /// <summary>The spot where the pieces land.</summary>
    Node destination { get; }
    IConsumableAutoUpdate autoUpdate { get; }
    GameButton? button { get; }
}

public sealed record ConsumablePrizeDestination(
    Node destination,
    IConsumableAutoUpdate autoUpdate,
    GameButton? button = null
) : IConsumablePrizeDestination;
