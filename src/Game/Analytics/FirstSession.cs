/*
 * Tracks a new player's progress through a numbered funnel and reports it to Statistics2 and, as
 * "ftue_flow", to DeltaDnaAnalytics. init loads the mask of finished steps from KeyValue; until
 * then logFirstSessionStep does nothing. An accepted step fills the gaps before it, saves the mask
 * and then measures the time since the step before. Once the final step is marked, further steps
 * are ignored.
 */
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics;

/// <summary>Reports each funnel step once per device and in order: steps that were passed over go first, as skipped.</summary>
public static class FirstSession
{
    private const int MAX_EVENT_ID = FirstSessionEvent.LastId;
    /// <summary>
    /// LastId is 18, so the last step that can be reported is 17, which forTask(9) yields as 8 + 9.
    /// The mask has a place for index 0, but no step uses it.
    /// </summary>
    private const int FINAL_STEP = MAX_EVENT_ID - 1;
    private const string STORAGE_ID = "firstSession";
    private const long NO_DURATION = -1;

    private static readonly Dictionary<int, BackendTime> eventTime = [];
    private static List<int>? doneMask;

    public static void init() => doneMask ??= readDoneMask();

    public static bool isFirstSessionFinished() => doneMask != null && doneMask[FINAL_STEP] != 0;

    public static void logFirstSessionStep(FirstSessionEvent.Info sessionEvent)
    {
        var id = sessionEvent.id;
        if (doneMask == null || isFirstSessionFinished() || id is < 1 or > FINAL_STEP || doneMask[id] != 0)
            return;

        // With no step done yet, step 4 first reports steps 1 to 3 as "SkippedTo_4", without a
        // duration.
        for (var skipped = 1; skipped < id; skipped++)
        {
            if (doneMask[skipped] != 0)
                continue;
            doneMask[skipped] = 1;
            logStep(skipped, $"SkippedTo_{id}", NO_DURATION, isLastStep: false);
        }
        doneMask[id] = 1;
        // Saved before the step itself is reported, so a failure while reporting does not make it
        // count again after a restart.
        saveDoneMask();

        var now = eventTime[id] = BackendTime.Now;
        // Times live only in memory, so a duration exists only if the preceding step was reported
        // in this run; a skipped step has no time.
        var duration = eventTime.TryGetValue(id - 1, out var previous)
            ? roundMiliseconds(now.timeSince(previous))
            : NO_DURATION;
        logStep(id, sessionEvent.title, duration, isLastStep: id == FINAL_STEP);
        if (id == FINAL_STEP)
            Statistics2.logFirstSessionFinish(FirstSessionFinishReason.Completed, id, sessionEvent.title);
    }

    /// <summary>The "ftue_flow" event, which the funnel shares with the tutorials.</summary>
    internal static void logFlow(string flow, int step, string stepName, bool isComplete, long durationMs) =>
        DeltaDnaAnalytics.Instance.logEvent(
            "ftue_flow",
            new()
            {
                ["ftue_name"] = flow,
                ["ftue_version"] = 1,
                ["ftue_step"] = step,
                ["ftue_step_name"] = stepName,
                ["ftue_complete_flag"] = isComplete,
                ["ftue_duration"] = (int)(durationMs / 1000),
            }
        );

    private static void logStep(int stepId, string stepName, long stepDurationMs, bool isLastStep)
    {
        Statistics2.logFirstSessionStep(stepId, stepName, stepDurationMs);
        logFlow("main", stepId, stepName, isLastStep, Math.Max(0, stepDurationMs));
    }

    /// <summary>
    /// Cuts down to whole tenths of a second, so 1234 becomes 1200; zero and negative values pass
    /// unchanged.
    /// </summary>
    private static long roundMiliseconds(long ms) => ms < 1 ? ms : ms / 100 * 100;

    private static List<int> readDoneMask()
    {
        var mask = JSONArray.readInt(new JSONArray(KeyValue.readString(STORAGE_ID, "")));
        while (mask.Count < MAX_EVENT_ID)
            mask.Add(0);
        return mask;
    }

    private static void saveDoneMask() => KeyValue.writeString(STORAGE_ID, JSONArray.toArray(doneMask).ToString());
}
