using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.Rooms;

public sealed class SerRoomGroup : BaseSerGroup<SerRoom, SerRoomGroup, SerRoomObject>
{
    /// <summary>Where the slot's task pin stands; a slot without one shows no pin.</summary>
    public SerTaskEditorPin? serTaskPin { get; private set; }

    /// <summary>The box around the group's own objects and those of its slots and conditional groups.</summary>
    public Rect? getGroupBounds()
    {
        var objects = stateGroups.Append(this).SelectMany(group => group.childObjects).ToList();
        if (objects.Count == 0)
            return null;
        var min = objects.Select(obj => obj.position.AsVector2() - obj.size / 2).Aggregate(Vector2.Min);
        var max = objects.Select(obj => obj.position.AsVector2() + obj.size / 2).Aggregate(Vector2.Max);
        return Rect.Around((min + max) / 2, max - min);
    }

    // An object placed in front is not below its group's node, so it must be switched by itself.
    protected override void setActiveGroup(bool active)
    {
        foreach (var child in childObjects)
            child.spriteObject?.Active = active;
        base.setActiveGroup(active);
    }

    public override SerRoomGroup clone()
    {
        var copy = base.clone();
        copy.serTaskPin = serTaskPin;
        return copy;
    }

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        serTaskPin = obj.readOptionalKey<SerTaskEditorPin>("pin");
    }

    public override JSONObject toJSON() => base.toJSON().set("pin", serTaskPin);
}
