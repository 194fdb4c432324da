/*
 * Holds one record for each timed event and fills them all from the player's JSON. The
 * initialisers give a player without loaded data empty records, and fromJSON then replaces every
 * field. A new event needs both a field and a line in fromJSON, or its saved state is not
 * restored.
 */
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.EnergySale;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.Events;

/// <summary>The saved state of the timed events, a key each. An event replaces only its own, through its own action.</summary>
public sealed class PlayerOngoingEvents : IJsonSupportRead
{
    /// <summary>
    /// The champions' matches below have the same type, so the compiler won't notice if the two
    /// lists or their keys are swapped.
    /// </summary>
    public List<TournamentMatch> tournamentMatches = [];
    public WeekendTournament weekendTournament = new();
    public List<TournamentMatch> championsTournamentMatches = [];
    public ChampionsTournament championsTournament = new();
    public PlayerBattlePass battlePassEvent = new();
    public PlayerDailyBonus dailyBonus = new();
    /// <summary>
    /// The only record that may be missing: it starts as null and is read as optional, so test it
    /// before use.
    /// </summary>
    public PlayerDailyRewardedVideo? dailyRewardedVideo;
    public PlayerLimitedTimeLocations limitedTimeLocations = new();
    public PlayerMergeEvents mergeEvents = new();
    public PlayerEnergySaleEvent energySaleEvent = new();
    public PlayerEnergyShopEvent energyShopEvent = new();
    public PlayerFlipCardEvent flipCardEvent = new();
    public PlayerGiftRushEvent giftRushEvent = new();
    /// <summary>
    /// UpdatePiggyEventAction puts a new record here, so read it through this field each time; a
    /// reference kept from before would go stale.
    /// </summary>
    public PlayerPiggyEvent piggyEvent = new();
    public PlayerTileTrialsEvent tileTrialsEvent = new();
    public SaleHistory salesHistory = new();

    /// <summary>
    /// Nothing is merged: what the fields held before is dropped, also when the object is read a
    /// second time.
    /// </summary>
    public void fromJSON(JSONObject obj)
    {
        tournamentMatches = obj.readArray<TournamentMatch>("tournamentMatches");
        weekendTournament = obj.readKey<WeekendTournament>("weekendTournament");
        championsTournamentMatches = obj.readArray<TournamentMatch>("championsTournamentMatches");
        championsTournament = obj.readKey<ChampionsTournament>("championsTournament");
        battlePassEvent = obj.readKey<PlayerBattlePass>("battlePassEvent");
        dailyBonus = obj.readKey<PlayerDailyBonus>("dailyBonus");
        // An absent key is allowed here, unlike for its neighbours, which go through readKey.
        dailyRewardedVideo = obj.readOptionalKey<PlayerDailyRewardedVideo>("dailyRewardedVideo");
        limitedTimeLocations = obj.readKey<PlayerLimitedTimeLocations>("limitedTimeLocations");
        mergeEvents = obj.readKey<PlayerMergeEvents>("mergeEvents");
        energySaleEvent = obj.readKey<PlayerEnergySaleEvent>("energySaleEvent");
        energyShopEvent = obj.readKey<PlayerEnergyShopEvent>("energyShopEvent");
        flipCardEvent = obj.readKey<PlayerFlipCardEvent>("flipCardEvent");
        giftRushEvent = obj.readKey<PlayerGiftRushEvent>("giftRushEvent");
        // The key differs from the field's name. It must match the one in UpdatePiggyEventAction,
        // or updates would be stored under a key that isn't read here.
        piggyEvent = obj.readKey<PlayerPiggyEvent>("playerPiggyEvent");
        tileTrialsEvent = obj.readKey<PlayerTileTrialsEvent>("tileTrialsEvent");
        salesHistory = obj.readKey<SaleHistory>("salesHistory");
    }
}
