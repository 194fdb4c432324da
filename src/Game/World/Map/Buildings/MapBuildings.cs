using Brindlewick.Game.Economy.Bonuses.Billboard;
using Brindlewick.Game.Events.GrowUp;
using Brindlewick.Game.Startup;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.Buildings;

public static class MapBuildings
{
    /// <summary>Gives a drawn object the building that its record names, if that kind has one.</summary>
    public static void attach(SerObject obj)
    {
        BuildingBase? building = obj.building?.type switch
        {
            MapBuildingType.GrowUpEventBuilding => new GrowUpEventBuilding(obj),
            MapBuildingType.MultipleRewardedVideo => new MultipleRewardedVideoBuilding(obj),
            MapBuildingType.DecorDailyBonusOffer => new DecorDailyBonusOfferBuilding(obj),
            MapBuildingType.DailyBonusEventBuilding => new DailyBonusEventBuilding(obj),
            _ => null,
        };
        building?.attachBuilding();
    }
}

/// <summary>A building whose feature has left the map: in a loaded game it takes its object away.</summary>
public abstract class RetiredBuilding(SerObject parent) : BuildingBase(parent)
{
    public SignalVoid signalOnClick { get; } = new();

    public override AfterClickAction onClick()
    {
        signalOnClick.Invoke();
        return base.onClick();
    }

    protected override void onInit()
    {
        if (LoadGame.IsGameReady())
            Node.Destroy();
    }
}

public sealed class DailyBonusEventBuilding(SerObject parent) : RetiredBuilding(parent);

public sealed class DecorDailyBonusOfferBuilding(SerObject parent) : RetiredBuilding(parent);
