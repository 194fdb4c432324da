using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Economy.Energy;

// UNBUILT: the energy window
public sealed class EnergyRoute
{
    public static void startShowEnergyPopUpRoute(InGameEventInfo? newCurrentEvent, CallbackSuccess? callback) =>
        callback?.Invoke(false);

    public static void startNotEnoughEnergyRoute(InGameEventInfo? newCurrentEvent, CallbackSuccess? callback) =>
        callback?.Invoke(false);
}
