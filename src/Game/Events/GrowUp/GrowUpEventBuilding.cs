using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Events.GrowUp;

/// <summary>The nest: Granny's cake on the lawn, which is there only while the event runs.</summary>
public sealed class GrowUpEventBuilding(SerObject parent) : BuildingBase(parent)
{
    public SignalVoid signalOnClick { get; } = new();

    public void changeView(bool isGrowUpEventNow) => Node.Active = isGrowUpEventNow;

    public override AfterClickAction onClick()
    {
        signalOnClick.Invoke();
        return base.onClick();
    }

    protected override void onInit()
    {
        Node.Name = $"GrowUpEventNest_{id}";
        changeView(false);
    }
}
