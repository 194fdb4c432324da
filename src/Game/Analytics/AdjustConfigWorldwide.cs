/*
 * Builds the settings for the Adjust provider: debug flag, app token, delivery mode and a table
 * that pairs event names with the tokens they are sent under. The China variant starts from the
 * worldwide result, then replaces the token and drops one event, so an entry added to the
 * worldwide table reaches both builds. Neither class keeps state between reads.
 */
using Brindlewick.Game.Analytics.Providers;

namespace Brindlewick.Game.Analytics;

public static class AdjustConfigWorldwide
{
    /// <summary>
    /// Each read builds a new Config with a new event list, which is what lets AdjustConfigChina
    /// edit its result without touching what other readers get.
    /// </summary>
    public static Statistics2_Adjust.Config adjustConfig =>
        new()
        {
            isDebug = UBuild.isDebugBuild,
            appToken = "brindlewick1",
            automaticDelivery = false,
            events =
            [
                new("d3_retained", "ret003"),
                new("d7_retained", "ret007"),
                new("watch_rewarded_5", "vid005"),
                new("watch_rewarded_15", "vid015"),
                new("taskid_5", "tsk005"),
                new("taskid_10", "tsk010"),
                new("taskid_15", "tsk015"),
                new("taskid_20", "tsk020"),
                new("taskid_50", "tsk050"),
                new("taskid_75", "tsk075"),
                new("taskid_100", "tsk100"),
                new("taskid_125", "tsk125"),
                new("taskid_150", "tsk150"),
                new("taskid_175", "tsk175"),
                new("taskid_200", "tsk200"),
                new("taskid_225", "tsk225"),
                new("taskid_250", "tsk250"),
                new("speedup_3", "spd003"),
                new("speedup_4", "spd004"),
                new("speedup_5", "spd005"),
                new("speedup_6", "spd006"),
                new("energy_140", "nrg140"),
                new("energy_220", "nrg220"),
                new("energy_340", "nrg340"),
                new("energy_580", "nrg580"),
                new("playtime", "ply300"),
            ],
        };
}

/// <summary>The China build has no account with the service yet, and no playtime ping.</summary>
public static class AdjustConfigChina
{
    public static Statistics2_Adjust.Config adjustConfig
    {
        get
        {
            var config = AdjustConfigWorldwide.adjustConfig;
            config.appToken = "placeholder";
            // Matches on the event name, so renaming the worldwide "playtime" entry would leave it
            // in the China list.
            config.events.RemoveAll(entry => entry.eventName == "playtime");
            return config;
        }
    }
}
