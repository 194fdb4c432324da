/*
 * Checks the card event: sets of cards opened with tickets, the depth of a card that moves, and
 * the daily videos. The tests about sets and videos begin with StartEvent, which puts a game on
 * the map and starts the event, and then call FlipCardEventManager directly. Tickets, finished
 * boards and the video's status live in that manager and carry over from one step to the next, so
 * the order of the calls within a test matters.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.FlipCard.Cards;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(FlipCardTests))]
public class FlipCardTests
{
    [Fact]
    public void SetsGrowAndPayEveryPairOnceWithTheChestFirstInTheQueue() =>
        Isolated.Run(static () =>
        {
            using var game = StartEvent();
            var cards = FlipCardEventManager.Instance;
            // The queue is read through a function, so that each look fetches the current content
            // and not what it was before a set was finished.
            var queue = () => MergeTablesManager.Instance.getMainTableController().currentTable.pendingContent;
            // The five sets have 6 + 8 + 12 + 16 + 16 = 58 cards. The 56 added here and the
            // tickets held at the start must come to exactly that, as none are left at the end.
            cards.addTickets(56);
            foreach (int size in new[] { 6, 8, 12, 16, 16 })
            {
                var (prize, queued) = (cards.getCardSetReward(), queue().Count);
                Assert.Equal(size, cards.getCardsData().Count);
                // An index just past the last card is refused. This attempt and the repeated ones
                // below must not use a ticket, or the last set could not be completed.
                Assert.False(cards.tryToOpenCard(size));
                for (int index = 0; index < size; index++)
                {
                    Assert.False(cards.tryToFinishSet());
                    Assert.True(cards.tryToOpenCard(index));
                    Assert.False(cards.tryToOpenCard(index));
                }
                Assert.True(cards.tryToFinishSet());
                // Every pair pays one item and the set pays its prize: 6 cards bring 3 + 1 = 4
                // entries. The prize goes to the front of the queue, and the next set must offer a
                // different one.
                Assert.Equal(queued + size / 2 + 1, queue().Count);
                Assert.Equal(prize.item, queue()[0].item);
                Assert.NotEqual(prize, cards.getCardSetReward());
            }
            Assert.Equal((0, 5), (cards.ticketsCount.value, cards.closedBoards.value));
            Assert.False(cards.tryToOpenCard(0));
        });

    [Fact]
    public void AMovedCardRaisesItsFaceAndItsPictureOnEveryMove() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var card = game.Scene.Add(new FlipCardItem(new(200, 280)));
            // The second move starts before the first has finished. The face must still be at 20,
            // not raised twice, with the picture 2 above it, while the card itself stays at 0.
            card.moveItemTo(new(100, 0)).Forget();
            card.moveItemTo(new(0, 0)).Forget();
            var face = Assert.IsType<Picture>(card.rewardIcon.Parent);
            Assert.Equal((0, 20, 22), (card.Depth, face.Depth, face.Depth + card.rewardIcon.Depth));
        });

    [Fact]
    public void TwoVideosADayComeAnHourApart() =>
        Isolated.Run(static () =>
        {
            using var game = StartEvent();
            var cards = FlipCardEventManager.Instance;
            cards.updateTimer();
            foreach (bool comesAgain in new[] { true, false })
            {
                // Each round marks one video as watched, which blocks the next at once. After 61
                // minutes the first round allows another, but the second has used up the day's
                // two.
                cards.updateRewardedVideoStatus();
                Assert.False(cards.canWatchVideo());
                game.Frames.Time.Advance(TimeSpan.FromMinutes(61));
                Assert.Equal(comesAgain, cards.canWatchVideo());
            }
            // With both videos used, the wait runs to the start of the next day. The eleven hours
            // below carry the clock past it, and updateTimer then announces the video again.
            Assert.Equal(BackendTime.deviceNextDayTime, cards.getTimeTillNewRewardedVideo());
            game.Frames.Time.Advance(TimeSpan.FromHours(11));
            cards.updateTimer();
            Assert.True(cards.onVideoReady.value);
        });

    /// <summary>
    /// The game is launched first, as the event manager works on the running game. The caller owns
    /// the returned driver and has to dispose of it.
    /// </summary>
    private static GameDriver StartEvent()
    {
        var game = GameDriver.OnTheMap();
        FlipCardEventManager.Instance.gameTestStartEvent();
        return game;
    }
}
