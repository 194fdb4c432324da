namespace Brindlewick.Game.Backend.Actions;

public enum PendingActionMode
{
    /// <summary>Plans a send in 15 seconds.</summary>
    SaveImmediately = 0,

    /// <summary>Rides with the next send.</summary>
    SaveLater = 1,
}

/// <summary>
/// One change of saved state. It changes the local record at once, and again every fresh record that arrives before
/// the server has seen it. The server needs a handler of its own for each <see cref="actionId"/>.
/// </summary>
public abstract class PendingAction
{
    /// <summary>The id of the parcel that carries the action, once it is queued.</summary>
    public Guid id;

    public BackendTime actionTime;

    public abstract string actionId { get; }

    public virtual string apiVersion => "1.0";

    public virtual bool allowReplacement => false;

    /// <summary>Whether this action makes an unsent one of the same id and version needless.</summary>
    public virtual bool shouldReplace(PendingAction oldAction) => false;

    public abstract JSONObject getActionParams();

    public abstract void updatePlayer(Player player);
}
