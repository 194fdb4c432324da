using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.UI;

public class TopPanelTests
{
    /// <summary>
    /// Six digits of coins had shrunk to 26 of 36 in a pill that the other counters left room beside. The coin figure
    /// stays readable, and no figure runs under its icon or its plus, in a row as wide as before.
    /// </summary>
    [Theory]
    [InlineData(123_456, 20, 64, 12, 340)]
    [InlineData(999_999, 7, 9, 1, 5)]
    [InlineData(480, 20, 64, 1, 5)]
    [InlineData(999_999, 9_999, 100, 12, 340)]
    public void EachFigureStaysReadableInItsOwnPill(int coins, int crystals, int energy, int level, int experience) =>
        Isolated.Run(
            new[] { coins, crystals, energy, level, experience },
            static balances =>
            {
                using var game = GameDriver.OnTheMap();
                string[] names = ["coins", "crystals", "energy", "level", "experience"];
                for (var i = 0; i < names.Length; i++)
                    Set(names[i], balances[i]);
                var (coins, crystals) = (balances[0], balances[1]);
                game.Wait(0.5);
                var panel = GameScene.current.GetInChildren<TopPanel>().Single(panel => panel.ActiveInHierarchy);
                var counters = panel.GetInChildren<TopPanelConsumableAutoUpdate>().ToList();
                Assert.Equal(4, counters.Count);
                Assert.Equal(1056, counters.Sum(counter => counter.Width) + 3 * 4, 0.5);

                foreach (var counter in counters)
                {
                    var (number, name) = (counter.numberLabel, counter.button.Name);
                    var (box, pill) = (number.BoxIn(panel), counter.BoxIn(panel));
                    Assert.True(
                        number.PrintedSize.X <= box.Width + 0.5f,
                        $"{name} \"{number.text}\" runs out of its room"
                    );
                    Assert.True(box.Left >= pill.Left + 50, $"{name} \"{number.text}\" runs under the icon");
                    if (counter.plusButton.ActiveInHierarchy)
                        Assert.True(box.Right <= counter.plusButton.BoxIn(panel).Left, $"{name} runs under the plus");
                }
                var coinsCounter = counters.Single(counter => counter.button.Name == "coins");
                var coinsFigure = coinsCounter.numberLabel;
                // Where every figure fits, each counter keeps its own width.
                if (coins < 100_000)
                    Assert.Equal(276, coinsCounter.Width);
                // Where every pill holds a long figure, none has room to give, and the figures shrink as before.
                if (crystals < 1000)
                    Assert.True(
                        coinsFigure.FittedFontSize >= coinsFigure.FontSize * 0.8f,
                        $"\"{coinsFigure.text}\" shrank to {coinsFigure.FittedFontSize} of {coinsFigure.FontSize}."
                    );
            }
        );

    /// <summary>A coin counter of its own, as on the pets' screen, grows into the room beside it for six digits.</summary>
    [Fact]
    public void ACounterStandingAloneGrowsForItsFigure() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            Set("coins", 480);
            var counter = Stage.Root.Add(new CoinsQuantityAutoupdate().At(Align.TopRight, -26, -26));
            game.Wait(0.5);
            var (width, right) = (counter.Width, counter.WorldBox.Right);
            Set("coins", 123_456);
            game.Wait(0.5);
            var (figure, box) = (counter.numberLabel, counter.numberLabel.BoxIn(counter));
            Assert.Equal((figure.FontSize, "123 456"), (figure.FittedFontSize, figure.text));
            Assert.True(box.Right <= counter.plusButton.BoxIn(counter).Left, "The figure runs under the plus.");
            // It keeps to its corner and grows away from it.
            Assert.True(counter.Width > width, $"{counter.Width} wide for six digits, {width} for three.");
            Assert.Equal(right, counter.WorldBox.Right, 0.5);
        });
}
