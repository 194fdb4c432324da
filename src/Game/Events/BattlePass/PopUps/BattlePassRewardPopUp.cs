using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

/// <summary>Shows one prize before it is paid.</summary>
public sealed class BattlePassRewardPopUp(BattlePassGiftInfo giftInfo) : AnnouncementPopUp(LazyTranslation._("Collect"))
{
    public static void create(GameScene parent, BattlePassGiftInfo giftInfo, CallbackVoid onGet) =>
        announce(
            parent,
            () => new BattlePassRewardPopUp(giftInfo),
            () =>
            {
                Tutorial_BattlePass.onPrizeTaken();
                onGet();
            }
        );

    protected override Widget layout() =>
        frame(PopUpSize.Small, new Column(gap: 32) { rewardView(), continueButton }, title: heading());

    protected override void Start() => SoundManager.playEffect(Sounds.Get("rewards/purchase"));

    private string heading() =>
        giftInfo.type switch
        {
            BattlePassGiftType.RewardAvatar => LazyTranslation._("New Avatar"),
            BattlePassGiftType.RewardNewPet => LazyTranslation._("New Pet"),
            BattlePassGiftType.RewardDecor => LazyTranslation._("Decor"),
            BattlePassGiftType.RewardMergeItemAndStoke => LazyTranslation._("Golden Pass"),
            BattlePassGiftType.RewardDailyGift => LazyTranslation._("Daily Gift"),
            _ => LazyTranslation._("Your Reward"),
        };

    private Widget rewardView() =>
        giftInfo.type switch
        {
            BattlePassGiftType.RewardAvatar => Theme.showcase(
                new PlayerAvatarViewer(280).With(avatar => avatar.setAvatar(giftInfo.getSpriteIcon()))
            ),
            BattlePassGiftType.RewardNewPet or BattlePassGiftType.RewardDecor => Theme.showcase(
                new Picture(giftInfo.getSpriteIcon(), 320, 320)
            ),
            BattlePassGiftType.RewardMergeItemAndStoke => new Column(gap: 16)
            {
                Theme.showcase(new Picture(BattlePassLook.ticket, 300, 300)),
                Theme.card(new GoldPassPerks(size: 38)),
            },
            _ => Theme.showcase(
                new BonusGiftPrizeHolder(largestCell: 280).With(prizes => prizes.init(giftInfo.gift ?? new()))
            ),
        };
}
