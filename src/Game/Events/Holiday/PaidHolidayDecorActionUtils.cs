namespace Brindlewick.Game.Events.Holiday;

/// <summary>Tells holiday decor by its server id. Purchases are not kept, so nobody owns any.</summary>
public static class PaidHolidayDecorActionUtils
{
    public const int MIN_PAID_HOLIDAY_DECOR_SERVER_ID = 1000;
    public const int DEFAULT_DECOR_SERVER_ID = 10;

    public static bool isDefaultHolidayDecor(int serverId) => serverId == DEFAULT_DECOR_SERVER_ID;

    public static bool isHolidayDecor(int serverId) => serverId >= MIN_PAID_HOLIDAY_DECOR_SERVER_ID;

    public static bool hasPlayerPaidHolidayDecor(Player player, int taskId, int serverId) => false;

    public static void savePaidDecor(Player player, int taskId, int serverId) { }
}
