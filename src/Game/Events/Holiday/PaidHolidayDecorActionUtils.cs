using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Events.Holiday;

// UNBUILT: the holiday event
public static class PaidHolidayDecorActionUtils
{
    public static bool isDefaultHolidayDecor(int serverId) => serverId == CompletedTask.ServerId_Done;

    public static bool isHolidayDecor(int serverId) => serverId >= 1000;

    public static bool hasPlayerPaidHolidayDecor(Player player, int taskId, int serverId) => false;
}
