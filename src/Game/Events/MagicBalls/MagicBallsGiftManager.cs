/*
 * Turns a place in the league into a fixed gift of unlimited energy, coins and boosters.
 * MagicBallsEventManager.convertPositionToPlace supplies the band, getGiftByPlace picks its case,
 * and the gift helper converts the hours to milliseconds.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>
/// The first three numbers are positions, so a position can be cast. The last two are the first
/// position of their band.
/// </summary>
public enum MagicBallsEventPlaces
{
    FirstPlace = 1,
    SecondPlace = 2,
    ThirdPlace = 3,
    InFirstTenPlaces = 4,
    AfterTenPlaces = 11,
}

public static class MagicBallsGiftManager
{
    public static BonusGift getGiftByPlace(MagicBallsEventPlaces place)
    {
        // An undefined value is only logged and still gets the last case, the same gift as
        // AfterTenPlaces.
        if (!Enum.IsDefined(place))
            Log.Error($"Unknown magic balls event place {place}");
        return place switch
        {
            MagicBallsEventPlaces.FirstPlace => gift(
                hours: 10,
                coins: 1800,
                new() { [Booster.Supercharger] = 3, [Booster.Breakdown] = 2 }
            ),
            MagicBallsEventPlaces.SecondPlace => gift(
                hours: 5,
                coins: 900,
                new() { [Booster.Supercharger] = 1, [Booster.Breakdown] = 1 }
            ),
            MagicBallsEventPlaces.ThirdPlace => gift(hours: 3, coins: 400, new() { [Booster.Supercharger] = 2 }),
            MagicBallsEventPlaces.InFirstTenPlaces => gift(hours: 3, coins: 0, new() { [Booster.Supercharger] = 1 }),
            _ => gift(hours: 1, coins: 0, new() { [Booster.Supercharger] = 1 }),
        };
    }

    private static BonusGift gift(int hours, int coins, Dictionary<Booster, int> boosters) =>
        new()
        {
            unlimitedEnergy = TimeUtilsMS.hours(hours),
            coins = coins,
            boosters = boosters,
        };
}
