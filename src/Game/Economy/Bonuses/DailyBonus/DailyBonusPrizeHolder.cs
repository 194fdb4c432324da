/*
 * Presents a won prize and later sends it to the places where it belongs. The show method builds
 * one cell per prize and keeps the cells, and flyHome reads their positions and sprites, so show
 * must come first.
 */
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>Where the prize of a spin bursts into view, on rays and under confetti.</summary>
public sealed class DailyBonusPrizeHolder : Stack
{
    /// <summary>
    /// Filled by show and never cleared, so a holder serves a single prize.
    /// </summary>
    private readonly List<BonusGiftOnePrize> cells = [];

    public void show(DailyBonusGift won)
    {
        // A jackpot brings two chests and crystals at once, so its cells are smaller to share the
        // row.
        bool isJackpot = won.type == DailyBonusGiftType.Jackpot;
        cells.AddRange(
            won.prizes.Select(prize =>
                new BonusGiftOnePrize(isJackpot ? 290 : 400).With(cell => cell.init(prize, DisplayLayout.All))
            )
        );
        var showcase = Add(Theme.showcase(new Row(gap: 16) { cells }, 700));
        var cheer = Add(Theme.title(isJackpot ? "Jackpot!" : "You won!", isJackpot ? 130 : 90, Hue.gold));
        cheer.At(Align.Top, y: 30).Color = Palette.reward;
        popIn(showcase, 0.15f);
        popIn(cheer, 0.3f);
        // The cells appear one after another: with three of them the delays are 0.25, 0.43 and
        // 0.61 seconds.
        foreach (var (index, cell) in cells.Index())
            popIn(cell, 0.25f + 0.18f * index);
        Add(confetti(rate: isJackpot ? 24 : 0)).Burst(isJackpot ? 110 : 60);
        SoundManager.playEffect(Sounds.Get(isJackpot ? "bonuses/jackpot" : "bonuses/prize"));
    }

    /// <summary>Currencies fly to their counters, board items to the button that leads to the board.</summary>
    public void flyHome(IScenePrizeDestinations scene, PopUp popUp)
    {
        var viewer = scene.flyAnimationViewer;
        viewer.setParentDepth(popUp.myDepth);
        foreach (var cell in cells)
        {
            // A prize without a counter on the top panel is skipped here; board items get their
            // own flight below.
            if (cell.prize.counterIn(scene.topPanelPrizeDestinations) is { } counter)
                viewer.startAnimation(cell.itemsQuantity, counter, new() { originPosition = cell.WorldPosition });
        }
        var items = cells.FindAll(cell => cell.prize.item != null);
        // Without a destination button the items do not fly and simply fade with the rest of the
        // holder.
        if (scene.prizePlayLevelDestination is { } destination)
            viewer.startItemsAnimation(
                items.ConvertAll(cell => cell.prize.sprite),
                new ItemsFlyViewerParams
                {
                    originPosition = items.ConvertAll(cell => cell.WorldPosition),
                    destinationPosition = destination.WorldPosition,
                    startScale = 0.7f,
                    endScale = 0.3f,
                    size = 200,
                    parent = popUp,
                }
            );
        // The fade takes 0.7 seconds, within the one second that onGetRewardClick waits before it
        // makes way for the next pop-up.
        this.getTweenManager().runAction(this, UTweenAction.FadeToWidget(0.7f, 0));
    }

    private static Particles confetti(float rate) =>
        new([.. Enumerable.Range(1, 5).Select(kind => Sprite.Get($"bonuses/confetti-{kind}"))])
        {
            ParticleSize = 54,
            Life = 2.2f,
            Speed = 1900,
            Spread = 150,
            Gravity = 900,
            Spin = 420,
            Rate = rate,
        };

    private void popIn(Node node, float delay)
    {
        // Shrunk at once, not when the tween begins, or the node would stand at full size during
        // its delay.
        node.Scale = Vector2.Zero;
        this.getTweenManager()
            .runAction(
                node,
                UTweenAction
                    .DelayTime(delay)
                    .then(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.45f, 1)))
            );
    }
}
