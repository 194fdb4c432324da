namespace Brindlewick.Game.Backend.Actions;

/// <summary>The one way to change saved state: applied at once, stored on the device, sent in batches.</summary>
public sealed class ApiPendingActions
{
    private const float SEND_DELAY = 15;

    private PendingActions_PlayerHolder? last_player;
    private bool send_is_planned;

    // Ends when the last request that asked for a turn has ended.
    private Task lastTurn = Task.CompletedTask;

    public static ApiPendingActions Instance { get; internal set; } = new();

    public bool isLoaded => last_player is not null;

    /// <summary>A batch is in flight.</summary>
    public bool isRequestInProcess { get; private set; }

    /// <summary>No request that reads or changes the server's record is out or waiting.</summary>
    public bool isIdle => lastTurn.IsCompleted && !isRequestInProcess;

    private PendingActions_PlayerHolder queue =>
        last_player ?? throw new InvalidOperationException("An action was added before the queue was loaded");

    public Task init()
    {
        EachSecond.signalOnPause.AddListener(flush);
        EachSecond.signalOnResume.AddListener(flush);
        return prepareForUse();
    }

    public async Task prepareForUse()
    {
        if (isLoaded)
            return;
        var stored = await PendingActions_PlayerHolder.getFromStorage();
        last_player ??= stored ?? new PendingActions_PlayerHolder();
        if (stored is null)
            last_player.save();
    }

    public void addAction(PendingAction action, PendingActionMode mode = PendingActionMode.SaveImmediately)
    {
        action.actionTime = BackendTime.BackendNow;
        queue.addAction(action);
        if (mode == PendingActionMode.SaveImmediately)
            sendToServerLater();
    }

    /// <summary>Adds several actions with one announcement and one save.</summary>
    public void addActions(IEnumerable<PendingAction> actions)
    {
        foreach (var action in actions)
        {
            action.actionTime = BackendTime.BackendNow;
            queue.addActionLater(action);
        }
        sendFromBuffer();
    }

    /// <summary>Holds the action back, unstamped and unapplied, to go just before the next one.</summary>
    public void addActionLater(PendingAction action) => queue.addActionLater(action);

    public void sendFromBuffer()
    {
        queue.sendFromBuffer();
        sendToServerLater();
    }

    /// <summary>Sends the queue now if that is possible, and has it on disk either way.</summary>
    public void flush()
    {
        last_player?.sendFromBuffer();
        performSendToServerImmediate();
        forceSaveToStorage();
    }

    public void forceSaveToStorage() => last_player?.flush();

    public ILoadingTaskV2 createForceSaveLoadingTask() =>
        LoadingTaskV2.createFromCallback("ApiPendingAction.forceSaveToStorage", forceSaveToStorage);

    public async Task<bool> deliverPendingActions(float timeoutSeconds)
    {
        if (last_player?.hasPendingActions() != true)
            return true;
        Log.Info("[PA] sending..." + last_player.getPendingCount());
        return await updatePlayerFromBackendAsync(timeoutSeconds);
    }

    public async Task<bool> updatePlayerFromBackendAsync(float timeoutSeconds, CallbackSuccess? callback = null)
    {
        bool success = await ApiV2.Instance.updatePlayerFromBackend((int)Math.Round(timeoutSeconds));
        callback?.Invoke(success);
        return success;
    }

    /// <summary>
    /// Runs a request that reads or changes the server's record after all earlier ones have ended. Side by side, the
    /// answer of one could install a record that lacks the batch of the other.
    /// </summary>
    public async Task<T> inTurn<T>(Func<Task<T>> request)
    {
        var earlier = lastTurn;
        var turn = new TaskCompletionSource();
        lastTurn = turn.Task;
        try
        {
            await earlier;
            return await request();
        }
        finally
        {
            turn.SetResult();
        }
    }

    /// <summary>The batch for a request, or null. The request must confirm it or return it.</summary>
    public async Task<List<PendingActionParcel>?> takePendingActions()
    {
        if (isRequestInProcess || loadedQueue(nameof(takePendingActions))?.takePendingActions() is not [_, ..] batch)
            return null;
        isRequestInProcess = true;
        // On disk before it is sent: an older stored queue may hold a replaced board save that the server never saw,
        // and after a kill that one would roll the board back.
        await Prefs.SaveAsync();
        return batch;
    }

    public void confirmDelivery(List<PendingActionParcel>? batch)
    {
        if (batch is null)
            return;
        loadedQueue(nameof(confirmDelivery))?.confirmDelivery();
        isRequestInProcess = false;
    }

    public void returnPendingActions(List<PendingActionParcel>? batch, string url)
    {
        if (batch is null)
            return;
        last_player?.returnPendingActions(url);
        isRequestInProcess = false;
        sendToServerLater();
    }

    public void applyPendingActions(Player player) => last_player?.applyPendingActions(player);

    /// <summary>Drops what is buffered, queued or in flight, so that none of it reaches a profile that was reset.</summary>
    public void removeAllPendingActions() => last_player?.removeAll();

    /// <summary>Forgets the queue but leaves its stored copy, for switching to another profile.</summary>
    public void clear() => last_player = new PendingActions_PlayerHolder();

    private void sendToServerLater()
    {
        if (send_is_planned)
            return;
        send_is_planned = true;
        EachSecond.waitSeconds(
            SEND_DELAY,
            () =>
            {
                send_is_planned = false;
                if (!performSendToServerImmediate())
                    sendToServerLater();
            }
        );
    }

    public bool performSendToServerImmediate()
    {
        if (!BackendTimeManager.Instance.isTimeValid || !isLoaded)
            return false;
        if (!isIdle)
        {
            Log.Warning("The pending actions is being delivered now");
            return false;
        }
        deliverPendingActions(Api.BACKGROUND_ACTION_TIMEOUT).Forget();
        return true;
    }

    private PendingActions_PlayerHolder? loadedQueue(string operation)
    {
        if (last_player is null)
            Log.Exception(new InvalidOperationException($"PendingAction::{operation} last_player is missing"));
        return last_player;
    }
}
