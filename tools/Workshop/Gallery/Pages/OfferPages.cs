/*
 * Shows the pop-up of each sale in the Offers table, then special cases such as an expired offer,
 * a bedroom with styles owned and the sale widgets. Open and OpenBedroomWithTwoStylesOwned start a
 * sale through OfferCommands and finish it in SaleManager straight away, yet go on using the Sale
 * object to fill the pop-up. ShowWidgets makes its own Sale instead and doesn't hand it to
 * SaleManager.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Rooms;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.UI.Assets;
using Brindlewick.Game.UI.HowToPlay;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class OfferPages : IGalleryPages
{
    /// <summary>
    /// Page is the part of the gallery name after "offer-", and SaleId is what Open starts. A new
    /// row here is enough to add a page.
    /// </summary>
    private static readonly (string Page, string SaleId)[] Offers =
    [
        ("starter-pack", NewStarterPackSaleInfo.SaleId),
        ("super-starter-pack", SuperStarterPackSaleInfo.SaleId),
        ("ultimate-deal", UltimateValueDealInfo.SaleId),
        ("flash-energy", FlashEnergySaleInfo.SaleId),
        ("super-energy", SuperEnergySaleInfo.SaleId),
        ("cat-lover", PetLoverSaleOrchidInfo.SaleId),
        ("dog-lover", PetLoverSaleDogInfo.SaleId),
        ("decorator", InteriorDecoratorSaleInfo.SaleId),
        ("milestone", ContextualSaleInfo.SaleId),
        ("paris", TravelEventParisSaleInfo.SaleId),
        ("japan", TravelEventJapanSaleInfo.SaleId),
        ("tournament", TournamentSaleInfo.SaleId),
        ("bedroom", GrannyRoomDecorSaleInfo.SaleId),
        ("kitchen", KitchenRoomDecorSaleInfo.SaleId),
        ("vip", VipSaleInfo.SALE_ID),
        ("inventory", InventorySlotsSaleInfo.SALE_ID),
        ("royal-bundle", RoyalBundleSaleInfo.SaleId),
    ];

    public IEnumerable<GalleryPage> Pages =>
        [
            .. Offers.Select(offer => new GalleryPage($"offer-{offer.Page}", scene => Open(scene, offer.SaleId))),
            new("offer-last-chance", scene => Open(scene, SuperStarterPackSaleInfo.SaleId, expired: true)),
            new(
                "offer-room-bought",
                scene => RoomOfferConfirmationPopUp.show(scene, new KitchenRoomOffers().previewSprites[1]).Forget()
            ),
            new("offer-bedroom-two-owned", OpenBedroomWithTwoStylesOwned),
            new("offer-royal-chooser", scene => BundleChestChosenPopUpRout.startRoute(scene, null, new())),
            new("offer-granny-chooser", scene => GrannyShopChosenPopUpRout.startRoute(scene, null, new())),
            new(
                "offer-royal-how-to-play",
                scene => HowToPlayPopUp.create(scene, null, HowToPlayLayout.RoyalBundle),
                Seconds: 3
            ),
            new("offer-widgets", ShowWidgets),
        ];

    private static void Open(GameScene scene, string saleId, bool expired = false)
    {
        var sale = OfferCommands.Start(saleId);
        // Ended at once, so that no other page meets it.
        SaleManager.Instance.finishActiveSale(sale);
        // The end is moved into the past after the sale is finished but before the pop-up is made,
        // so the pop-up meets a sale whose time is up.
        if (expired)
            sale.endTime = BackendTime.BackendNow - 1;
        sale.info.createPopUp(scene, sale, () => { });
    }

    private static void OpenBedroomWithTwoStylesOwned(GameScene scene)
    {
        var sale = OfferCommands.Start(GrannyRoomDecorSaleInfo.SaleId);
        SaleManager.Instance.finishActiveSale(sale);
        // Opened directly rather than through sale.info as in Open, so that the changed list of
        // offers can be passed in.
        RoomOfferPopUp.showPopUp(scene, sale, new BedroomWithTwoStylesOwned(), () => { }, _ => { });
    }

    private sealed class BedroomWithTwoStylesOwned : GrannyRoomOffers
    {
        /// <summary>
        /// Leaves out the first two offers of the base list, so they count as owned. A list of two
        /// or fewer becomes empty.
        /// </summary>
        public override List<int> getListOfAvailableOffers() => [.. base.getListOfAvailableOffers().Skip(2)];
    }

    private static void ShowWidgets(GameScene scene)
    {
        // 1435 minutes are 23 hours and 55 minutes, so the icons have a time just under a day to
        // show.
        var sale = new Sale(new NewStarterPackSaleInfo())
        {
            endTime = BackendTime.BackendNow + TimeUtilsMS.minutes(1435),
        };
        // ToList runs the factories once, so the icons laid out below are the same objects that
        // are given the sale afterwards. OfType drops the buttons that aren't a SaleIcon.
        var icons = GlobalIconStorage.saleButtons.Values.Select(create => create()).OfType<SaleIcon>().ToList();
        var items = new SaleItemsView();
        // Five icons go to a row, so 12 would give rows of 5, 5 and 2. Icons and items join the
        // scene before init is called on them.
        scene.Add(new Column(gap: 40) { icons.Chunk(5).Select(row => new Row(gap: 40) { row }).ToArray(), items });
        icons.ForEach(icon => icon.init(sale));
        items.init(
            new BonusGift
            {
                coins = 500,
                unlimitedEnergy = TimeUtilsMS.hours(1),
                boosters = new() { [Booster.Breakdown] = 2 },
            }
        );
    }
}
