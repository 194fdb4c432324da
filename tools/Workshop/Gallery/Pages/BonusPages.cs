/*
 * Builds the gallery pictures of the bonuses, from the daily wheel to the album and the treasure
 * chest. The subjects are opened directly on the scene, after changing the managers they read
 * where a certain state is wanted. For the wheel, OfWheel opens the pop-up with a chosen sector,
 * and Spin, where a page asks for it, starts the wheel and waits for it to stop. OpenAlbum
 * prepares the discoveries that the three album pages share.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Bonuses.Achievements;
using Brindlewick.Game.Economy.Bonuses.Comeback;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.Events.Album;
using Brindlewick.Game.Events.TreasureChest;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class BonusPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            OfWheel("wheel-free", DailyBonusMode.Simple),
            OfWheel("wheel-video", DailyBonusMode.RewardedVideo),
            OfWheel("wheel-crystals", DailyBonusMode.Crystals),
            OfWheel("wheel-stopped", DailyBonusMode.Simple, sector: 4, game => Spin(game, seconds: 0.3)),
            OfWheel("wheel-prize", DailyBonusMode.Simple, sector: 2, game => Spin(game, seconds: 2)),
            OfWheel("wheel-jackpot", DailyBonusMode.Crystals, sector: 7, game => Spin(game, seconds: 2.2)),
            // A spin for crystals left before its prize was taken, as the wheel opens again.
            new(
                "wheel-waiting",
                scene => DailyBonusPopUp.createPopUp(scene, new(DailyBonusMode.Crystals, 4, wonSector: 6), _ => { }),
                Seconds: 2.5
            ),
            new("bonus-balloons", scene => scene.Add(Enumerable.Range(0, 3).Select(Balloon))),
            new(
                "bonus-comeback",
                scene =>
                {
                    // An absence of 40 days, in milliseconds like the clock, set before the pop-up
                    // is created so that it can be read there.
                    ReturningPlayerManager.Instance.lastTimeInGame = BackendTime.Now - TimeUtilsMS.days(40);
                    ReturningPlayerPopUp.createPopUp(scene, _ => { });
                }
            ),
            new("achievements-none", scene => AchievementRoute.showPopUp(scene, () => { })),
            new(
                "achievements-list",
                scene =>
                {
                    // achievements-none opens the same pop-up without this call, so it has to stay
                    // ahead of this page if registrations last from one page to the next.
                    AchievementRegistration.register();
                    AchievementRoute.showPopUp(scene, () => { });
                }
            ),
            new(
                "achievements-won",
                scene => WinAchievementsRoute.showPopUp(scene, "achievement-pass-level-50", () => { }, () => { })
            ),
            new(
                "album-items",
                OpenAlbum,
                game =>
                {
                    game.Tap("collect-tool:0");
                    game.Wait(1);
                }
            ),
            new("album-generators", OpenAlbum, game => game.Tap("Generators")),
            new("album-chests", OpenAlbum, game => game.Tap("Chests")),
            new(
                "treasure-chest",
                scene =>
                {
                    // One end time goes to both the icon and the pop-up, so the two cannot
                    // disagree about when the event is over.
                    var end = BackendTime.Now + TreasureChestEventManager.DURATION;
                    scene.Add(new TreasureChestIcon { Position = new(400, 820) }).init(new(4, 10, end));
                    TreasureChestPopUp.createPopUp(scene, new(end, TreasureChestEventManager.Instance.getGift()), null);
                }
            ),
        ];

    private static GalleryPage OfWheel(
        string name,
        DailyBonusMode mode,
        int sector = 0,
        Action<GameDriver>? then = null
    ) =>
        new(
            name,
            scene =>
            {
                // A reward is given only while no spin counts as used, so later wheel pages do not
                // add one each. The pop-up is told its own count, spinsUsed: 3, apart from this.
                if (DailyBonusManager.Instance.getSpinsUsed() == 0)
                    DailyBonusManager.Instance.giveDailyBonusReward(new());
                DailyBonusPopUp.createPopUp(scene, new(mode, spinsUsed: 3), _ => { }, sector: sector);
            },
            then
        );

    /// <param name="seconds">How long after the wheel has stopped the picture is taken.</param>
    private static void Spin(GameDriver game, double seconds)
    {
        (GameScene.current.topPopUp as DailyBonusPopUp)?.onStartClick(AnalyticsManager.PurchaseType.Free);
        // The seconds count from the moment the winner shows, not from the click, so the length of
        // the spin does not shift the picture: 0.3 catches the wheel just stopped, 2 the prize.
        game.Until(() => GameDriver.Shows("winner"), "the wheel to stop");
        game.Wait(seconds);
    }

    /// <summary>
    /// Spreads the balloons around the middle: rewards 0, 1 and 2 give X = -300, 0 and 300.
    /// </summary>
    private static Node Balloon(int reward) =>
        new FlyingBonusWidget { X = 300 * (reward - 1) }.With(balloon => balloon.initBonus(reward));

    private static void OpenAlbum(GameScene scene)
    {
        // Discoveries go in before the pop-up is created below, so that it opens with them already
        // known.
        DiscoveriesManager.Instance.addKnownItems(ItemsList.Instance.itemGroups["tool"].items.Take(4));
        // A generator found as well, so that a tab that is not shown carries its badge.
        var generators = CollectionPopUpManager.Instance.getShownChains(CollectionTabsType.Generators)[0];
        DiscoveriesManager.Instance.addKnownItems(CollectionPopUpManager.placesOf(generators).Take(2));
        CollectionsPopUp.createPopUp(scene, null);
    }
}
