/*
 * Builds the prize ladders of the editions, along with the grand and daily prizes. Two ladders are
 * written out in full, universal and autumn; the others are derived from them by vary, which swaps
 * prizes at given stages. A change to a base ladder therefore reaches its derived editions
 * wherever they don't override that stage. The small helpers at the end turn a short name, level
 * and amount into a BattlePassGiftInfo. Each call builds new rows.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.BattlePass.Editions;

/// <summary>The stages of each edition: the merges beyond the stage before, the free prize, the Gold prize.</summary>
public static class BattlePassPrizes
{
    // csharpier-ignore
    private static readonly int[] winterPoints =
    [
          0,  80,  90, 100, 105, 110, 115, 120, 130, 140, 150, 160, 175, 190, 205, 220, 240, 260,
        280, 300, 320, 340, 360, 380, 400, 420, 440, 465, 490, 515, 540, 565, 590, 620, 650, 680,
    ];

    /// <summary>
    /// A row's position is its stage, counted from 0, and the points are increments: stage 3 is
    /// reached after 0 + 80 + 90 + 100 = 270 merges. Easter and Valentine's Day address these rows
    /// by position, so inserting or removing one shifts their overrides to other prizes.
    /// </summary>
    public static BattlePassRewardsInfo[] universal() =>
        [
            new(0, coinsChest(1), perks()),
            new(80, energyChest(0), crystal(0)),
            new(90, charger(0), unlimitedEnergy(minutes: 5)),
            new(100, splitter(0), levelChest(0)),
            new(105, coinsChest(0), charger(0)),
            new(110, charger(0), splitter(0)),
            new(115, splitter(1), charger(1)),
            new(120, crystal(0), energyChest(0)),
            new(125, energyChest(0), coinsChest(1)),
            new(130, charger(0), splitter(0, x: 2)),
            new(135, unlimitedEnergy(minutes: 5), charger(1)),
            new(140, coinsChest(1), energyChest(1)),
            new(145, splitter(0, x: 2), coinsChest(2)),
            new(150, energyChest(0), crystal(1)),
            new(160, crystal(0), charger(0, x: 3)),
            new(170, charger(1), unlimitedEnergy(minutes: 10)),
            new(180, energyChest(1), splitter(0, x: 3)),
            new(190, coinsChest(2), energyChest(2)),
            new(200, energyChest(1, x: 2), charger(1, x: 2)),
            new(210, splitter(0, x: 3), crystal(1)),
            new(220, crystal(0), coinsChest(2)),
            new(230, charger(0, x: 3), charger(1, x: 2)),
            new(240, unlimitedEnergy(minutes: 10), splitter(2)),
            new(260, splitter(2), energyChest(2)),
            new(270, charger(1, x: 2), splitter(2)),
            new(280, energyChest(1), wheelChest(0)),
            new(290, coinsChest(2), energyChest(1, x: 3)),
            new(300, levelChest(2), splitter(2)),
            new(315, energyChest(2), crystal(2)),
            new(330, crystal(1), charger(2)),
            new(345, splitter(1, x: 3), unlimitedEnergy(minutes: 10)),
            new(360, wheelChest(0), splitter(1, x: 3)),
            new(380, energyChest(2), charger(2)),
            new(400, splitter(2), energyChest(2)),
            new(420, crystal(2), splitter(2, x: 2)),
            new(440, charger(2, x: 2), unlimitedEnergy(minutes: 15)),
        ];

    /// <summary>
    /// Keeps the universal points. The overrides at free stage 31 and Gold stage 25 replace the
    /// only two wheel chests of the base ladder, so this edition has none. The last two free stages
    /// become an avatar and a decor.
    /// </summary>
    public static BattlePassRewardsInfo[] easter() =>
        vary(
            universal(),
            free: new()
            {
                [0] = coinsChest(0),
                [31] = charger(2),
                [34] = avatar("battle-pass-sheep"),
                [35] = decorGift(742, 18),
            },
            gold: new()
            {
                [10] = decorGift(896, 16),
                [20] = decorGift(741, 17),
                [24] = splitter(1, x: 3),
                [25] = decorGift(894, 16),
                [30] = unlimitedEnergy(minutes: 15),
                [34] = splitter(2),
                [35] = decorGift(895, 16),
            }
        );

    /// <summary>
    /// Differs from easter in the avatar, the server ids of the decors and a few stages: stage 20
    /// keeps its universal Gold prize, while stage 22 changes on both tracks, from unlimited energy
    /// to a coins chest and from splitter level 2 to level 3.
    /// </summary>
    public static BattlePassRewardsInfo[] valentinesDay() =>
        vary(
            universal(),
            free: new()
            {
                [0] = coinsChest(0),
                [22] = coinsChest(0),
                [31] = charger(2),
                [34] = avatar("battle-pass-bear"),
                [35] = decorGift(742, 17),
            },
            gold: new()
            {
                [10] = decorGift(896, 15),
                [22] = splitter(3),
                [24] = splitter(1, x: 3),
                [25] = decorGift(894, 15),
                [30] = unlimitedEnergy(minutes: 15),
                [34] = splitter(2),
                [35] = decorGift(895, 15),
            }
        );

    /// <summary>
    /// The base for winter, which overrides it by position. Gold decors stand at stages 5, 10, 15,
    /// 25 and 30, and the pet at 35; winter names those same stages, so moving a decor here would
    /// leave the autumn one in winter's ladder too.
    /// </summary>
    public static BattlePassRewardsInfo[] autumn() =>
        [
            new(0, coinsChest(0), perks()),
            new(80, energyChest(0), crystal(0)),
            new(90, charger(0), levelChest(0)),
            new(100, splitter(0), charger(0)),
            new(115, coinsChest(0), splitter(1)),
            new(130, charger(0), decorGift(740, 15)),
            new(145, splitter(1), charger(1)),
            new(160, crystal(0), energyChest(0)),
            new(180, energyChest(0), coinsChest(1)),
            new(200, charger(0), splitter(0, x: 3)),
            new(225, splitter(0), decorGift(741, 15)),
            new(250, coinsChest(1), energyChest(1)),
            new(275, splitter(0, x: 3), coinsChest(2)),
            new(300, energyChest(0), crystal(1)),
            new(325, crystal(0), charger(1, x: 3)),
            new(350, charger(1), decorGift(742, 15)),
            new(380, energyChest(1), splitter(1, x: 3)),
            new(410, coinsChest(2), energyChest(2)),
            new(440, energyChest(1, x: 3), charger(1, x: 3)),
            new(470, splitter(1, x: 3), crystal(1)),
            new(500, crystal(0), coinsChest(2)),
            new(535, charger(2), charger(1, x: 3)),
            new(570, coinsChest(0), splitter(1, x: 3)),
            new(605, splitter(1, x: 3), energyChest(2)),
            new(640, charger(1, x: 3), splitter(2)),
            new(675, energyChest(1), decorGift(743, 15)),
            new(710, coinsChest(2), energyChest(1, x: 3)),
            new(750, levelChest(2), splitter(2)),
            new(790, energyChest(2), crystal(2)),
            new(830, crystal(1), charger(2, x: 3)),
            new(880, splitter(1, x: 3), decorGift(744, 15)),
            new(930, charger(2), splitter(2, x: 3)),
            new(1000, energyChest(2), charger(2)),
            new(1100, splitter(2), energyChest(2)),
            new(1200, avatar("battle-pass-rabbit"), splitter(2)),
            new(1300, decorGift(745, 15), pet(7, decorGift(746, 15))),
        ];

    /// <summary>
    /// The points are replaced first, then the prizes: stage 4 costs 105 instead of 115, and stage
    /// 35 costs 680 instead of 1300. Each autumn decor, the avatar and the pet are overridden, so
    /// the Gold prize of the last stage is a plain decor here.
    /// </summary>
    public static BattlePassRewardsInfo[] winter() =>
        vary(
            autumn().Zip(winterPoints, (row, points) => row with { pointsRequired = points }),
            free: new() { [34] = avatar("battle-pass-snowman"), [35] = decorGift(745, 16) },
            gold: new()
            {
                [5] = decorGift(740, 16),
                [10] = decorGift(741, 16),
                [15] = decorGift(742, 16),
                [25] = decorGift(825, 15),
                [30] = decorGift(743, 16),
                [35] = decorGift(744, 16),
            }
        );

    /// <summary>
    /// Four separate prizes, not a bundle. The main pop-up gives one at a time, which it gets from
    /// the manager's getRandomGrandPrize.
    /// </summary>
    public static BattlePassGiftInfo[] grand() => [charger(0), levelChest(0), coinsChest(2), energyChest(2)];

    /// <summary>
    /// One gift that holds two items, one supercharger and one splitter, both of level 0. It can't
    /// go through itemGift, which makes gifts of a single item with the RewardMergeItem kind.
    /// </summary>
    public static BattlePassGiftInfo daily() =>
        new(
            BattlePassGiftType.RewardDailyGift,
            new() { mergeItems = [itemBenefit("supercharger-booster", 0, 1), itemBenefit("split-booster", 0, 1)] }
        );

    /// <summary>The same stages, with other prizes at some of them.</summary>
    private static BattlePassRewardsInfo[] vary(
        IEnumerable<BattlePassRewardsInfo> rows,
        Dictionary<int, BattlePassGiftInfo> free,
        Dictionary<int, BattlePassGiftInfo> gold
    ) =>
        [
            .. rows.Select(
                (row, stage) =>
                    new BattlePassRewardsInfo(
                        row.pointsRequired,
                        free.GetValueOrDefault(stage, row.rewardPassFree),
                        gold.GetValueOrDefault(stage, row.rewardPassRoyale)
                    )
            ),
        ];

    private static BattlePassGiftInfo coinsChest(int level, int x = 1) => itemGift("chest-coins", level, x);

    private static BattlePassGiftInfo energyChest(int level, int x = 1) => itemGift("chest-energy", level, x);

    private static BattlePassGiftInfo charger(int level, int x = 1) => itemGift("supercharger-booster", level, x);

    private static BattlePassGiftInfo splitter(int level, int x = 1) => itemGift("split-booster", level, x);

    private static BattlePassGiftInfo crystal(int level, int x = 1) => itemGift("crystal", level, x);

    private static BattlePassGiftInfo levelChest(int level, int x = 1) => itemGift("chest-levelup", level, x);

    private static BattlePassGiftInfo wheelChest(int level, int x = 1) =>
        itemGift("fortune-wheel-gift-chest", level, x);

    /// <summary>
    /// Wraps a single stack of items. For example, splitter(0, x: 2) arrives as "split-booster", 0,
    /// 2 and gives two items of "split-booster:0".
    /// </summary>
    private static BattlePassGiftInfo itemGift(string groupId, int level, int amount) =>
        new(BattlePassGiftType.RewardMergeItem, new() { mergeItems = [itemBenefit(groupId, level, amount)] });

    /// <summary>
    /// The item id is the group and the level joined by a colon, so coinsChest(1) yields
    /// "chest-coins:1". Levels in the tables start at 0. The items are bound to the main merge
    /// table.
    /// </summary>
    private static MergeItemBenefit itemBenefit(string groupId, int level, int amount) =>
        new($"{groupId}:{level}", amount, BonusGiftExtensions.MAIN_TABLE_ID);

    /// <summary>
    /// Decors are told apart by task id and server id together. The editions reuse task ids with
    /// different server ids: 742 occurs with 15, 16, 17 and 18, and no pair occurs twice in the
    /// ladders. Keep new pairs distinct, or two stages would give the same decor.
    /// </summary>
    private static BattlePassGiftInfo decorGift(int taskId, int serverId) =>
        new(
            BattlePassGiftType.RewardDecor,
            BonusGift.taskDecorBenefit([
                new()
                {
                    taskId = taskId,
                    serverId = serverId,
                    worldId = TaskManager.WORLD_ID_MAIN,
                },
            ])
        );

    /// <summary>
    /// Copies the decor prize and changes only its kind and pet id, so the gift still holds the
    /// decor. The pet at the end of autumn thus brings decor 746 along, while its icon is looked up
    /// by the pet id.
    /// </summary>
    private static BattlePassGiftInfo pet(int petId, BattlePassGiftInfo home) =>
        home with
        {
            type = BattlePassGiftType.RewardNewPet,
            giftPetId = petId,
        };

    /// <summary>
    /// The one helper that leaves the gift null: an avatar is given by its id alone, so readers of
    /// gift must allow for null.
    /// </summary>
    private static BattlePassGiftInfo avatar(string id) =>
        new(BattlePassGiftType.RewardAvatar, gift: null) { giftAvatarId = id };

    private static BattlePassGiftInfo unlimitedEnergy(int minutes) =>
        new(BattlePassGiftType.UnlimitedEnergy, new() { unlimitedEnergy = TimeUtilsMS.minutes(minutes) });

    /// <summary>
    /// The gift is present but empty, because this prize stands for the perks of the track and its
    /// icon comes from BattlePassLook.
    /// </summary>
    private static BattlePassGiftInfo perks() => new(BattlePassGiftType.RewardMergeItemAndStoke, new BonusGift());
}
