/*
 * Builds gallery pages for energy, levels, purchases, boosters and the store. Many of these
 * screens take their numbers from the player and not from arguments, so the helpers first write
 * level, experience, coins or energy with Set and then open the screen. Purchase results work the
 * other way: a BonusGift is made in memory and handed to the pop-up. Values written by one page
 * are not put back here, so a page that depends on a balance has to set it itself.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Payments.Screens;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Game.Store.CoinsForVideo;
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards.Gifts;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class EconomyPages : IGalleryPages
{
    /// <summary>
    /// The list is built anew on each read, but nothing opens until a page's callback runs. Most
    /// differences between related pages lie in the arguments: energy 12, 140 and 0 give three
    /// states of one pop-up. The "store-coins" page opens the store just as "store-top" does and
    /// then scrolls, while the VIP and crystals pages ask the route for their section. The mixed
    /// gift is written as JSON and goes through the reader, unlike the other gifts, which are built
    /// directly.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new("economy-widgets", ShowWidgets),
            new("economy-energy", scene => OpenEnergy(scene, energy: 12)),
            new("economy-energy-full", scene => OpenEnergy(scene, energy: 140)),
            new("economy-energy-tutorial", scene => OpenEnergy(scene, energy: 0, isTutorial: true)),
            new("economy-level", scene => OpenLevel(scene, level: 12, experience: 340)),
            new("economy-level-up", scene => OpenLevel(scene, level: 1, experience: 12), Seconds: 1.2),
            new("economy-level-last", scene => OpenLevel(scene, level: 40, experience: 0)),
            new(
                "economy-cloud",
                scene =>
                    BuyCloudRoute.startRoute(
                        scene,
                        new TableCloudInfo
                        {
                            cloudId = "cloud",
                            level = 23,
                            useCrystals = true,
                            concreteCrystalsPrice = 99,
                        },
                        _ => { }
                    )
            ),
            new(
                "economy-checkout",
                scene =>
                    StorePurchaseRoute.buy(scene, VipManager.productId, new(RefererCategory.Vip, ""), null).Forget()
            ),
            new("economy-bought", scene => OpenResult(scene, BonusGift.coinsBenefit(1200))),
            new("economy-bought-four", scene => OpenResult(scene, Mixed())),
            new(
                "economy-bought-mixed",
                scene =>
                    OpenResult(
                        scene,
                        new JSONObject(
                            """
                            {"unlimitedEnergy": 300000, "crystals": 60, "mergeItems": [{"m": "chest-energy:0", "a": 1}],
                             "balances": {"list": [{"currency": "inventorySlotItem", "amount": 2}]}}
                            """
                        ).read<BonusGift>()
                    )
            ),
            new(
                "economy-bought-boosters",
                scene => OpenResult(scene, new BonusGift { boosters = new() { [Booster.Breakdown] = 3 } })
            ),
            new(
                "economy-bought-nothing",
                scene => OpenResult(scene, BonusGift.coinsBenefit(1200), PurchasePopUp.Status.Fail)
            ),
            new("economy-booster-shop", scene => BuyBoosterPopUp.createPopUp(scene, Booster.Breakdown, null)),
            new("economy-booster-info", scene => BoosterInfoRoute.startRoute(scene, Booster.Supercharger, null)),
            new("economy-unlimited-gift", scene => FreeUlivesPopUp.create(scene, hours: 2, null)),
            new("economy-transaction", scene => TransactionProcessingPopUp.create(scene, null, null)),
            new("economy-energy-unlimited", OpenUnlimitedEnergy),
            new("store-locked", scene => OpenStore(scene, level: 2)),
            new("store-top", scene => OpenStore(scene, level: 6)),
            new("store-vip", scene => OpenStore(scene, level: 6, GameStorePopUp.StoreSection.Vip), Seconds: 3),
            new(
                "store-crystals",
                scene => OpenStore(scene, level: 6, GameStorePopUp.StoreSection.Crystals),
                Seconds: 3
            ),
            new("store-coins", scene => OpenStore(scene, level: 6), ScrollToEnd),
            new("store-no-ads", scene => TurnOffAdsPopUp.ask(scene, TurnOffAdsRoute.productId).Forget()),
            new(
                "store-video-reward",
                scene => RewardedVideoPopUp.createPopUp(scene, new(60, showWatchMore: true, null), null)
            ),
            new("store-coin-chest", scene => ChestCoinsPopUp.createPopUp(scene, new(), null)),
            new(
                "store-sure",
                scene =>
                    SureOfferPopUp.create(scene, null, null, "Wait!", "This offer ends when you leave. Leave anyway?")
            ),
        ];

    /// <summary>
    /// Returns a new gift on each call, so a caller may change its copy without touching another
    /// page. It holds four kinds of reward: coins, crystals, energy and the flip card coins added
    /// below.
    /// </summary>
    private static BonusGift Mixed()
    {
        var gift = new BonusGift
        {
            coins = 25000,
            crystals = 300,
            energy = 150,
        };
        // Flip card coins are kept among the gift's balances and not in a field of their own, so
        // they are added once the object exists.
        gift.balances.addFlipCardCoinsInBalance(15);
        return gift;
    }

    /// <summary>
    /// Puts the small economy widgets together on one page, under the top panel. Two gifts feed
    /// them: Mixed() for the first prize holder, and a richer one for the second holder, the info
    /// widget and the coins row.
    /// </summary>
    private static void ShowWidgets(GameScene scene)
    {
        // The balances are written before any widget is constructed, so a widget that reads them
        // at creation already finds these values.
        Set("level", 12);
        Set("experience", 340);
        Set("coins", 128_450);
        Set("energy", 64);
        // Only Breakdown gets a count here. The Supercharger button below shows whatever the
        // player already has.
        Set(BoosterManager.BOOSTER_ID_BREAKDOWN, 3);
        // Starts from a merge item gift and adds energy, boosters and coins to it. The same object
        // goes to three widgets, so it must be filled before the column is built, and a later
        // change to it would reach them all.
        var items = BonusGift.mergeItemBenefit("tool", 3, 2);
        (items.unlimitedEnergy, items.boosters) = (
            1_800_000,
            new() { [Booster.Breakdown] = 2, [Booster.Supercharger] = 1 }
        );
        items.coins = 5500;
        scene.Add(new TopPanel());
        // The widgets are created and initialised inside this expression, from top to bottom, and
        // join the scene together as one column.
        scene.Add(
            new Column(gap: 60)
            {
                new Row(gap: 40) { new BoosterButton(Booster.Breakdown), new BoosterButton(Booster.Supercharger) },
                Theme.panel(new BonusGiftPrizeHolder().With(holder => holder.init(Mixed()))),
                Theme.panel(new BonusGiftPrizeHolder().With(holder => holder.init(items))),
                new BonusGiftInfoWidget().With(widget => widget.init(items)),
                new RemoveAdsRow(TurnOffAdsRoute.productId),
                new CoinsPopUpOneRow(
                    new CoinsPurchase(CoinsPurchase.Type.CoinsPack, new Purchase { benefit = items })
                    {
                        // The row needs a product besides its benefit. The product is looked up by
                        // its id, while the rewards come from the gift above and need not match
                        // that product.
                        product = ProductId.getInAppProduct("coins_5"),
                    },
                    index: 3
                ),
            }
        );
    }

    /// <summary>
    /// The pop-up is given no energy amount, so the balance has to be written before it is created.
    /// The tutorial page combines energy 0 with isTutorial.
    /// </summary>
    private static void OpenEnergy(GameScene scene, int energy, bool isTutorial = false)
    {
        Set("energy", energy);
        EnergyPopUp.createPopUp(scene, isTutorial, null);
    }

    /// <summary>
    /// Unlimited energy is started first, so both the top panel and the pop-up are built while it
    /// is running. The ordinary balance is still set to 12 underneath it.
    /// </summary>
    private static void OpenUnlimitedEnergy(GameScene scene)
    {
        // So short that the pages after this one have limited energy again.
        EnergyManager.Instance.addUnlimitedEnergy(3000);
        scene.Add(new TopPanel());
        OpenEnergy(scene, energy: 12);
    }

    /// <summary>
    /// The route receives only the scene, so level and experience must already be stored when it
    /// starts. The pages use this for a middle level, an early one and level 40.
    /// </summary>
    private static void OpenLevel(GameScene scene, int level, int experience)
    {
        Set("level", level);
        Set("experience", experience);
        ExperiencePopUpRoute.startRoute(scene, null, null);
    }

    /// <summary>
    /// Shows the outcome of a purchase without going through the store's buy route. The gift is
    /// turned into a confirmation first; if the processor returns null, an empty confirmation takes
    /// its place, so the pop-up still gets one. Status is Success unless the caller says otherwise,
    /// as the "economy-bought-nothing" page does with Fail.
    /// </summary>
    private static void OpenResult(
        GameScene scene,
        BonusGift gift,
        PurchasePopUp.Status status = PurchasePopUp.Status.Success
    ) =>
        PurchasePopUp.createPopUp(
            scene,
            new(status, TransactionBenefitProcessor.Instance.getConfirmation(gift) ?? new()),
            null
        );

    /// <summary>
    /// Sets the level before the store opens, since the route is not told it: the locked page uses
    /// 2 and the others 6. A caller that names no section passes the enum's zero value as the
    /// scroll target.
    /// </summary>
    private static void OpenStore(GameScene scene, int level, GameStorePopUp.StoreSection section = default)
    {
        Set("level", level);
        scene.Add(new TopPanel());
        scene.gameStoreRoute.startGameStoreRoute(new(RefererCategory.MapScene, scrollTo: section), null, null);
    }

    /// <summary>
    /// Runs once the store is open. Single throws if the screen holds no ScrollView or more than
    /// one, so a second scroll area in the store would break this page.
    /// </summary>
    private static void ScrollToEnd(GameDriver game)
    {
        var shelves = GameDriver.OnScreen.OfType<ScrollView>().Single();
        // Range is the furthest scroll position, so this lands at the end at once. The short wait
        // after it gives the game time to settle there.
        shelves.JumpTo(shelves.Range);
        game.Wait(0.2);
    }
}
