namespace Brindlewick.Game.UI.Rewards;

/// <summary>A scene that rewards can fly into. Grant code shows no flight on a scene that is not one.</summary>
public interface IScenePrizeDestinations
{
    /// <summary>The active scene, if rewards can fly into it.</summary>
    static IScenePrizeDestinations? active => GameScene.activeScene as IScenePrizeDestinations;

    ITopPanelPrizeDestinations topPanelPrizeDestinations { get; }
    ISceneFlyAnimationViewer flyAnimationViewer { get; }
    IBoosterPanelPrizeDestinations? boosterPanelPrizeDestinations { get; }

    /// <summary>Where things meant for the board fly: its queue of rewards, or the button that leads there.</summary>
    Node? prizePlayLevelDestination { get; }

    /// <summary>Where things meant for the map fly.</summary>
    Node? prizeMapDestination { get; }
    IFreeItemDestination? freeItemDestination { get; }
}

public interface ITopPanelPrizeDestinations
{
    IConsumablePrizeDestination coins { get; }
    IConsumablePrizeDestination energy { get; }
    IConsumablePrizeDestination experience { get; }
    IConsumablePrizeDestination crystals { get; }

    /// <summary>Freezes the four counters, so that a balance does not jump before its flight is shown.</summary>
    void blockAutoUpdate();

    void unblockAutoUpdate();
}

public interface IBoosterPanelPrizeDestinations
{
    IConsumablePrizeDestination? splitBooster { get; }
    IConsumablePrizeDestination? superchargerBooster { get; }
}
