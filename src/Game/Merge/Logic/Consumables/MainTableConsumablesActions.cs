/*
 * Credits what is collected on a board to the matching economy manager, then animates it.
 * collectConsumables books the reward through grant first and looks for a target afterwards: a
 * counter from getCounter or, failing that, a button of the active scene from getSideButton. A
 * type with neither target gets no flight. subtractConsumables takes a balance back and does so
 * for Coins alone. The creator binds each instance to one set of destinations and an optional
 * event, which goes along with the bookings that accept it.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.Logic.Consumables;

public sealed class MainTableConsumablesActionsCreator : IMergeConsumablesActionsFactory
{
    public IMergeConsumablesActions create(IScenePrizeDestinations prizeDestinations, InGameEventInfo? eventInfo) =>
        new MainTableConsumablesActions(prizeDestinations, eventInfo);
}

/// <summary>Grants a consumable at once, then flies it to the counter that grew.</summary>
public sealed class MainTableConsumablesActions(IScenePrizeDestinations prizeDestinations, InGameEventInfo? eventInfo)
    : IMergeConsumablesActions
{
    public void collectConsumables(
        string productId,
        MergeConsumableType type,
        MergeConsumableSource source,
        int quantity,
        Vector2? sourcePosition
    )
    {
        // The balance is booked before the view is consulted, so a missing position, counter or
        // button costs the animation and not the reward.
        grant(productId, type, AnalyticsManager.getReferer(source), quantity);
        if (sourcePosition is not { } origin)
            return;
        var viewer = prizeDestinations.flyAnimationViewer;
        // A counter wins over a side button. Without a booster panel a booster has no counter, and
        // getSideButton has no arm for boosters, so it is granted without a flight.
        if (getCounter(type) is { } counter)
            viewer.startAnimation(quantity, counter, new SceneAnimationViewerParams { originPosition = origin });
        else if (getSideButton(type) is { } button)
            viewer.showFlyInOutAnimation(button, prizeDestinations, quantity, origin).Forget();
    }

    public void subtractConsumables(
        string productId,
        MergeConsumableType type,
        MergeConsumableSource source,
        int quantity
    )
    {
        // For a type other than Coins no balance changes, and the exception goes to the log
        // instead of being thrown here, so the caller carries on.
        if (type == MergeConsumableType.Coins)
            CoinsManager.Instance.subtractCoins(productId, quantity, AnalyticsManager.getReferer(source), eventInfo);
        else
            Log.Exception(new NotSupportedException($"[subtractConsumables] for {type} is not supported"));
    }

    private void grant(string productId, MergeConsumableType type, RefererCategory category, int quantity)
    {
        // Only the coin and crystal calls are given this mode; the other managers are called
        // without one.
        const PendingActionMode mode = PendingActionMode.SaveImmediately;
        // A new type needs a case here to be credited, and an arm in getCounter or getSideButton
        // to fly.
        switch (type)
        {
            case MergeConsumableType.Experience:
                ExperienceManager.Instance.addExperience(quantity, category, eventInfo);
                Log.Info($"[MainTableConsumablesActions] collect experience {quantity}");
                break;
            case MergeConsumableType.Coins:
                CoinsManager.Instance.addCoins(quantity, category, eventInfo, productId, mode);
                break;
            case MergeConsumableType.Energy:
                EnergyManager.Instance.addEnergy(quantity, category, eventInfo, productId);
                break;
            case MergeConsumableType.Crystals:
                CrystalsManager.Instance.addCrystals(quantity, category, eventInfo, productId, mode);
                break;
            // The piggy bank and the flip card take only the quantity, so category, event and
            // product id are not passed on for them.
            case MergeConsumableType.PiggyBank:
                PiggyEventManager.Instance.addPiggyCrystals(quantity);
                break;
            // Boosters replace the category derived from the source with their own, so a booster
            // is booked the same way wherever it came from.
            case MergeConsumableType.SplitBooster:
                addBooster(Booster.Breakdown, RefererCategory.BoosterSplit);
                break;
            case MergeConsumableType.SuperchargerBooster:
                addBooster(Booster.Supercharger, RefererCategory.BoosterSupercharger);
                break;
            case MergeConsumableType.FlipCardToken:
                FlipCardEventManager.Instance.addCoin(quantity);
                break;
        }

        void addBooster(Booster booster, RefererCategory boosterCategory) =>
            BoosterManager.Instance.addBooster(
                booster,
                quantity,
                boosterCategory,
                PaymentCurrency.Booster,
                eventInfo,
                productId
            );
    }

    private IConsumablePrizeDestination? getCounter(MergeConsumableType type) =>
        type switch
        {
            MergeConsumableType.Experience => prizeDestinations.topPanelPrizeDestinations.experience,
            MergeConsumableType.Coins => prizeDestinations.topPanelPrizeDestinations.coins,
            MergeConsumableType.Energy => prizeDestinations.topPanelPrizeDestinations.energy,
            MergeConsumableType.Crystals => prizeDestinations.topPanelPrizeDestinations.crystals,
            MergeConsumableType.SplitBooster => prizeDestinations.boosterPanelPrizeDestinations?.splitBooster,
            MergeConsumableType.SuperchargerBooster => prizeDestinations
                .boosterPanelPrizeDestinations
                ?.superchargerBooster,
            _ => null,
        };

    /// <summary>
    /// These buttons are looked up on a MergeLevelScene; with another active scene no arm matches
    /// and the result is null. The cast also gives null when the flip card view is not an
    /// IConsumableAnimation.
    /// </summary>
    private static IConsumableAnimation? getSideButton(MergeConsumableType type) =>
        (type, GameScene.activeScene) switch
        {
            (MergeConsumableType.PiggyBank, MergeLevelScene board) => board.piggyBankButtonAnimation,
            (MergeConsumableType.FlipCardToken, MergeLevelScene board) => board.flipCardAnimation
                as IConsumableAnimation,
            _ => null,
        };
}
