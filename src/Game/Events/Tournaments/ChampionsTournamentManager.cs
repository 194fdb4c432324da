/*
 * Supplies the base tournament with the champions' record, settings, scores and saving, and adds
 * the champion's frame. The frame is put on when prizes are given for first place and taken off
 * when the next tournament starts. At init it also looks up the previous tournament's champion in
 * the background.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Events.Tournaments;

/// <summary>From Tuesday morning to the end of Thursday. The winner wears the champion's frame until the next one.</summary>
public sealed class ChampionsTournamentManager()
    : TournamentManagerBase<ChampionsTournamentManager, ChampionsMatchMakingManager>(RC_KEY, DayOfWeek.Tuesday)
{
    private const string RC_KEY = "championsTournament";

    /// <summary>
    /// Null until the lookup has succeeded, and it stays null if there is no earlier match or the
    /// request fails.
    /// </summary>
    public TournamentPlayer? lastChampion { get; private set; }

    public override ITournament currentTournament => record;
    public override InGameEventInfo eventInfo => new("ChampionsTournament", "ChampionsTournament");
    public override bool isFeatureEnabled => !RemoteConfig.getBool(GameFeatures.RC_KEY, "disableChampionsTournament");
    public override TournamentRewardsBase tournamentRewards { get; } = new ChampionsTournamentRewards();

    protected override int minLevelForTournament => RemoteConfig.getInt(RC_KEY, "minLevelForChampionsTournament", 20);
    protected override RefererCategory refererCategory => RefererCategory.ChampionsTournament;

    private static ChampionsTournament record => Api.player.ongoingEvents.championsTournament;

    public override void init()
    {
        base.init();
        // Not awaited, so init does not wait for the server.
        initLastChampion().Forget();
    }

    protected override int getPlayerScore(PlayerShort player) => player.championsTournamentScore;

    /// <summary>
    /// Starts from a fresh record that carries over nothing but the given id and easings.
    /// </summary>
    protected override void replaceTournament(Guid id, List<TournamentPlayerEase> playerEasings) =>
        save(new() { id = id, playerEasings = playerEasings });

    protected override void saveTournament() => save(record);

    protected override void onTournamentStarting()
    {
        // Any other frame was earned or bought elsewhere.
        if (Api.player.profile.stroke == (int)BorderType.Champion)
            setFrame(BorderType.Simple);
    }

    protected override void onGivePrizesByPlace(int place)
    {
        // Other places leave the frame as it is.
        if (place == 1)
            setFrame(BorderType.Champion);
    }

    private static void save(ChampionsTournament tournament) =>
        ApiPendingActions.Instance.addAction(new UpdateChampionsTournamentAction(tournament));

    private static void setFrame(BorderType frame) =>
        ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)frame));

    private async Task initLastChampion()
    {
        // Matches are stored oldest first, so the pattern takes the last but one: of matches A, B
        // and C it picks B. With fewer than two it does not match and no request is made. The
        // instance is checked after the await because a re-login may have happened meanwhile.
        if (
            matchMakingManager.tournamentMatches is [.., var previous, _]
            && await matchMakingManager.loadMatchByRequest(previous) is { } players
            && isInstanceActive
        )
            lastChampion = TournamentPlayer.getPlayers(this, players)[0];
    }
}
