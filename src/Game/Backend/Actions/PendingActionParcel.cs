namespace Brindlewick.Game.Backend.Actions;

/// <summary>An action as it is stored and sent. The server knows a parcel that arrives twice by its id.</summary>
public sealed class PendingActionParcel : JSONSupport
{
    public string? actionType;
    public BackendTime actionTime;
    public string? apiVersion;
    public Guid id;
    public JSONObject? data;

    /// <summary>Null for a parcel read back from storage, which is sent but never applied or replaced.</summary>
    public PendingAction? action;

    public static PendingActionParcel create(PendingAction action)
    {
        action.id = Guid.NewGuid();
        return new PendingActionParcel
        {
            actionType = action.actionId,
            actionTime = action.actionTime,
            apiVersion = action.apiVersion,
            id = action.id,
            data = action.getActionParams(),
            action = action,
        };
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("actionType", actionType)
            .set("time", actionTime)
            .set("apiVersion", apiVersion)
            .set("id", id)
            .set("data", data ?? new JSONObject());

    public override void fromJSON(JSONObject obj)
    {
        actionType = obj.getString("actionType");
        actionTime = obj.getTime("time");
        apiVersion = obj.getString("apiVersion");
        id = obj.getGuid("id");
        data = obj.getObject("data");
    }
}
