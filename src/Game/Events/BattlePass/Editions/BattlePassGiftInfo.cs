/*
 * Models what one stage of the pass gives: a BattlePassRewardsInfo row pairs a free prize with a
 * Gold one, and each prize is a BattlePassGiftInfo. The prize's kind decides which of its fields
 * are read, so kind and payload have to agree.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.UI.Assets;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.BattlePass.Editions;

public enum BattlePassGiftType
{
    RewardMergeItem,
    RewardAvatar,
    RewardNewPet,
    RewardDecor,

    /// <summary>Stands for the perks of the Gold track, and grants nothing itself.</summary>
    RewardMergeItemAndStoke,
    RewardDailyGift,
    UnlimitedEnergy,
}

public sealed record BattlePassGiftInfo(BattlePassGiftType type, BonusGift? gift)
{
    public string? giftAvatarId { get; init; }
    public int giftPetId { get; init; }

    public List<DecorId> decors => gift?.tasksDecors ?? [];

    /// <summary>
    /// An avatar or pet icon is looked up by id, for example pet 7 under "Pet.7", so the gift plays
    /// no part there. A decor takes the first of its decors that has an icon. The default takes the
    /// first prize listed in the gift, where null counts as an empty gift. The result may be null.
    /// </summary>
    public Sprite? getSpriteIcon() =>
        type switch
        {
            BattlePassGiftType.RewardAvatar => GlobalIconStorage.customAvatars.getIcon(giftAvatarId),
            BattlePassGiftType.RewardNewPet => GlobalIconStorage.battlePassIcons.getIcon($"Pet.{giftPetId}"),
            BattlePassGiftType.RewardDecor => decors
                .Select(BattlePassDecor.getSpriteIcon)
                .FirstOrDefault(icon => icon != null),
            BattlePassGiftType.RewardMergeItemAndStoke => BattlePassLook.perks,
            _ => BonusGiftPrize.listOf(gift ?? new()).FirstOrDefault()?.sprite,
        };
}

/// <summary>One stage.</summary>
/// <param name="pointsRequired">The merges that it needs beyond the stage before.</param>
public sealed record BattlePassRewardsInfo(
    int pointsRequired,
    BattlePassGiftInfo rewardPassFree,
    BattlePassGiftInfo rewardPassRoyale
)
{
    /// <summary>
    /// The prize tables leave this at 0, while the main pop-up uses it to ask whether a row's prize
    /// is ready, so it must be set from the row's position first.
    /// </summary>
    public int stage { get; init; }

    public BattlePassGiftInfo rewardOn(bool isRoyal) => isRoyal ? rewardPassRoyale : rewardPassFree;
}
