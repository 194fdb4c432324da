/*
 * Builds its whole column in the constructor, so a gift that changes afterwards does not alter the
 * lines already added.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Vip;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>What the VIP account gives, a line each.</summary>
public sealed class VipPerks : Column
{
    /// <param name="gift">What comes with buying it.</param>
    public VipPerks(BonusGift? gift, float size, float maxWidth)
        : base(gap: 6, Align.Left)
    {
        addPerk(Icons.energy, Translation._("+{count} energy capacity", ("count", VipManager.EXTRA_ENERGY)));
        addPerk(Icons.inventory, Translation._("+{count} inventory slots", ("count", VipManager.INVENTORY_SLOTS)));
        addPerk(Sprite.Get("store/no-ads"), Translation._("No adverts"));
        addPerk(Icons.people, Translation._("VIP avatar frame"));
        // With no gift the comparison is null > 0, which is false, so the line is left out just as
        // for 0 crystals.
        if (gift?.crystals > 0)
            addPerk(Icons.crystal, Translation._("+{added_count} crystals", ("added_count", gift.crystals)));

        // The icon's box is 18 larger than the text size: size 30 gives 48 by 48. maxWidth bounds
        // the label alone, so the row comes out wider.
        void addPerk(Sprite icon, string text) =>
            Add(
                new Row(gap: 10)
                {
                    new Picture(icon, size + 18, size + 18),
                    Theme.heading(size: size).With(label => (label.text, label.MaxWidth) = (text, maxWidth)),
                }
            );
    }
}
