/*
 * Builds gallery pages for the smaller events: the piggy bank, gift rush, energy shop, energy sale
 * and Independence Day. Bank and ladder pages describe the event's state as an update action,
 * queue it through Save, and then start the route, which is given none of that state itself. Start
 * and end times are counted from the backend's clock, so the screens look the same on whatever day
 * they are opened.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Events.EnergySale;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.GiftRush.Screens;
using Brindlewick.Game.Events.IndependenceDay;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Events.Piggy.Screens;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class SmallEventPages : IGalleryPages
{
    /// <summary>
    /// The bank pages combine stage, crystals and age: "piggy-waiting" has 10 crystals and began
    /// 100 hours ago, where the default is 2. The special offer page uses the same age but calls
    /// its own route, so it sets the bank without OfBank.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            OfBank("piggy-initial", stage: 0, crystals: 24),
            OfBank("piggy-can-buy", stage: 1, crystals: 280),
            OfBank("piggy-full", stage: 2, crystals: 500),
            OfBank("piggy-pay-out", stage: 0, crystals: 180, isBought: true),
            OfBank("piggy-waiting", stage: 0, crystals: 10, hoursAgo: 100),
            new(
                "piggy-special-offer",
                _ =>
                {
                    SetBank(stage: 0, crystals: 200, hoursAgo: 100);
                    PiggyEventRoute.openSpecialOfferPopUp(() => { });
                }
            ),
            OfLadder("gift-rush-start", step: 0),
            OfLadder("gift-rush-middle", step: 3),
            OfLadder("gift-rush-end", step: 6),
            new("energy-shop-event", OpenEnergyShop),
            new("energy-sale-event", OpenEnergySale),
            new(
                "independence-day-offer",
                scene =>
                    IndependenceDayRout.startRoute(
                        scene,
                        new Sale(new IndependenceDaySaleInfo()) { endTime = InHours(20) },
                        () => { }
                    )
            ),
            new(
                "independence-day-gift",
                scene =>
                {
                    // The route is called while the player has one free gift. The balance goes
                    // back to 0 as soon as that call returns, so later pages do not find a gift
                    // left over.
                    EconomyDriver.Set(IndependenceDaySaleInfo.FREE_GIFT_BALANCE, 1);
                    IndependenceDayGiftRout.inGameRoute(scene, () => { });
                    EconomyDriver.Set(IndependenceDaySaleInfo.FREE_GIFT_BALANCE, 0);
                }
            ),
        ];

    /// <summary>
    /// Negative hours give a time in the past: InHours(-80) is 80 hours ago, InHours(20) is 20
    /// hours ahead.
    /// </summary>
    private static BackendTime InHours(int hours) => BackendTime.BackendNow + TimeUtilsMS.hours(hours);

    private static void Save(PendingAction action) => ApiPendingActions.Instance.addAction(action);

    /// <summary>
    /// A bought bank gets half the time, 1.5 seconds instead of 3, so its page shows an earlier
    /// moment.
    /// </summary>
    private static GalleryPage OfBank(string name, int stage, int crystals, bool isBought = false, int hoursAgo = 2) =>
        new(
            name,
            _ =>
            {
                // Both the bank and the pass balance are in place before the route starts. The
                // balance is also written when it is 0, so a bought bank on one page does not
                // carry over to the next.
                SetBank(stage, crystals, hoursAgo);
                EconomyDriver.Set(PiggyEventManager.BALANCE_PASS, isBought ? 1 : 0);
                PiggyEventRoute.startRoute(() => { });
            },
            Seconds: isBought ? 1.5 : 3
        );

    /// <summary>
    /// Callers give the age as a positive number and it is negated here, so hoursAgo: 100 becomes a
    /// start 100 hours back.
    /// </summary>
    private static void SetBank(int stage, int crystals, int hoursAgo) =>
        Save(
            new UpdatePiggyEventAction(
                new()
                {
                    piggyStart = InHours(-hoursAgo),
                    stage = stage,
                    piggyCoins = crystals,
                }
            )
        );

    /// <summary>
    /// The end lies 60 hours ahead, so the event is still running, and step alone tells the three
    /// ladder pages apart.
    /// </summary>
    private static GalleryPage OfLadder(string name, int step) =>
        new(
            name,
            scene =>
            {
                Save(new UpdateGiftRushEventAction(new() { giftRushEventEndDate = InHours(60), currentStep = step }));
                GiftRushMainPopUpRoute.startRoute(scene, () => { }, forced: true);
            }
        );

    // The event cannot be started on another day than Monday, so its countdown is set by hand.
    private static void OpenEnergyShop(GameScene scene) =>
        PopUp.openPopUp(
            scene,
            EnergyShopEventPopUp.POP_UP_NAME,
            () => new EnergyShopEventPopUp(showPlayButton: true),
            popUp => popUp.timer.startTimer(InHours(20))
        );

    /// <summary>
    /// Opens the ordinary energy pop-up under conditions meant for the sale: little energy, and a
    /// last crystal refill long ago. Both are set first, because the pop-up is not given them.
    /// </summary>
    private static void OpenEnergySale(GameScene scene)
    {
        EconomyDriver.Set("energy", 20);
        EnergyManager.Instance.setLastRefillForCrystalsTime(InHours(-80));
        // The sale's record is overwritten with a new one only when the pop-up is destroyed, so
        // the sale stays untouched while it is on screen and does not last into later pages.
        EnergyPopUp.createPopUp(
            scene,
            isTutorial: false,
            popUp => popUp.Destroyed += () => Save(new UpdateEnergySaleEventAction(new()))
        );
    }
}
