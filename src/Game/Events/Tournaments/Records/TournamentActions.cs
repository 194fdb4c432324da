/*
 * Carries changes of the tournament state into the player's data. The two tournament actions
 * replace the record held in ongoingEvents, while the two match actions merge their match into a
 * list. The reward action adds only its id to what EventGiftAction does with the gift.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Tournaments.Records;

public sealed class UpdateWeekendTournamentAction(WeekendTournament weekendTournament)
    : EventRecordAction("weekendTournament", weekendTournament)
{
    public override string actionId => "gameEvents.weekend-tournament.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.weekendTournament = weekendTournament;
}

public sealed class UpdateChampionsTournamentAction(ChampionsTournament championsTournament)
    : EventRecordAction("championsTournament", championsTournament)
{
    public override string actionId => "gameEvents.champions-tournament.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.championsTournament = championsTournament;
}

/// <summary>
/// storeIn replaces the stored match with the same matchId or else appends this one, so applying
/// the action twice leaves a single entry.
/// </summary>
public sealed class UpdateTournamentMatchAction(TournamentMatch match) : PendingAction
{
    public override string actionId => "gameEvents.tournament-match.update";

    public override JSONObject getActionParams() => new JSONObject().set("tournamentMatch", match);

    public override void updatePlayer(Player player) => match.storeIn(player.ongoingEvents.tournamentMatches);
}

/// <summary>
/// Takes the same steps as UpdateTournamentMatchAction, but with its own parameter key and its own
/// list, which keeps the matches of the two tournaments apart.
/// </summary>
public sealed class UpdateChampionsTournamentMatchAction(TournamentMatch match) : PendingAction
{
    public override string actionId => "gameEvents.champions-tournament-match.update";

    public override JSONObject getActionParams() => new JSONObject().set("championsTournamentMatch", match);

    public override void updatePlayer(Player player) => match.storeIn(player.ongoingEvents.championsTournamentMatches);
}

/// <summary>Grants the prize of either tournament.</summary>
public sealed class WeekendTournamentRewardAction(BonusGift gift) : EventGiftAction(gift)
{
    public override string actionId => "economics.weekend-tournament.get-reward";
}
