/*
 * Ties the plate and the check mark to the Selected state, so that picking a style is one state
 * change. A card knows nothing of its neighbours: the pop-up has to deselect the others.
 */
namespace Brindlewick.Game.Store.Offers.Rooms;

public enum RoomOfferCardStatus
{
    Selected,
    Deselected,
}

/// <summary>A small picture of one style, to pick it by.</summary>
public sealed class RoomOfferCard : GameButton
{
    /// <summary>
    /// The offer's id, not the place in the row: with offers 1 and 3 left, the second card holds 3.
    /// </summary>
    public readonly int savedIndex;

    private readonly StateLayout selectCardLayout = new();

    public RoomOfferCard(int cardIndex, Sprite smallIcon, float width)
        : base(new Picture(Shapes.card, width, width * 0.78f))
    {
        (savedIndex, Name) = (cardIndex, $"style-{cardIndex}");
        look.Holding(
            selectCardLayout.only(
                new Picture(Shapes.plate(Hue.green.bottom, radius: 20)).Fill(-4),
                RoomOfferCardStatus.Selected
            ),
            new Picture(smallIcon).Fill(8),
            selectCardLayout.only(
                new Picture(Icons.check, 56).On(Align.BottomRight, -16, 12),
                RoomOfferCardStatus.Selected
            )
        );
    }

    public void changeSelectionStatus(bool selected) =>
        selectCardLayout.setState(selected ? RoomOfferCardStatus.Selected : RoomOfferCardStatus.Deselected);
}
