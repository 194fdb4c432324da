using Brindlewick.Game.World.Map.Pins;

namespace Brindlewick.Game.World.Map.Model;

/// <summary>A group of the map. Besides its state, the task day may darken or hide it.</summary>
public sealed class SerGroup : BaseSerGroup<SerWorld, SerGroup, SerObject>
{
    private TaskPinViewer? pinViewer;

    /// <summary>The subtree never changes: it is drawn into the background and gets no nodes.</summary>
    public bool bakeGroup { get; private set; }

    /// <summary>The first day on which the group is lit; 0 for no rule.</summary>
    public int blackUntilDay { get; private set; }

    /// <summary>The first day on which the group is gone; 0 for no rule.</summary>
    public int hideOnDay { get; private set; }
    public bool is_black { get; private set; }

    public void setDayId(int day)
    {
        if (blackUntilDay != 0)
            setGroupBlack(day < blackUntilDay);
        if (day < hideOnDay)
            world?.renderer?.drawGroup(this);
        else if (hideOnDay != 0)
            hideGroup(TransitionConfig.createDecorSimpleTransition());
        foreach (var child in childGroups)
            child.setDayId(day);
    }

    private void setGroupBlack(bool black)
    {
        if (is_black == black)
            return;
        is_black = black;
        foreach (var child in childGroups)
            child.setGroupBlack(black);
        foreach (var child in childObjects)
            child.setBlack(black);
    }

    /// <summary>The slot's one task pin, made over its first object when it has none. An empty slot gets no pin.</summary>
    public TaskPinViewer? getNewPinViewer()
    {
        if (pinViewer.Exists())
            return pinViewer;
        var iconObject = getFirstObject(onlyVisible: true) ?? getFirstObject(onlyVisible: false);
        return pinViewer = iconObject == null ? null : world?.worldRenderer?.createPinViewer(iconObject);
    }

    public override SerGroup clone()
    {
        var copy = base.clone();
        (copy.bakeGroup, copy.blackUntilDay, copy.hideOnDay) = (bakeGroup, blackUntilDay, hideOnDay);
        return copy;
    }

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        bakeGroup = obj.hasKey("b");
        hideOnDay = obj.getInt("hod");
        blackUntilDay = obj.getInt("bud");
    }

    public override JSONObject toJSON() =>
        base.toJSON().setFlag("b", bakeGroup).setIfAny("hod", hideOnDay).setIfAny("bud", blackUntilDay);
}
