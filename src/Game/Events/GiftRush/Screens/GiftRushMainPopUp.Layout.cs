/*
 * Lays out the gift rush pop-up: a heading with the timer above a stack of three rows. The rows
 * are placed by positionOf rather than by a column, so that they can slide between places.
 */
namespace Brindlewick.Game.Events.GiftRush.Screens;

public sealed partial class GiftRushMainPopUp
{
    private const float ROW_PITCH = GiftRushOneGiftRow.HEIGHT + 52;

    private readonly BackwardTimer eventTimer = new(Theme.heading(size: 40));
    private readonly List<GiftRushOneGiftRow> giftRows = [new(), new(), new()];

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 36)
            {
                new Row(gap: 10)
                {
                    Theme.showcase(new Picture("events/gift-rush/emblem", 270), size: 280),
                    new Column(gap: 20)
                    {
                        Theme.body("Take each offer to unlock the next one!", 42, maxWidth: 460),
                        eventTimer,
                    },
                },
                new Stack(GiftRushOneGiftRow.WIDTH, 3 * ROW_PITCH - 32) { new Node { giftRows } },
            },
            title: "Gift Rush"
        );

    /// <summary>
    /// With a pitch of 282, places 0, 1 and 2 lie at 282, 0 and -282, from top to bottom.
    /// </summary>
    private static Vector2 positionOf(int place) => new(0, (1 - place) * ROW_PITCH);
}
