/*
 * Builds gallery pages for the battle pass seasons. Of starts a chosen edition, passes the active
 * pass to the page's callback, and afterwards marks the season inactive so that it does not leak
 * into later pages. The ladder pages add merges before opening the main pop-up, and the prize
 * pages search the pass's own prize list for a reward to show. The last two pages skip Of, as they
 * need no particular edition.
 */
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.PopUps;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class SeasonPages : IGalleryPages
{
    /// <summary>
    /// The ladder pages differ in edition and merges: 25, 150 and 50,000, the last also scrolling
    /// to the grand prize. The "pet" page takes the last royale reward that has a decor, and throws
    /// if the edition has none.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            Of(
                "enter",
                UniversalBattlePass.ID,
                (scene, pass) => BattlePassEnterEventPopUp.createPopUp(scene, pass, Nothing, Nothing)
            ),
            Of("how-to-play", BattlePassWinter.ID, (_, pass) => pass.showBattlePassHowToPlay(Nothing)),
            Of("ladder", BattlePassAutumn.ID, (scene, pass) => Ladder(scene, pass, merges: 25)),
            Of(
                "ladder-gold",
                UniversalBattlePassWithParrot.ID,
                (scene, pass) =>
                {
                    // The pass balance is set before the ladder opens, so the pop-up is created
                    // with it already in place.
                    EconomyDriver.Set(BattlePassManager.BALANCE_ID_BATTLE_PASS, 1);
                    Ladder(scene, pass, merges: 150);
                }
            ),
            Of(
                "grand-prize",
                BattlePassEaster.ID,
                (scene, pass) => Ladder(scene, pass, merges: 50_000),
                then: "grand-prize"
            ),
            Of(
                "ticket",
                BattlePassValentinesDay.ID,
                (scene, pass) => BattlePassRoyaleTicketPopUp.createPopUp(scene, pass, _ => { })
            ),
            Of(
                "daily-gift",
                UniversalBattlePass.ID,
                (scene, pass) => BattlePassRewardPopUp.create(scene, pass.getDailyPrizeItems(), Nothing)
            ),
            Of(
                "pet",
                BattlePassAutumn.ID,
                (scene, pass) =>
                    BattlePassRewardPopUp.create(
                        scene,
                        pass.getPrizesList().Last(row => row.rewardPassRoyale.decors.Count > 0).rewardPassRoyale,
                        Nothing
                    )
            ),
            Of(
                "item-prize",
                UniversalBattlePass.ID,
                (scene, pass) => Prize(scene, pass, BattlePassGiftType.RewardMergeItem)
            ),
            Of(
                "gold-prize",
                UniversalBattlePass.ID,
                (scene, pass) => Prize(scene, pass, BattlePassGiftType.RewardMergeItemAndStoke)
            ),
            Of("final", BattlePassWinter.ID, (scene, pass) => FinalBattlePassPopUp.createPopUp(scene, pass, Nothing)),
            new("season-info", scene => BattlePassInfoRoute.startRoute(scene, Nothing)),
            new("season-first-word", scene => BattlePassTutorialPopUp.createPopUp(scene, Nothing)),
        ];

    private static BattlePassManager Manager => BattlePassManager.Instance;

    /// <summary>
    /// Flattens the rows into one list, with the free reward before the royale one in each, and
    /// shows the first of the wanted type. First throws if the edition has no such prize, so the
    /// edition and type a page names must fit together.
    /// </summary>
    private static void Prize(GameScene scene, IBattlePassEvent pass, BattlePassGiftType type) =>
        BattlePassRewardPopUp.create(
            scene,
            pass.getPrizesList()
                .SelectMany(row => new[] { row.rewardPassFree, row.rewardPassRoyale })
                .First(prize => prize.type == type),
            Nothing
        );

    /// <summary>
    /// The edition is an id, and the callback gets the pass that came from it. The optional then
    /// names a widget to scroll to before the page is finished.
    /// </summary>
    private static GalleryPage Of(
        string name,
        string edition,
        Action<GameScene, IBattlePassEvent> open,
        string? then = null
    ) =>
        new(
            $"season-{name}",
            scene =>
            {
                Manager.forceStartBattlePass(edition);
                // Stops with the edition's name if no pass became active, instead of opening a
                // pop-up on null.
                open(scene, Manager.activeBattlePass ?? throw new DriverException($"{edition} did not start."));
            },
            game =>
            {
                // Gives the pop-up a second to appear before a script looks for its widgets.
                game.Wait(1);
                // Pages without a target run no script. For "grand-prize" the script becomes
                // "scroll-to grand-prize; wait 1".
                if (then != null)
                    ScriptRunner.Run(game, $"scroll-to {then}; wait 1");
                // The other pages share this player, and are not to show a season.
                if (Manager.activeBattlePass?.getStatus() is { } status)
                {
                    // The status is changed in place and must then be saved. If no pass is active,
                    // the pattern above does not match and nothing is written.
                    status.isActive = false;
                    Manager.saveNewStatus(status);
                }
            }
        );

    /// <summary>
    /// The merges are added first, so the ladder is created with its progress already made.
    /// </summary>
    private static void Ladder(GameScene scene, IBattlePassEvent pass, int merges)
    {
        BattlePassGameTest.addMerges(merges);
        BattlePassMainPopUp.createPopUp(scene, pass, Nothing);
    }

    /// <summary>
    /// Shared empty callback for pop-ups and routes that want to be told when they are done; the
    /// gallery has nothing to do then.
    /// </summary>
    private static void Nothing() { }
}
