/*
 * Draws one gift box with a tick in its corner, which the state layout shows only for Received. A
 * new gift starts as ToReceive, and its owner changes that through eventGiftStateLayout.
 */
namespace Brindlewick.Game.Events.GrowUp;

/// <summary>A gift on the grow-up bar, ticked once it is received.</summary>
public sealed class GrowUpEventGift : Stack
{
    public enum EventGiftState
    {
        ToReceive = 1,
        Received = 2,
    }

    public const float SIZE = 120;

    public readonly StateLayout eventGiftStateLayout = new();

    public GrowUpEventGift(string box)
        : base(SIZE, SIZE)
    {
        Add(new Picture(box, SIZE, SIZE));
        Add(eventGiftStateLayout.only(new Picture(Icons.check, 60).At(Align.BottomRight), EventGiftState.Received));
        eventGiftStateLayout.setState(EventGiftState.ToReceive);
    }
}
