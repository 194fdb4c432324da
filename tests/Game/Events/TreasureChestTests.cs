/*
 * Checks that the treasure chest event cannot start, while one already running can still reach its
 * gift and end.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.TreasureChest;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TreasureChestTests))]
public class TreasureChestTests
{
    [Fact]
    public void TheEventNeverStartsAndARunningOneEndsWithItsGift() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var chest = TreasureChestEventManager.Instance;
            EconomyDriver.Set("level", 44);
            // Level and elapsed time both allow a start here, so the refusal does not come from
            // either of them.
            Assert.Equal(
                (true, true, false),
                (chest.isPlayerLevelOK(), chest.isEnoughTimePassed(), chest.canStartEvent())
            );

            // A running event is put in place by hand, and init follows so that the manager takes
            // it up. Started at level 35, it withholds the gift at 44 and grants it at 45.
            chest.treasureChest = new() { eventStartDate = BackendTime.Now, eventStartLevel = 35 };
            chest.init();
            Assert.Equal((true, false), (chest.isEventActive(), chest.canGiveGift()));
            EconomyDriver.Set("level", 45);
            Assert.True(chest.canGiveGift());

            // Recording the gift ends the event once onPlayerUpdated has run, and the time
            // condition no longer holds either.
            chest.treasureChest.gift = 1;
            chest.onPlayerUpdated();
            Assert.Equal(
                (false, false, false),
                (chest.isEventActive(), chest.canGiveGift(), chest.isEnoughTimePassed())
            );
        });
}
