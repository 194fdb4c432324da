using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public sealed class FlipCardDailyRewardPopUp() : AnnouncementPopUp(LazyTranslation._("Continue"))
{
    private readonly BonusGiftPrizeHolder prizeHolder = new(largestCell: 300);

    /// <param name="onCollect">For Continue, and for the close control, which also leads on into the game.</param>
    /// <param name="onBack">For the back key: the reward is still the player's, but the way leads back.</param>
    public static void createPopUp(GameScene parent, CallbackVoid onCollect, CallbackVoid onBack) =>
        announce(parent, () => new FlipCardDailyRewardPopUp(), onCollect, onBack, closeGoesOn: true);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(prizeHolder),
                Theme.body("More rewards are waiting for you!"),
                continueButton,
            },
            title: "Daved Azu Reward!"
        );

    protected override void Awake() => prizeHolder.init(FlipCardEventManager.Instance.getFlipCardDailyReward());
}
