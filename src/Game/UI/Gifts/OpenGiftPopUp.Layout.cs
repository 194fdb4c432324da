/*
 * Builds the gift pop-up's widgets, which Start and the opening animation then drive. The coin
 * counter and the prize row lie in one Stack, so they take turns in the same space, and the gift
 * state picks which of three box pictures shows.
 */
using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.UI.Gifts;

public partial class OpenGiftPopUp
{
    private readonly StateLayout giftTypeStateLayout = new();
    private readonly Stack giftBox = new();
    /// <summary>
    /// Without the plus, the inset at the number's right is 18 and not 74.
    /// </summary>
    private readonly CoinsQuantityAutoupdate guiCoins = new() { showsPlus = false };
    private readonly Row boostersLivesHolder = new(gap: 48);
    private readonly ZiduzButton getButton = Theme.button("Get", width: 400);

    protected override Widget layout() =>
        frameless(
            new Column(gap: 40)
            {
                Theme.ribbon(Theme.title("A gift for you!"), width: 820),
                new Stack(900, 260) { guiCoins, boostersLivesHolder },
                Theme.showcase(
                    giftBox.Holding(
                        giftTypeStateLayout.only(new Picture("gifts/small", 400), GiftTypeStates.Small),
                        giftTypeStateLayout.only(new Picture("gifts/medium", 460), GiftTypeStates.Medium),
                        giftTypeStateLayout.only(new Picture("gifts/big", 520), GiftTypeStates.Big)
                    ),
                    size: 600
                ),
                getButton,
            }
        );
}
