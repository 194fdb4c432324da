/*
 * Lists the second pack of two boosters as rows and passes their buy and info clicks on through
 * its own signals, so a listener need not know the rows.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Screens;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>The store's shelf of boosters: the second pack of each.</summary>
public sealed class BoosterInShopSection : StoreShelf
{
    public readonly Signal<BoosterPopUpOneRow> signalOnBuyClick = new();
    public readonly Signal<Booster> signalOnInfoClick = new();

    public BoosterInShopSection()
        : base(Translation._("Boosters"), Hue.green)
    {
        var packs = new[] { Booster.Supercharger, Booster.Breakdown }.Select(booster =>
            BoosterManager.Instance.getBoosterPrice(booster).ElementAtOrDefault(1)
        );
        // OfType drops a booster without a second pack. ToList matters: a lazy query would build
        // fresh rows for the Row below, without the listeners.
        var rows = packs
            .OfType<BoosterPurchase>()
            .Select(pack => new BoosterPopUpOneRow(pack, useInfoButton: true, HALF))
            .ToList();
        foreach (var row in rows)
        {
            row.signalBoosterClick.AddListener(signalOnBuyClick);
            row.signalOnIfoClick.AddListener(signalOnInfoClick);
        }

        Add(new Row(GAP) { rows });
        // With no pack to sell, the whole shelf hides, sign included.
        Active = rows.Count > 0;
    }
}
