/*
 * Checks the animations that carry rewards to their counters: what the counter shows on the way,
 * and that a flight ends whatever happens to it. Most tests call Open for a virtual stage, a
 * viewer and a Counter, then run the stage's time by hand until the animation's task or callback
 * is done. Counter keeps a true value apart from the displayed one and records every number it is
 * told to show, so a test can compare the whole sequence. The test of a full prize row uses a
 * launched game instead.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(RewardFlightTests))]
public class RewardFlightTests
{
    [Fact]
    public void TheCounterClimbsByPortionsAndEndsAtTheTrueValue() =>
        Isolated.Run(static () =>
        {
            var (stage, viewer, counter) = Open();
            // The true value is raised before the flight starts, as the animation counts up to a
            // sum that the player already holds.
            counter.Value = 112;
            stage.Await(viewer.startAnimationAsync(12, counter.Destination, counter));
            // The starting 100 and the new 112 are shown first. The flight then goes back to 112 -
            // 12 = 100 and climbs by 2 for each landing, and the last step takes the remaining 4
            // to end on 112.
            Assert.Equal("100 112 100 102 104 106 108 112", counter.History);

            counter.Shown.Clear();
            // In reverse the counter goes back up to 109 + 3 = 112 and then falls by ones to the
            // true 109.
            counter.Value = 109;
            stage.Await(viewer.startReverseAnimationAsync(3, counter.Destination, new()));
            Assert.Equal("109 112 111 110 109", counter.History);
        });

    [Fact]
    public void AFlightAlwaysFinishesAndLetsTheCounterGo() =>
        Isolated.Run(static () =>
        {
            var (stage, viewer, counter) = Open();
            // Leaving animation mode without having entered it, and flying a negative amount, must
            // both be harmless: the await returns only if the flight completes.
            counter.disableAnimationMode();
            stage.Await(viewer.startAnimationAsync(-4, counter.Destination, counter));

            var zone = Stage.Root.Add(new Node());
            // One of the pictures is null, and the zone that holds them is destroyed while they
            // are in the air. The task must still complete, or whoever awaits it would hang.
            var pictures = viewer.startItemsAnimationAsync(
                [Sprite.Solid, null, Sprite.Solid],
                new() { parent = zone, originPosition = [default, default, default] }
            );
            stage.Run(0.15);
            zone.Destroy();
            stage.Await(pictures);

            // Two flights share one counter. The value set meanwhile stays hidden while they run,
            // and it must appear once both have ended, so neither may leave the counter held.
            var overlapping = Task.WhenAll(
                viewer.startAnimationAsync(7, counter.Destination, counter),
                viewer.startAnimationAsync(9, counter.Destination, counter)
            );
            counter.Value = 500;
            Assert.NotEqual(500, counter.displayedCount);
            stage.Await(overlapping);
            Assert.Equal(500, counter.displayedCount);

            var finished = false;
            // With no prizes to fly the callback is called within the launch itself; no time is
            // run before the check.
            new BonusGiftPrizeHolder().launchFlyAnimations(() => finished = true);
            Assert.True(finished);
        });

    [Fact]
    public void AGrantThatOverfillsThePrizeRowStillShowsAndLands() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            game.Driver.OpenBoard();
            // One kind of item, three currencies and two boosters make six kinds of prize, more
            // than the row holds. The surplus is left out of the row, yet the landing callback
            // must still come.
            var gift = BonusGift.mergeItemBenefit("tool", 1, 2);
            (gift.coins, gift.crystals, gift.energy) = (10, 5, 20);
            gift.boosters = new() { [Booster.Breakdown] = 1, [Booster.Supercharger] = 1 };

            var (holder, landed) = (GameScene.current.Add(new BonusGiftPrizeHolder()), false);
            holder.init(gift);
            holder.launchFlyAnimations(() => landed = true);

            Assert.Equal(BonusGiftPrizeHolder.MOST_PRIZES, holder.Children.OfType<BonusGiftOnePrize>().Count());
            game.Driver.Until(() => landed, "the prizes to land");
            Assert.Empty(game.Driver.Errors);
        });

    [Fact]
    public void ACoinShowerAddsTenthsAndThenTheRest() =>
        Isolated.Run(static () =>
        {
            var (stage, _, counter) = Open();
            var (shares, finished) = (new List<int>(), false);
            Stage
                .Root.Add(new CoinsFlyAnimation(counter, counter.Destination))
                .startFly(new() { onCoinsAdded = shares.Add, onAnimationEnd = () => finished = true });
            Assert.True(stage.RunUntil(() => finished));
            // Each share is a tenth of what is left, rounded down: 100 gives 10, 90 gives 9, 81
            // gives 8, 73 gives 7. After nine shares 59 have been added, and the tenth brings the
            // remaining 41, so the sum is exactly 100.
            Assert.Equal([10, 9, 8, 7, 6, 6, 5, 4, 4, 41], shares);
        });

    /// <summary>
    /// The second call comes while the first pass is unfinished. Two seconds later the banner must
    /// be at rest in its place, so the first pass may not move or hide it; one second more and the
    /// second pass has hidden it.
    /// </summary>
    [Theory]
    [InlineData(1.0)] // during the first stay
    [InlineData(2.35)] // during the first move out
    public void ABannerThatIsCalledAgainStaysForTheSecondPass(double secondsBetween) =>
        Isolated.Run(
            secondsBetween,
            static seconds =>
            {
                var (stage, _, _) = Open();
                var banner = Stage.Root.Add(new TileTrialsStickerAnimation());
                banner.showTiles();
                stage.Run(seconds);
                banner.showTiles();
                stage.Run(2);
                Assert.Equal((true, banner.flyTo.Position), (banner.tweenNode.Active, banner.tweenNode.Position));
                stage.Run(1);
                Assert.False(banner.tweenNode.Active);
            }
        );

    private static (VirtualStage, SceneFlyAnimationViewer, Counter) Open()
    {
        var stage = new VirtualStage();
        var counter = Stage.Root.Add(new Counter());
        // The stage is stepped before the test begins, so the counter has settled on its starting
        // value and later entries come from the test's own changes.
        stage.Step(2);
        return (stage, Stage.Root.Add(new SceneFlyAnimationViewer()), counter);
    }

    private sealed class Counter : ConsumableAutoUpdate
    {
        public List<int> Shown { get; } = [];

        public string History => string.Join(' ', Shown);

        public ConsumablePrizeDestination Destination => new(this, this);

        public int Value
        {
            get;
            // The new value is stored before updateCount runs, so getCurrentCount already agrees
            // with it. The initial 100 goes straight into the field and does not pass through this
            // setter.
            set => updateCount(field = value);
        } = 100;

        protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab => () => new(Sprite.Solid);

        public override int getCurrentCount() => Value;

        /// <summary>
        /// Nothing is drawn; the number is only noted, which makes the order and the repeats of the
        /// displayed values visible to the tests.
        /// </summary>
        protected override void updateDisplay(int newCount) => Shown.Add(newCount);
    }
}
