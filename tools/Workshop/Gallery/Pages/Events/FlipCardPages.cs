/*
 * Builds gallery pages for the flip card event: its start, rules, boards, daily reward and sale.
 * Pages that need a running event go through During, which starts it in test mode before opening
 * anything. Board pages go further through OfSet, which writes progress into the player's record,
 * deals a set and turns cards before the main pop-up reads that state. The rules and sale pages
 * need no event and open directly.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.FlipCard.Offers;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class FlipCardPages : IGalleryPages
{
    /// <summary>
    /// The board pages vary the set type, the cards turned and the sets finished. "flip-card-6" and
    /// "flip-card-prize" use the same ThreeXTwo set, but the second turns all six cards, which
    /// completes the board.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            During("flip-card-start", scene => FlipCardStartPopUp.show(scene, () => { }, () => { }).Forget()),
            new(
                "flip-card-how-to-play",
                scene => HowToPlayPopUp.create(scene, null, HowToPlayLayout.FlipCardEvent),
                Seconds: 3
            ),
            OfSet("flip-card-6", FlipCardSetType.ThreeXTwo, turned: 1, finishedSets: 0),
            OfSet("flip-card-8", FlipCardSetType.ThreeXThree, turned: 2, finishedSets: 1),
            OfSet("flip-card-12", FlipCardSetType.FourXThree, turned: 4, finishedSets: 2),
            OfSet("flip-card-16", FlipCardSetType.FourXFour, turned: 7, finishedSets: 7),
            OfSet("flip-card-prize", FlipCardSetType.ThreeXTwo, turned: 6, finishedSets: 0),
            During(
                "flip-card-daily-reward",
                scene => FlipCardDailyRewardPopUp.createPopUp(scene, () => { }, () => { })
            ),
            new(
                "flip-card-sale",
                scene =>
                    FlipCardSaleRoute.startRoute(
                        scene,
                        new Sale(new FlipCardSaleInfo()) { endTime = BackendTime.BackendNow + TimeUtilsMS.hours(20) },
                        () => { }
                    )
            ),
        ];

    private static FlipCardEventManager Manager => FlipCardEventManager.Instance;

    /// <summary>
    /// The event is started inside the page's callback, not when the list is built, so merely
    /// reading Pages changes no player data.
    /// </summary>
    private static GalleryPage During(string name, Action<GameScene> open) =>
        new(
            name,
            scene =>
            {
                Manager.gameTestStartEvent();
                open(scene);
            },
            Seconds: 3
        );

    // Opened without its route, which wants the event switched on.
    private static GalleryPage OfSet(string name, FlipCardSetType type, int turned, int finishedSets) =>
        During(
            name,
            scene =>
            {
                var record = Api.player.ongoingEvents.flipCardEvent;
                // Progress is written to the record before the new set starts and the pop-up
                // opens.
                record.closedBoards = finishedSets;
                // There are three gifts, and only the first can be already opened. That happens
                // above three finished sets: with 7 it is open, with 0, 1 or 2 it is still closed.
                record.closedBoardsGifts = [new() { opened = finishedSets > 3 }, new(), new()];
                Manager.startNewCardSet(type);
                // Ten tickets more than the cards to turn, so the turns below do not run short:
                // turning 7 cards adds 17.
                Manager.addTickets(turned + 10);
                // Turns cards in index order from 0, after the set is dealt and the tickets are
                // there. With turned: 4 these are cards 0 to 3.
                for (var index = 0; index < turned; index++)
                    Manager.tryToOpenCard(index);
                PopUp.openPopUp<FlipCardMainPopUp>(
                    scene,
                    nameof(FlipCardMainPopUp),
                    popUp => popUp.init(isEventStarted: false)
                );
            }
        );
}
