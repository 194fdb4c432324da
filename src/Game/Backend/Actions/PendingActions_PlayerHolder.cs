/*
 * Carries each action through three stages: the buffer, where it only waits; pending_actions,
 * where it is a parcel with an id and has been applied to the current player; and
 * notconfirmed_actions, the batch in flight. takePendingActions starts a delivery, and
 * confirmDelivery or returnPendingActions must end it. Both parcel lists are stored, so a batch
 * whose answer never came is queued again at the next load.
 */
namespace Brindlewick.Game.Backend.Actions;

/// <summary>The queue itself, kept enciphered on the device.</summary>
public sealed class PendingActions_PlayerHolder : JSONSupport
{
    /// <summary>
    /// Not part of toJSON, so an action still waiting here is lost if the game stops before
    /// sendFromBuffer.
    /// </summary>
    private readonly Queue<PendingAction> actionsBuffer = [];
    private List<PendingActionParcel> pending_actions = [];
    private List<PendingActionParcel> notconfirmed_actions = [];
    /// <summary>
    /// True while changes may not have been forced to disk; only flush clears it.
    /// </summary>
    private bool isDirty;

    public static string getStorageKey() => "pending.v2." + ApiUserId.getUserDeviceId();

    public static async Task<PendingActions_PlayerHolder?> getFromStorage()
    {
        var stored = await SecuredKeyValue.readAsync<PendingActions_PlayerHolder>(getStorageKey());
        stored?.findUnconfirmedActions();
        return stored;
    }

    public bool hasPendingActions() => pending_actions.Count > 0;

    public int getPendingCount() => pending_actions.Count;

    public void addAction(PendingAction action)
    {
        // Goes through the buffer, so that actions held back earlier are applied and queued before
        // this one.
        addActionLater(action);
        sendFromBuffer();
    }

    public void addActionLater(PendingAction action) => actionsBuffer.Enqueue(action);

    public void sendFromBuffer()
    {
        if (actionsBuffer.Count == 0)
            return;
        flushBuffer();
        updateAndSave();
    }

    /// <summary>Moves everything that waits into the batch in flight, and answers that batch.</summary>
    public List<PendingActionParcel> takePendingActions()
    {
        // Call this only when no batch is in flight: the swap below would overwrite an unconfirmed
        // one. ApiPendingActions ensures it with isRequestInProcess.
        if (!hasPendingActions())
            return [];
        (notconfirmed_actions, pending_actions) = (pending_actions, []);
        // Stays set despite the write below, so that a later flush still forces the queue to disk.
        isDirty = true;
        SecuredKeyValue.write(getStorageKey(), this);
        return [.. notconfirmed_actions];
    }

    public void confirmDelivery()
    {
        if (notconfirmed_actions.Count == 0)
            return;
        notconfirmed_actions = [];
        save();
    }

    /// <summary>Puts the batch in flight back in front, unless it was dropped meanwhile.</summary>
    public void returnPendingActions(string url)
    {
        // Empty after removeAll, so a batch that was dropped while in flight is neither queued
        // again nor saved.
        if (notconfirmed_actions.Count == 0)
            return;
        Log.Warning($"Pending action returned={notconfirmed_actions.Count}/::{url}");
        requeueBatch();
        save();
    }

    public void removeAll()
    {
        actionsBuffer.Clear();
        (pending_actions, notconfirmed_actions) = ([], []);
        isDirty = true;
        flush();
    }

    /// <summary>Brings a record from the server up to date with what the server has not seen yet.</summary>
    public void applyPendingActions(Player player)
    {
        // Walks a copy, so an action that queues another one from updatePlayer does not break the
        // loop. The batch in flight is not replayed.
        foreach (var parcel in pending_actions.ToList())
            parcel.action?.updatePlayer(player);
    }

    public void save()
    {
        isDirty = true;
        SecuredKeyValue.writeAsyncLater(getStorageKey(), this);
    }

    /// <summary>Puts the queue on disk now, overtaking a background write that has not landed.</summary>
    public void flush()
    {
        if (!isDirty)
            return;
        isDirty = false;
        SecuredKeyValue.write(getStorageKey(), this);
        SecuredKeyValue.flush();
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("actions", pending_actions).set("nonConfirmed", notconfirmed_actions);

    public override void fromJSON(JSONObject obj)
    {
        pending_actions = obj.readArray<PendingActionParcel>("actions");
        notconfirmed_actions = obj.readArray<PendingActionParcel>("nonConfirmed");
    }

    /// <summary>
    /// Both must have the same type and version, and the newer action has the last word. A parcel
    /// read from storage has no action to compare, so it stays.
    /// </summary>
    private static bool shouldReplace(PendingActionParcel older, PendingActionParcel newer) =>
        older.actionType == newer.actionType
        && older.apiVersion == newer.apiVersion
        && older.action is not null
        && newer.action?.shouldReplace(older.action) == true;

    private void flushBuffer()
    {
        // Runs until the buffer is empty, which includes actions that are enqueued while earlier
        // ones are applied.
        while (actionsBuffer.TryDequeue(out var action))
            applyPendingAction(action);
    }

    private void applyPendingAction(PendingAction action)
    {
        // The parcel is made first, so getActionParams runs before this action has changed the
        // player. Without a current player the action still stays queued, and applyPendingActions
        // can apply it to a record that arrives later.
        pushPendingAction(action);
        if (Api.Instance.currentPlayer is { } player)
            action.updatePlayer(player);
        else
            Log.Error("applyPendingAction Player is missing");
    }

    private void pushPendingAction(PendingAction action)
    {
        var parcel = PendingActionParcel.create(action);
        // Searches only the unsent parcels. The newer one goes to the end instead of taking the
        // old place: with saves A and B queued, a new A leaves B, A.
        if (action.allowReplacement)
            pending_actions.RemoveAll(older => shouldReplace(older, parcel));
        pending_actions.Add(parcel);
    }

    /// <summary>
    /// Runs once for a whole buffer, so several actions cause one announcement and one save.
    /// </summary>
    private void updateAndSave()
    {
        Api.Instance.notifyPlayerUpdated();
        save();
    }

    // A stored batch in flight means that the game stopped before its answer came.
    private void findUnconfirmedActions()
    {
        if (notconfirmed_actions.Count == 0)
            return;
        Log.Warning("Not confirmed actions found!! " + notconfirmed_actions.Count);
        requeueBatch();
    }

    /// <summary>
    /// Older actions must reach the server first: a batch of 1, 2 and a queue of 3 become a queue
    /// of 1, 2, 3 and no batch. The parcels keep their ids, by which the server knows those it
    /// already received.
    /// </summary>
    private void requeueBatch() =>
        (pending_actions, notconfirmed_actions) = ([.. notconfirmed_actions, .. pending_actions], []);
}
