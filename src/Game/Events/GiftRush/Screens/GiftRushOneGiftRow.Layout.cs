/*
 * Builds the fixed parts of an offer row: three gift slots on the left and the button area on the
 * right. The two buttons share one place, and init leaves only one of them active. The padlock and
 * the arrow belong to the Locked state of lockedLayout, so a single state change shows or hides
 * both.
 */
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.GiftRush.Screens;

public sealed partial class GiftRushOneGiftRow() : Picture(Shapes.card, WIDTH, HEIGHT)
{
    /// <summary>
    /// The pop-up takes its row spacing and stack size from WIDTH and HEIGHT, so a change here
    /// moves the whole ladder.
    /// </summary>
    public const float WIDTH = 900;
    public const float HEIGHT = 230;

    private const float BUTTON_WIDTH = 290;

    public readonly ZiduzButton simpleButton = Theme.button(width: BUTTON_WIDTH).Named("take");

    private readonly RewardedVideoButton rewardedVideoButton = new(
        Theme.videoButton(width: BUTTON_WIDTH).Named("watch")
    );
    private readonly List<GiftRushOneRowItem> rewards = [new(), new(), new()];
    /// <summary>
    /// Sits in a plain node at the button's corner, so Position zero is its resting place and
    /// unlockRow can move it freely.
    /// </summary>
    private readonly Picture lockNode = new("events/battle-pass/lock", 96, 96);
    private readonly StateLayout lockedLayout = new();

    protected override void Build() =>
        Add([
            new Stack(550, HEIGHT) { new Row(gap: 8) { rewards } }.At(Align.Left, 20, 6),
            new Stack(BUTTON_WIDTH, 130)
            {
                simpleButton,
                rewardedVideoButton,
                new Stack(1, 1) { new Node { lockedLayout.only(lockNode, GiftRushOneRowLockType.Locked) } }.On(
                    Align.TopRight,
                    -16,
                    0
                ),
            }.At(Align.Right, -34, -4),
            lockedLayout.only(
                new Picture(Icons.arrow, 70, 70) { Rotation = -90 }.On(Align.Top, y: 26),
                GiftRushOneRowLockType.Locked
            ),
        ]);

    private static Sprite backgroundOf(GiftRushRewardOfferType type) =>
        type switch
        {
            GiftRushRewardOfferType.ForVideo => Shapes.redCard,
            GiftRushRewardOfferType.ForRealMoney => Shapes.goldCard,
            _ => Shapes.purpleCard,
        };
}
