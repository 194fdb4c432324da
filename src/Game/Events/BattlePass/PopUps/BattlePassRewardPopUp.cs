/*
 * Presents a single prize with a heading, a picture and a Collect button, and calls back once the
 * player accepts; it doesn't pay anything itself. The prize's kind is read twice: heading picks
 * the title, and getRewardType reduces the kind to a layout that rewardView builds. A new kind
 * falls back to the general heading and gift view.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Social.Profile;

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
                // The tutorial is told before onGet runs, because onGet leads on to the next flow.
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

    /// <summary>The layout of a prize, by its kind. A decor is framed as an avatar is.</summary>
    public static BattlePassRewardType getRewardType(BattlePassGiftInfo giftInfo) =>
        giftInfo.type switch
        {
            BattlePassGiftType.RewardAvatar => BattlePassRewardType.Avatar,
            BattlePassGiftType.RewardNewPet => BattlePassRewardType.Pet,
            BattlePassGiftType.RewardDecor => BattlePassRewardType.Decor,
            BattlePassGiftType.RewardMergeItemAndStoke => BattlePassRewardType.GiftAndStroke,
            BattlePassGiftType.RewardDailyGift => BattlePassRewardType.DailyPrize,
            _ => BattlePassRewardType.Gift,
        };

    /// <summary>
    /// Gift and DailyPrize both end in the default arm, which lists the contents of the gift. The
    /// Golden Pass prize shows the ticket and the perks as well, since its own gift may be empty. A
    /// decor takes its picture from the gift through BattlePassGift, with an empty gift in place of
    /// null.
    /// </summary>
    private Widget rewardView() =>
        getRewardType(giftInfo) switch
        {
            BattlePassRewardType.Avatar => avatar(giftInfo.getSpriteIcon()),
            BattlePassRewardType.Decor => avatar(BattlePassGift.getDecorSprite(giftInfo.gift ?? new())),
            BattlePassRewardType.Pet => Theme.showcase(new Picture(giftInfo.getSpriteIcon(), 320, 320)),
            BattlePassRewardType.GiftAndStroke => new Column(gap: 16)
            {
                Theme.showcase(new Picture(BattlePassLook.ticket, 300, 300)),
                Theme.card(new GoldPassPerks(size: 38, lines: 2)),
                gifts(),
            },
            _ => Theme.showcase(gifts()),
        };

    /// <summary>
    /// Shared by avatars and decors. The sprite may be null, since an icon lookup can come back
    /// without a result.
    /// </summary>
    private static Widget avatar(Sprite? sprite) =>
        Theme.showcase(new PlayerAvatarViewer(280).With(avatar => avatar.setAvatar(sprite)));

    /// <summary>
    /// Replaces a null gift with an empty one, so the view always receives a gift to list.
    /// </summary>
    private BattlePassGift gifts() => new BattlePassGift().With(view => view.setRewards(giftInfo.gift ?? new()));
}

/// <summary>
/// Numbering starts at 1, so the default value 0 matches none of these layouts.
/// </summary>
public enum BattlePassRewardType
{
    Gift = 1,
    Pet = 2,
    Avatar = 3,
    GiftAndStroke = 4,
    DailyPrize = 5,
    Decor = 6,
}
