using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Events.Tournaments.Records;

/// <summary>The prizes of a tournament by final place. A place outside the table has none.</summary>
public abstract class TournamentRewardsBase(IconStorage chests)
{
    /// <summary>What the places after the band before win, down to <paramref name="lastPlace"/>.</summary>
    protected sealed record Band(int lastPlace, string giftId, string chest, BonusGift gift);

    /// <summary>Best first, with new gifts at every call.</summary>
    protected abstract Band[] bands { get; }

    public string? getGiftIdByPlace(int place) => bandOf(place)?.giftId;

    public BonusGift? getGiftByPlace(int place) => bandOf(place)?.gift;

    public Sprite? getChestSpriteByPlace(int place) => chests.getIcon(bandOf(place)?.chest);

    protected static MergeItemBenefit benefit(string groupId, int level, int amount) =>
        new($"{groupId}:{level}", amount, BonusGiftExtensions.MAIN_TABLE_ID);

    private Band? bandOf(int place) => place > 0 ? Array.Find(bands, band => place <= band.lastPlace) : null;
}
