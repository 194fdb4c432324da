/*
 * Builds what the store shows: the sections as fields, their order in shelves(), and the frame
 * around the scroll view in layout(). Most sections are made by field initialisers, which run
 * before the constructor's body. The constructor then makes the two sections that need the store
 * itself, and only after them wraps shelves() in the scroll view, because shelves() reads all
 * these fields.
 */
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard.Offers;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.Bundles.Screens;
using Brindlewick.Game.Store.CoinsForVideo;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store;

public sealed partial class GameStorePopUp
{
    /// <summary>
    /// Public because GameStoreRoute listens to it: the store is hidden when a video starts and
    /// opened again when it finishes.
    /// </summary>
    public readonly DailyRewardedVideoCoinsButton coinsForVideoButton = new();

    private readonly ScrollView scrollView;
    /// <summary>
    /// Set in the constructor, like the flash sale, because a field initialiser cannot pass on
    /// this.
    /// </summary>
    private readonly FreeLootSection freeLootSection;
    private readonly FlashSaleSection flashSaleSection;
    private readonly DailyDealsInShop dailyDealsSection = new();
    private readonly BuildBundleStoreSection buildBundleSection = new();
    private readonly FlipCardStoreSection flipCardSection = new();
    private readonly StoreVipSection vipSection = new();
    /// <summary>
    /// Awake ties its visibility to whether ads can be disabled at the moment.
    /// </summary>
    private readonly StoreShelf removeAdsSection = new(Translation._("Remove Ads!"), Hue.red);
    private readonly BoosterInShopSection boosterSection = new();

    private readonly List<BundleOfferWidget> bundleWidgets =
    [
        .. ShopBundleOffers.getShopBundlesList().Select((bundle, index) => new BundleOfferWidget(bundle, index)),
    ];

    private readonly List<RemoveAdsRow> removeAdsRows =
    [
        new(TurnOffAdsRoute.productOldId),
        new(TurnOffAdsRoute.productId),
    ];

    /// <summary>
    /// May be empty: the shelf is then hidden, and scrolling to the crystals does nothing, as there
    /// is no first row to centre on.
    /// </summary>
    private readonly List<CrystalsPopUpOneRow> crystalRows =
    [
        .. PaymentsManager.Instance.getCrystalsList().Select((pack, index) => new CrystalsPopUpOneRow(pack, index)),
    ];

    private readonly List<CoinsPopUpOneRow> coinRows =
    [
        .. ProductId_Inner.getCoinsPurchases().Select((pack, index) => new CoinsPopUpOneRow(pack, index)),
    ];

    protected override Widget layout() =>
        frame(
                PopUpSize.Big,
                new Stack
                {
                    scrollView.Fill(new Insets(0, 36, 0, -24)),
                    new Picture("store/awning", 950).At(Align.Top, y: 70),
                }.FillHeight(),
                title: "Store"
            )
            .At(Align.Center, y: -70);

    /// <summary>
    /// The order here is the order on screen. Scrolling and tutorials find sections through their
    /// fields, so moving a section does not break them. The bundle and crystal shelves hide when
    /// they have no rows, checked once as the column is built; the coin shelf has no such check, as
    /// it also holds the button for coins by video.
    /// </summary>
    private Column shelves() =>
        new Column(gap: 40)
        {
            new EnergyShopEventButtonsHolder(),
            freeLootSection,
            new GoldPassStoreSection(),
            flipCardSection,
            flashSaleSection,
            dailyDealsSection,
            buildBundleSection,
            new GrannyBundleStoreSection(),
            vipSection,
            new StoreShelf(Translation._("Bundles"), Hue.gold)
                .Holding(bundleWidgets)
                .With(shelf => shelf.Active = bundleWidgets.Count > 0),
            removeAdsSection.Holding(removeAdsRows),
            boosterSection,
            new StoreShelf(Translation._("Crystals"), Hue.blue) { StoreShelf.grid().Holding(crystalRows) }.With(shelf =>
                shelf.Active = crystalRows.Count > 0
            ),
            new StoreShelf(Translation._("Coins"), Hue.gold)
            {
                StoreShelf.grid().Holding(coinRows),
                coinsForVideoButton,
            },
        }.Padded(new Insets(10, 40, 10, 24));
}
