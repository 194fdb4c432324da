using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>A holiday's gift in its box, with room above for a <see cref="PrizeInfoWidget"/>. No screen shows it at present.</summary>
public sealed class HolidayDecorOnePrize : GameButton
{
    public readonly Stack infoPlace = new();

    public HolidayDecorOnePrize(BonusGift gift)
        : base(new Picture("gifts/medium", 130, 130))
    {
        myGift = gift;
        infoPlace.Anchor = new Anchor(Align.Bottom, Align.Top, Vector2.Zero);
        Add(infoPlace);
    }

    public BonusGift myGift { get; }
}
