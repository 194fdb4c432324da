using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Store.Widgets;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;
using static Brindlewick.Game.Store.Widgets.PopUpPurchaseItem;

namespace Brindlewick.Game.Events.GrowUp;

/// <summary>Shows a grow-up gift and reports it; it grants nothing. No screen shows it at present.</summary>
public sealed class GrowUpEventReward() : Row(gap: 32)
{
    private const float PAUSE_BETWEEN_BOOSTERS_ANIMATION = 0.15f;
    private const float BOOSTER_SCALE_DURATION = 0.2f;

    public void init(int giftNumber, int giftLevel)
    {
        if (GrowUpEventManager.Instance.getGrowUpEventGift(giftNumber) is not { } gift)
        {
            Log.Error($"No gift for number: {giftNumber}");
            return;
        }
        DestroyChildren();
        addCell(new(PurchaseModeState.Energy, gift.unlimitedEnergy));
        foreach (var (index, (booster, count)) in gift.getBoostersQuantities().Index())
            reveal(addCell(new(PurchaseModeState.Booster, count, booster)), index * PAUSE_BETWEEN_BOOSTERS_ANIMATION);
        GrowUpEventManager.Instance.scoreUpGrowUpEventGift(gift, giftLevel);
    }

    private PopUpPurchaseItem addCell(Item item) => Add(new PopUpPurchaseItem(size: 190).With(cell => cell.init(item)));

    // An unseen cell keeps its place, so that the row does not shift as the boosters come.
    private void reveal(Widget cell, float delay)
    {
        (cell.Alpha, cell.Scale) = (0, new(0.1f));
        this.getTweenManager()
            .runAction(
                cell,
                DelayTime(delay).then(CallFunc(() => cell.Alpha = 1)).then(ScaleTo(BOOSTER_SCALE_DURATION, 1))
            );
    }
}
