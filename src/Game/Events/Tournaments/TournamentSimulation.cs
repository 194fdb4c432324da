/*
 * Works out how many tasks each simulated opponent has finished by a given moment.
 * getEasingForPlayerIndexes picks the progress curves, partly at random, so its result has to be
 * kept with the tournament; getCompletedTasks reads it back from playerEasings. A score is the
 * opponent's final target, scaled by the curve at the share of time that has passed. The tuning
 * values are read once, at construction, and the duration is in milliseconds.
 */
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Events.Tournaments.Records;

namespace Brindlewick.Game.Events.Tournaments;

/// <summary>Makes up the opponents' points, for when the server's are switched off.</summary>
/// <param name="rcKey">The section of the remote configuration that tunes it.</param>
public sealed class TournamentSimulation(string rcKey, long duration, int opponentsCount)
{
    private const int SLOW_STARTERS = 3;

    private static readonly int[] groupChecks = [0, 5, 10];
    /// <summary>
    /// One entry more than groupChecks, because the last group takes every total above the last
    /// check.
    /// </summary>
    private static readonly float[] groupMultipliers = [1, 1.1f, 1.2f, 1.3f];

    private readonly float baseMinutesPerTask = RemoteConfig.getFloat(rcKey, "baseMinutesPerTask", 60);
    private readonly float baseMinutesPerTaskBadPlayers = RemoteConfig.getFloat(
        rcKey,
        "baseMinutesPerTaskBadPlayers",
        140
    );
    private readonly float minutesPerTaskOffsetBadPlayers = RemoteConfig.getFloat(
        rcKey,
        "minutesPerTaskOffsetBadPlayers",
        30
    );
    private readonly float randValueLowerBound = RemoteConfig.getFloat(rcKey, "randValueLowerBound", 0.9f);
    private readonly float randValueUpperBound = RemoteConfig.getFloat(rcKey, "randValueUpperBound", 1.1f);
    private readonly float positionOffsetMultiplier = RemoteConfig.getFloat(rcKey, "positionOffsetMultiplier", 0.08f);
    private readonly int badOpponentsCount = RemoteConfig.getInt(rcKey, "badOpponentsCount", 4);
    private readonly float paymentGroupMultiplier = readPaymentGroupMultiplier(rcKey);

    /// <summary>The strongest opponents start slowly, so that the player has a taste of the lead.</summary>
    public List<TournamentPlayerEase> getEasingForPlayerIndexes() =>
        [
            .. Enumerable
                .Range(0, opponentsCount)
                .Select(index =>
                    index < SLOW_STARTERS
                        ? TournamentPlayerEase.EaseIn
                        : URandom.getArrayRandomElement(Enum.GetValues<TournamentPlayerEase>())
                ),
        ];

    /// <param name="playerIndex">The opponent's position in the match, from 1. Later ones are weaker.</param>
    public int getCompletedTasks(ITournament tournament, int playerIndex, bool isExpired)
    {
        // Zero or more marks a bad opponent. With 10 opponents and 4 bad ones, position 6 gives
        // -1, position 7 gives 0 (140 minutes a task by default) and position 10 gives 3 (230
        // minutes).
        int weakness = playerIndex - (opponentsCount - badOpponentsCount) - 1;
        float minutesPerTask =
            weakness < 0
                ? baseMinutesPerTask
                : baseMinutesPerTaskBadPlayers + minutesPerTaskOffsetBadPlayers * weakness;
        // By default position 1 has a factor of 1 and position 10 one of 1.72. The random part is
        // shared by all opponents of a tournament, so it never changes their order.
        float slowness = (positionOffsetMultiplier * (playerIndex - 1) + 1) * randomValue(tournament);
        float minutes = (float)TimeSpan.FromMilliseconds(duration).TotalMinutes;
        // The payment multiplier shortens the time for a task, so it raises the target: 2880
        // minutes at 60 a task give 48, and 62 with a multiplier of 1.3.
        float target = MathF.Round(minutes / (minutesPerTask * slowness / paymentGroupMultiplier));
        // Positions count from 1 but the list from 0. A position beyond the list gets the enum's
        // zero value.
        var curve = tournament.playerEasings.ElementAtOrDefault(playerIndex - 1) switch
        {
            TournamentPlayerEase.EaseIn => Easing.EaseIn,
            TournamentPlayerEase.EaseOut => Easing.EaseOut,
            TournamentPlayerEase.EaseInOut => Easing.EaseInOut,
            _ => Easing.Linear,
        };
        return (int)MathF.Round(curve.evaluate(isExpired ? 1 : tournamentPassedFill(tournament)) * target);
    }

    private static float readPaymentGroupMultiplier(string rcKey)
    {
        // Static, because a field initializer calls it. With the default checks a total of 0 is
        // group 0, 5 is group 1, 10 is group 2 and 11 is group 3.
        int paid = PaymentsManager.Instance.getTotalCheck();
        int group =
            paid == check(0) ? 0
            : paid <= check(1) ? 1
            : paid <= check(2) ? 2
            : 3;
        return RemoteConfig.getFloat(rcKey, $"group.{group}.multiplier", groupMultipliers[group]);

        int check(int index) => RemoteConfig.getInt(rcKey, $"group.{index}.check", groupChecks[index]);
    }

    /// <summary>The same for a tournament on every device and in every run.</summary>
    private float randomValue(ITournament tournament) =>
        float.Lerp(
            randValueLowerBound,
            randValueUpperBound,
            new Random(unchecked((int)tournament.startTime.asBackendTime)).NextSingle()
        );

    /// <summary>
    /// Runs from 0.05 at the start to 1 after the full duration, with 0.525 at half time. The cast
    /// comes before the division, which keeps the fraction.
    /// </summary>
    private float tournamentPassedFill(ITournament tournament) =>
        (float)tournament.lastLeaderboardUpdate.timeSince(tournament.startTime) / duration * 0.95f + 0.05f;
}
