/*
 * Builds a clickable card with the decor's picture above the currency icon and price; what a click
 * does is left to the code that adds the card.
 */
namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>One variant in the list of holiday decor, over its price.</summary>
public sealed class HolidayDecorOneItem(HolidayType type, Sprite decorImage, int price)
    : GameButton(
        Theme.card(
            new Column(gap: 6)
            {
                new Picture(decorImage, 204, 204),
                new Row(gap: 8) { new Picture(type.getCurrencyIcon(), 56, 56), priceText(price) },
            },
            padding: 16
        )
    )
{
    // MaxWidth keeps a long price within the card.
    private static ZiduzLabel priceText(int price) =>
        Theme
            .heading(size: 40)
            .With(label => (label.text, label.MaxWidth) = (NumbersFormat.formatLongNumber(price), 136));
}
