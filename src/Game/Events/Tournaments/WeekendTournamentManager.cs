/*
 * Fits the shared tournament base to the weekend event by supplying its settings, rewards and
 * stored record. The record lives in the player's ongoing events and is looked up at each use, so
 * no copy here can go stale. Both ways of saving end in the private save, which queues an update
 * action.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Events.Tournaments.Records;

namespace Brindlewick.Game.Events.Tournaments;

/// <summary>From Friday morning to the end of Sunday.</summary>
public sealed class WeekendTournamentManager()
    : TournamentManagerBase<WeekendTournamentManager, TournamentMatchMakingManager>(RC_KEY, DayOfWeek.Friday)
{
    /// <summary>
    /// A constant, so that it can be passed to the base constructor.
    /// </summary>
    private const string RC_KEY = "weekendTournament";

    public override ITournament currentTournament => record;
    public override InGameEventInfo eventInfo => new("WeekendTournament", "WeekendTournament");
    /// <summary>
    /// The remote flag switches the event off, hence the negation.
    /// </summary>
    public override bool isFeatureEnabled => !RemoteConfig.getBool(GameFeatures.RC_KEY, "disableWeekendTournament");
    public override TournamentRewardsBase tournamentRewards { get; } = new WeekendTournamentRewards();

    protected override int minLevelForTournament => RemoteConfig.getInt(RC_KEY, "minLevelForTournament", 5);
    protected override RefererCategory refererCategory => RefererCategory.WeekendTournament;

    private static WeekendTournament record => Api.player.ongoingEvents.weekendTournament;

    protected override int getPlayerScore(PlayerShort player) => player.score;

    /// <summary>
    /// Builds a fresh record, so nothing but the id and the easings is carried into the new
    /// tournament.
    /// </summary>
    protected override void replaceTournament(Guid id, List<TournamentPlayerEase> playerEasings) =>
        save(new() { id = id, playerEasings = playerEasings });

    protected override void saveTournament() => save(record);

    private static void save(WeekendTournament tournament) =>
        ApiPendingActions.Instance.addAction(new UpdateWeekendTournamentAction(tournament));
}
