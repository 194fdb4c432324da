/*
 * Sends five coins from one node to a counter and raises the shown amount as they land. startFly
 * launches shower without waiting for it; shower freezes the counter, starts one flyCoin task per
 * coin and waits for them all, then lets the counter follow its value again. The coins share one
 * Params object, whose remaining score every addShare call reduces.
 */
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.UI.Rewards;

/// <summary>A shower of five coins into a counter, which counts the amount up. The coins fly in this node's space.</summary>
public sealed class CoinsFlyAnimation(Node coinsFlyFrom, IConsumablePrizeDestination coinsFlyTo) : Node
{
    private const int COINS_QUANTITY = 5;
    private const float COINS_FLY_DURATION = 0.7f;
    private const float PAUSE_BETWEEN_COINS_LAUNCHES = 0.06f;
    private const float PAUSE_BETWEEN_SHARES = 0.01f;

    public sealed class Params
    {
        /// <summary>The coins to count up; used up as they land.</summary>
        public int scoreToAddDuringAnimation = 100;

        /// <summary>The half-way point of the curve; a natural one when unset.</summary>
        public Vector2? maxPos;

        /// <summary>The counter shows the amount already, so it is taken off first.</summary>
        public bool shouldSubstractCount = true;
        public Sprite? customSprite;
        public float startSize = 89;
        public CallbackVoid? onAnimationEnd;
        public Action<int>? onCoinsAdded;
    }

    private IConsumableAutoUpdate coinsQuantity => coinsFlyTo.autoUpdate;

    public void startFly(Params initParams) => shower(initParams).Forget();

    private async Task shower(Params options)
    {
        // Must come before subtractCount: this refreshes the counter and then freezes it, and the
        // amount is taken off only while exactly one request is open.
        coinsQuantity.enableAnimationMode();
        if (options.shouldSubstractCount)
            coinsQuantity.subtractCount(options.scoreToAddDuringAnimation);
        try
        {
            var coins = new List<Task>();
            for (var i = 1; i <= COINS_QUANTITY; i++)
            {
                await Wait.Seconds(PAUSE_BETWEEN_COINS_LAUNCHES, Lifetime);
                coins.Add(flyCoin(options, isLast: i == COINS_QUANTITY));
            }

            // The last coin has just left, 0.3 s in; the first lands at about 0.76 s.
            SoundManager.playEffect(Sounds.Get("rewards/coin-shower"));
            await Task.WhenAll(coins);
            await Wait.Seconds(1, Lifetime);
        }
        finally
        {
            // The counter may outlive a shower whose pop-up was closed.
            coinsQuantity.disableAnimationMode();
        }

        // Skipped when a wait above throws, though the counter is still released.
        options.onAnimationEnd?.Invoke();
    }

    private async Task flyCoin(Params options, bool isLast)
    {
        var coin = Add(
            new ConsumablePrizeFlyingPiece(options.customSprite ?? Sprite.Get("economy/coin"))
            {
                spins = options.customSprite == null,
            }
        );
        // Both ends are read once at launch, so a coin does not follow a counter that moves.
        var (start, end) = (PositionOf(coinsFlyFrom), PositionOf(coinsFlyTo.destination));
        (coin.Position, coin.Rotation) = (start, -35);
        coin.Scale = new Vector2(options.startSize / ConsumablePrizeFlyingPiece.SIZE);
        var tween = this.getTweenManager();
        tween.runAction(coin, ScaleTo(COINS_FLY_DURATION, 1));
        await tween.runActionAsync(
            coin,
            MoveToBezier(COINS_FLY_DURATION, options.maxPos ?? AnimationUtils.bendBetween(start, end), end)
        );
        coin.Destroy();
        await addShare(options, takesTheRest: false);
        await addShare(options, takesTheRest: isLast);
    }

    private async Task addShare(Params options, bool takesTheRest)
    {
        await Wait.Seconds(PAUSE_BETWEEN_SHARES, Lifetime);
        // From 100 the shares run 10, 9, 8, and so on, each a tenth of what is left, rounded down.
        // Under 10 they are 0 until the last coin's second share takes the rest, so the shares add
        // up to the starting score.
        var share = takesTheRest ? options.scoreToAddDuringAnimation : options.scoreToAddDuringAnimation / 10;
        options.scoreToAddDuringAnimation -= share;
        coinsQuantity.addCount(share);
        options.onCoinsAdded?.Invoke(share);
    }
}
