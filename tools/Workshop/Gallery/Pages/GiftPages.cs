/*
 * Shows the missing-items, gift and new-day pop-ups, each over a range of contents. Pages builds
 * its list from the Items array, the values of GiftTypeStates and a count from 1 to 6, so a new
 * item or enum value adds a page by itself. Gift and NewDay make the sample contents afresh when a
 * page opens.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.UI.Gifts;
using Brindlewick.Game.UI.MissingItems;

namespace Brindlewick.Workshop.Gallery.Pages;

public sealed class GiftPages : IGalleryPages
{
    /// <summary>
    /// A page takes its count from the front of this array, so the order matters: a count of 2
    /// shows toolbox-creator:4 and tool:3.
    /// </summary>
    private static readonly string[] Items = ["toolbox-creator:4", "tool:3", "gloves:1"];

    public IEnumerable<GalleryPage> Pages =>
        [
            .. Enumerable
                .Range(1, Items.Length)
                .Select(count => new GalleryPage(
                    $"gift-missing-items-{count}",
                    scene => MissingItemPopUp.createPopUp(scene, [.. Items.Take(count).Select(BoardDriver.Item)], null)
                )),
            .. Enum.GetValues<OpenGiftPopUp.GiftTypeStates>()
                .Select(size => new GalleryPage(
                    $"gift-open-{size}".ToLowerInvariant(),
                    scene => OpenGiftPopUp.createPopUp(scene, new((int)size, Gift), null),
                    Seconds: 4
                )),
            new("gift-open-big-coins", scene => OpenGiftPopUp.createPopUp(scene, new(3, Gift), null), Seconds: 1),
            .. Enumerable
                .Range(1, 6)
                .Select(count => new GalleryPage(
                    $"gift-new-day-{count}",
                    scene => ModificationsRewardPopUp.createPopUp(scene, new(NewDay(count)), null)
                )),
        ];

    private static BonusGift Gift =>
        new()
        {
            coins = 150,
            unlimitedEnergy = TimeUtilsMS.hours(1),
            boosters = new() { [Booster.Breakdown] = 2, [Booster.Supercharger] = 1 },
        };

    /// <summary>
    /// Levels are counted from 1, so 3 items use the sprites toolbox-creator/1, /2 and /3.
    /// </summary>
    private static NewDayRewardInfo NewDay(int items) =>
        new(
            1250,
            [
                .. Enumerable
                    .Range(1, items)
                    .Select(level => new NewDayUnlockedItem(Sprite.Get($"items/toolbox-creator/{level}"))),
            ]
        );
}
