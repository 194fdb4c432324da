/*
 * Sets out what the pop-ups and routes need from an edition: its identity, its running time and
 * status, its product and its prizes. The type in BattlePassType leads to the art through
 * BattlePassLook, and the extensions derive the analytics event and the price text from the
 * interface alone.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public enum BattlePassType
{
    Autumn,
    Winter,
    ValentinesDay,
    Easter,
    UniversalBattlePass,
    UniversalBattlePassWithParrot,
}

/// <summary>One edition of the season pass.</summary>
public interface IBattlePassEvent
{
    string battlePassId { get; }
    string battlePassDisplayName { get; }
    long battlePassDuration { get; }
    BattlePassType battlePassType { get; }

    /// <summary>What buys the Gold track.</summary>
    PaymentProductId paymentProduct { get; }
    HowToPlayLayout howToPlayType { get; }

    BackendTime getBattlePasEndTime();
    void startNewBattlePass();
    void updateStatus(BattlePassStatus status);
    /// <summary>
    /// May return null, so callers have to handle a pass that has no status.
    /// </summary>
    BattlePassStatus? getStatus();
    void startBattlePassRoute(MergeBattlePassRoutePlacement placement, CallbackVoid callback);
    /// <summary>
    /// The main pop-up hides before it calls this and passes a callback that opens it again, so
    /// onClose must be run or the player doesn't get back to the ladder.
    /// </summary>
    void showBattlePassHowToPlay(CallbackVoid onClose);
    bool isBattlePassActive();
    IReadOnlyList<BattlePassRewardsInfo> getPrizesList();
    IReadOnlyList<BattlePassGiftInfo> getGrandPrizeItems();
    BattlePassGiftInfo getDailyPrizeItems();
}

public static class BattlePassExtensions
{
    /// <summary>
    /// The pass id fills both arguments, so the two always agree.
    /// </summary>
    public static InGameEventInfo getInGameEvent(this IBattlePassEvent pass) =>
        new(pass.battlePassId, pass.battlePassId);

    /// <summary>Empty when the store does not sell the ticket.</summary>
    public static string getPriceText(this IBattlePassEvent pass) => $"{ProductId.priceById(pass.paymentProduct)}";
}
