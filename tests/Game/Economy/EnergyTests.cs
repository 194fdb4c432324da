/*
 * Checks the energy economy on a launched game: regeneration, the counter's texts, refill prices,
 * video rewards, unlimited time, the raised maximum and gifts that arrive through the server.
 * Tests that need a game launch it within the static lambda given to Isolated.Run and then work
 * through the static managers. Time moves in two ways: game.Pass jumps the clock by minutes, while
 * Driver.Wait plays out seconds so that the counter and queued actions catch up. Expected values
 * start from a full store of 100.
 */
using System.Text.Json;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Client;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.Common;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.LaunchedGame;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(EnergyTests))]
public class EnergyTests
{
    [Fact]
    public void RegeneratesOnATwoMinuteGridUpToTheMaximum() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // A request above the 100 in store is refused and takes nothing; otherwise the 53
            // below would not come out.
            Assert.False(Energy.useEnergy(101, null));
            Assert.True(Energy.useEnergy(50, null));

            // Points fall at minutes 2, 4 and 6, so 50 becomes 53 with one minute left to the
            // next. Spending 1 and adding 10 gives 62 and leaves the wait at 60 000 ms: changes
            // below the maximum do not shift the grid.
            game.Pass(7);
            Assert.Equal((53, 60_000), (Get("energy"), Energy.getTimeTillNext()));
            Energy.useEnergy(1, null);
            Energy.addEnergy(10, RefererCategory.Unknown, null, "");
            Assert.Equal((62, 60_000), (Get("energy"), Energy.getTimeTillNext()));

            // Ten hours would be worth 300 points, but filling stops at 100 and the wait reads 0.
            // Spending from a full store starts a new grid, hence the whole 120 000 ms.
            game.Pass(600);
            Assert.Equal((100, 0), (Get("energy"), Energy.getTimeTillNext()));
            Energy.useEnergy(1, null);
            Assert.Equal((99, 120_000), (Get("energy"), Energy.getTimeTillNext()));
        });

    // The counter rounds up, and at the tick shows the next point's whole wait rather than a moment of 00:00.
    [Theory]
    [InlineData(120_000, 120)]
    [InlineData(60_001, 61)]
    [InlineData(999, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 120)]
    [InlineData(-40, 120)]
    public void TheCountdownNeverReadsZeroWhileRefilling(long millisecondsTillNext, long shown) =>
        Assert.Equal(shown, EnergyQuantityAutoUpdate.secondsShown(millisecondsTillNext));

    // The widest texts of each kind: a countdown in minutes, in hours and in days, and an energy far over its maximum.
    private static readonly string[][] LongestTimes =
    [
        ["m", "s"],
        ["h", "m"],
        ["d", "h"],
    ];

    [Fact]
    public void EveryValueOfTheEnergyCounterFitsInItsPillClearOfThePlus() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var counter = game.Scene.Add(new EnergyQuantityAutoUpdate());
            game.Driver.Wait(0.1);
            AssertFits(counter.numberLabel, "[c][6FA40F]1888[-][/c]/888", counter);
            AssertFits(counter.numberLabel, "100/100", counter);

            // An hour of unlimited energy brings up the timer label. The time it shows is
            // irrelevant, since AssertFits writes each text itself.
            Energy.addUnlimitedEnergy(60 * 60 * 1000);
            game.Driver.Wait(0.1);
            var timer = counter.unlimitedTimerLabel;
            Assert.True(timer.ActiveInHierarchy);

            var keys = ShippedTexts("keys");
            foreach (var language in Directory.GetFiles(Content.PathOf("translations"), "*.json"))
            {
                var texts = ShippedTexts(Path.GetFileNameWithoutExtension(language));
                // Texts pair with keys by position, so a list of another length cannot be trusted
                // to line up and the key itself is used, as it is for an empty text. With the
                // plain keys the first pair reads "88m 58s".
                string unit(string key) =>
                    texts.Count == keys.Count && texts[keys.IndexOf(key)] is { Length: > 0 } shown ? shown : key;
                foreach (var units in LongestTimes)
                    AssertFits(timer, $"88{unit(units[0])} 58{unit(units[1])}", counter);
            }
        });

    // A gift's picture is still flying: the counter keeps the look it had before, a first gift's count or an
    // earlier gift's countdown, and takes the gift when the picture lands.
    [Fact]
    public void UnlimitedEnergyOnItsWayLeavesTheCounterAsItWas() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var counter = game.Scene.Add(new EnergyQuantityAutoUpdate());
            game.Driver.Wait(0.1);
            var (count, timer) = (counter.numberLabel, counter.unlimitedTimerLabel);

            const long Minute = 60 * 1000;
            Energy.addUnlimitedEnergy(5 * Minute);
            // Takes the granted time out of the display only; the manager's clock is already
            // running on it.
            counter.subtractUnlimitedTime(5 * Minute);
            game.Driver.Wait(2.5);
            Assert.Equal((true, false, "100/100"), (count.ActiveInHierarchy, timer.ActiveInHierarchy, count.text));
            // The landing gift shows what is left, not its full length: about 2.6 of 300 seconds
            // have gone, which reads 4m 57s.
            counter.addUnlimitedTime(5 * Minute);
            game.Driver.Wait(0.1);
            Assert.Equal((false, true, "4m 57s"), (count.ActiveInHierarchy, timer.ActiveInHierarchy, timer.text));

            // The second gift is held back in the same way, so the timer goes on counting down the
            // first. When it lands, ten minutes are added to the 4m 56s on show.
            Energy.addUnlimitedEnergy(10 * Minute);
            counter.subtractUnlimitedTime(10 * Minute);
            game.Driver.Wait(1);
            Assert.Equal((true, "4m 56s"), (timer.ActiveInHierarchy, timer.text));
            counter.addUnlimitedTime(10 * Minute);
            game.Driver.Wait(0.1);
            Assert.Equal((true, "14m 56s"), (timer.ActiveInHierarchy, timer.text));
        });

    /// <summary>
    /// Writes the text into the label and measures it at once, before a frame can replace it. Both
    /// boxes are taken in the counter's space, so their edges compare directly; half a unit of
    /// overrun is allowed for the width.
    /// </summary>
    private static void AssertFits(ZiduzLabel label, string text, EnergyQuantityAutoUpdate counter)
    {
        label.text = text;
        var (printed, box) = (label.PrintedSize.X, label.BoxIn(counter));
        Assert.True(printed <= box.Width + 0.5f, $"\"{text}\" is {printed} wide in {box.Width}");
        Assert.True(box.Right <= counter.plusButton.BoxIn(counter).Left, $"\"{text}\" runs under the plus");
    }

    /// <summary>
    /// Reads the "values" array of a translation file. The key list has the same shape, which is
    /// why one reader serves both; a JSON null gives an empty list.
    /// </summary>
    private static List<string> ShippedTexts(string name) =>
        JsonElement
            .Parse(Content.ReadText($"translations/{name}.json"))
            .GetProperty("values")
            .Deserialize<List<string>>()
        ?? [];

    [Fact]
    public void RefillsGrowDearerAndDecayAStepEveryFourHours() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Set("crystals", 1000);
            // This free refill comes before the recorded ones, so nine refills of 100 on top of
            // the first 100 make the 1000 checked below, far over the maximum. The eight prices
            // sum to 445, leaving 555 crystals.
            Energy.refillEnergy(0, null);
            var paid = new List<int>();
            for (var i = 0; i < 8; i++)
            {
                paid.Add(Energy.getCorrectRefillPrice());
                Energy.refillEnergy(paid[^1], null);
            }

            Assert.Equal([10, 15, 20, 40, 60, 80, 100, 120], paid);
            Assert.Equal((1000, 1000 - paid.Sum()), (Get("energy"), Get("crystals")));
            // Two whole four-hour steps fit into 8.5 hours, which brings the price back to 100,
            // the seventh one paid.
            game.Pass(8.5 * 60);
            Assert.Equal(100, Energy.getCorrectRefillPrice());
        });

    [Fact]
    public void VideosComeInChainsThatStartOverAfterTheInterval() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame("""{ "energy": { "rv.refill.step[0]": 30, "rv.refill.step[1]": 45 } }""");
            // The elements are evaluated in order, so the third reads the reward after two
            // watches: the chain of two steps has wrapped round to 30.
            Assert.Equal([30, 45, 30], [Watch(), Watch(), Energy.getEnergyForVideo()]);
            Assert.True(Energy.getTimeToNextEnergyForVideo() > BackendTime.BackendNow);

            // One watch moves the chain on to 45. Reading 30 after another 16 minutes shows that
            // the pause reset it.
            game.Pass(16);
            Watch();
            game.Pass(16);
            Assert.Equal(30, Energy.getEnergyForVideo());

            static int Watch()
            {
                var amount = Energy.getEnergyForVideo();
                Energy.planNextEnergyForVideo();
                return amount;
            }
        });

    [Fact]
    public void UnlimitedTimeAddsUpAndRaisesRunOneAfterAnother() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // Ten minutes, then ten more after five, end at minute 20. At minute 19 a cost of 500
            // still passes; at minute 21 it is refused.
            Energy.addUnlimitedEnergy(600_000);
            game.Pass(5);
            Energy.addUnlimitedEnergy(600_000);
            game.Pass(14);
            Assert.True(Energy.useEnergy(500, null));
            game.Pass(2);
            Assert.False(Energy.useEnergy(500, null));

            // Both raises count at once, giving 100 + 20 + 20, but their hours are queued. After
            // 61 minutes one has run out and the other still has 59 minutes, so 120 remains.
            Energy.buyExtraEnergy(new() { amount = 20, duration = 3_600_000 });
            Energy.buyExtraEnergy(new() { amount = 20, duration = 3_600_000 });
            Assert.Equal(140, Energy.maxEnergy.value);
            game.Pass(61);
            Set("coins", 1);
            Assert.Equal(120, Energy.maxEnergy.value);
        });

    [Fact]
    public void GrantedEnergyIsTakenOverOnceThoughQueuedSavesAreReplayed() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var gift = new BonusGift
            {
                energy = 20,
                unlimitedEnergy = 60_000,
                extraEnergy = new() { amount = 5, duration = 600_000 },
            };
            // Queued while a request is out, so that they are applied again to its answer.
            var request = ApiV2.Instance.updatePlayerFromBackend(BackendClient.LONG_TIMEOUT);
            Energy.useEnergy(30, null);
            ApiPendingActions.Instance.addAction(
                new BuyInnerProductAction(new() { productId = "pack", benefit = gift })
            );
            game.Driver.Frames.Await(request);
            game.Driver.Wait(0.1);
            game.Sync();
            game.Driver.Wait(0.1);

            // 100 - 30 + 20 gives 90, and the maximum is 100 + 5; a gift taken twice would give
            // 110. The bought amounts in the record are back at zero once taken over, while the
            // unlimited duration stays at a single 60 000 ms.
            var record = LocalApi.player.energyInfo;
            Assert.Equal((90, 105), (Get("energy"), Energy.maxEnergy.value));
            Assert.Equal(
                (0, 0, 60_000),
                (record.boughtEnergy, record.boughtEnergyTime, record.unlimitedEnergyDuration)
            );
        });
}
