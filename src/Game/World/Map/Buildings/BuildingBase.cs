/*
 * Links a map object's record to the component that gives it behaviour: MapBuildings picks the
 * subclass, and attachBuilding then joins it to the drawn node, its click handling and the
 * renderer's list.
 */
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Buildings;

/// <summary>A feature's building, which lives on an object of the map.</summary>
public abstract class BuildingBase(SerObject parent) : Component
{
    public enum AfterClickAction
    {
        DeselectActiveBuilding = 0,
        DoNothing = 1,
    }

    public SerObject parent { get; } = parent;
    /// <summary>
    /// An object without a building record reads as None, with id 0.
    /// </summary>
    public MapBuildingType type => parent.building?.type ?? MapBuildingType.None;
    public int id => parent.building?.id ?? 0;
    public WorldRenderer? worldRenderer => parent.parent?.world?.worldRenderer;

    public virtual AfterClickAction onClick() => AfterClickAction.DeselectActiveBuilding;

    public virtual void setBuildingSelection(bool isSelected) { }

    /// <summary>Puts the building on its drawn object.</summary>
    public void attachBuilding()
    {
        parent.node?.AddComponent(this);
        parent.node?.Get<ClickAction>()?.building = this;
        worldRenderer?.renderedBuildings.Add(this);
        // Comes last, since an override may need the node: RetiredBuilding destroys it here.
        onInit();
    }

    protected virtual void onInit() { }

    protected Picture createChildSprite(string name) => Node.Add(new Picture().Named(name));
}
