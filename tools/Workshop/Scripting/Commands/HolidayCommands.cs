/*
 * Switches the holiday event on, opens the choice of variants for one of its tasks, and checks
 * which state a map slot shows. The last two work on the current map, so it has to be there first.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>Ways into the holiday event, which never comes by itself.</summary>
public sealed class HolidayCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["start-holiday"] = (_, with) => StartHoliday(TimeSpan.FromSeconds(with.Integer())),
            ["edit-holiday-decor"] = (_, with) => EditDecor(with.Integer()),
            ["expect-state"] = (_, with) => ExpectState(with.Text(), with.Text()),
        };

    /// <summary>Switches the event on until the game ends. The map shows it when it is next opened.</summary>
    public static void StartHoliday(TimeSpan timeLeft)
    {
        GameFeatures.holidayEventFeature = true;
        // The start is set back so that a default duration from it ends timeLeft from now: 60
        // seconds put the end 60000 ms ahead.
        HolidayEventManager.Instance.holiday = new TestSummerInfo
        {
            startDate = BackendTime.Now + (long)timeLeft.TotalMilliseconds - HolidayEventInfo.DEFAULT_DURATION,
        };
    }

    /// <summary>
    /// Without an action viewer nothing happens, and the task id is not even looked up.
    /// </summary>
    private static void EditDecor(int taskId) =>
        MapDriver.Map.actionViewer?.showChangeVariationForTask(
            TaskManager.Instance.holidayTasks.getTaskById(taskId)
                ?? throw new DriverException($"There is no holiday task {taskId}."),
            null
        );

    private static void ExpectState(string slot, string state)
    {
        // A slot the map does not know gives null, which fails against any expected text.
        var shown = MapDriver.Map.getStateGroup(slot)?.currentState;
        if (shown != state)
            throw new DriverException($"The slot shows \"{shown}\".");
    }
}
