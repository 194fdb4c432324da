/*
 * Offers packs of one booster below its explanation and hands the clicked card to the opener. It
 * takes no payment; that is left to the listener of signalBoosterClick.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>The two smallest packs of one booster.</summary>
public sealed class BuyBoosterPopUp(Booster booster_id) : PopUp
{
    public readonly Signal<BoosterPopUpOneRow> signalBoosterClick = new();

    public override bool needsTopPanel => true;

    public static void createPopUp(
        GameScene parent,
        Booster booster,
        Callback<BuyBoosterPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "BuyBoosterPopUp", () => new BuyBoosterPopUp(booster), callback, onRefused);

    protected override void Awake() => title = ProductId_Inner.getBoosterInfo(booster_id).title;

    protected override Widget layout()
    {
        // Take keeps the order given by getBoosterPrice and runs before OfType, so an entry of
        // another type would use up a place and leave fewer cards.
        var packs = BoosterManager
            .Instance.getBoosterPrice(booster_id)
            .Take(GameRegionConfig.currentRegionType == GameRegionType.ChinaIOS ? 1 : 2);
        var rows = packs
            .OfType<BoosterPurchase>()
            .Select(pack => new BoosterPopUpOneRow(pack, useInfoButton: false, width: 361))
            .ToList();
        rows.ForEach(row => row.signalBoosterClick.AddListener(onButtonClick));
        return frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                new BoosterExplanation(booster_id),
                new Row(gap: 24) { rows },
            }
        );
    }

    private void onButtonClick(BoosterPopUpOneRow row)
    {
        // A click after hiding has begun is dropped, so a quick double tap does not start two
        // purchases.
        if (hideStarted)
            return;
        hide();
        signalBoosterClick.Invoke(row);
    }
}
