namespace Brindlewick.Game.Events.Holiday;

/// <summary>The holiday currency is not kept, so there is never enough of it.</summary>
public static class EnsureEnoughHolidayCurrencyRoute
{
    public static bool isEnoughHolidayCurrency(int quantity) => false;

    public static void ensureEnough(int quantity, CallbackSuccess callback) =>
        callback(isEnoughHolidayCurrency(quantity));
}
