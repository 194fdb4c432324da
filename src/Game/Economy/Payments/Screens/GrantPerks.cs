using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Widgets;

namespace Brindlewick.Game.Economy.Payments.Screens;

/// <summary>
/// The part of a grant that is no amount: a VIP period with what it brings, the Gold track, the end of adverts. A line
/// each; the checkout and the result both show it beside <see cref="PurchasedGoods"/>.
/// </summary>
public sealed class GrantPerks : Column
{
    private readonly float fontSize;

    public GrantPerks(BonusGift? gift, float size)
        : base(gap: size / 4, Align.Left)
    {
        fontSize = size;
        if (gift == null)
            return;
        var balances = gift.balances;
        int days = balances.getBalance(VipManager.VIP_BALANCE_KEY);
        if (days > 0)
        {
            perk(Sprite.Get("store/vip"), Translation._("VIP account for {count} days", ("count", days)));
            perk(Icons.energy, Translation._("+{count} energy capacity", ("count", VipManager.EXTRA_ENERGY)));
            perk(Icons.inventory, Translation._("+{count} inventory slots", ("count", VipManager.INVENTORY_SLOTS)));
            perk(Icons.people, Translation._("VIP avatar frame"));
        }
        // A VIP period turns adverts off for as long as it lasts.
        if (balances.getBalance(MonetizationManager.BALANCE_ID_DISABLE_ADS) > 0 || days > 0)
            perk(Sprite.Get("store/no-ads"), Translation._("No more adverts"));
        if (balances.getBalance(BattlePassManager.BALANCE_ID_BATTLE_PASS) > 0)
        {
            perk(BattlePassLook.ticket, Translation._("Golden Pass"));
            Add(new GoldPassPerks(size * 0.8f, maxWidth: size * 14).Padded(new Insets(size, 0, 0, 0)));
        }
    }

    /// <summary>How many lines are shown: none for a grant of amounts alone.</summary>
    public int count => Children.Count;

    private void perk(Sprite icon, string text) =>
        Add(
            new Row(gap: fontSize / 3)
            {
                new Picture(icon, fontSize * 1.8f, fontSize * 1.8f),
                Theme.heading(size: fontSize).With(label => (label.text, label.MaxWidth) = (text, fontSize * 14)),
            }
        );
}
