using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.UI.PopUps;

public abstract partial class PopUp
{
    public delegate void Callback<in T>(T popUp);

    /// <summary>While this is above 0, the map shows a still picture in place of the live world.</summary>
    public static int PopUpsWithSnapshotsNumber { get; private set; }

    /// <summary>A pop-up has been asked for and has not woken yet; another request would be dropped.</summary>
    public static bool isRequestPending { get; private set; }

    /// <summary>
    /// The pop-up wakes in the next frame and is handed to the callback. False, and no callback, when another
    /// request is pending.
    /// </summary>
    /// <param name="onRefused">Called in place of the callback when the pop-up does not open, now or in the next frame.</param>
    public static bool openPopUp<T>(
        GameScene parent,
        string name,
        Callback<T>? callback,
        CallbackVoid? onRefused = null
    )
        where T : PopUp, new() => openPopUp(parent, name, () => new T(), callback, onRefused);

    /// <summary>The same, for a pop-up whose constructor takes parameters.</summary>
    public static bool openPopUp<T>(
        GameScene parent,
        string name,
        Func<T> create,
        Callback<T>? callback,
        CallbackVoid? onRefused = null
    )
        where T : PopUp
    {
        if (isRequestPending)
        {
            onRefused?.Invoke();
            return false;
        }
        isRequestPending = true;
        AnrCheck.setMessage(EverySceneLoading.getPopUpId(name));
        openInNextFrame().Forget();
        return true;

        async Task openInNextFrame()
        {
            await Wait.NextFrame();
            isRequestPending = false;
            if (parent.isRetired)
                return;
            try
            {
                var popUp = create().Named(name);
                if (popUp.canWakeOn(parent))
                    popUp.wake(parent, () => callback?.Invoke(popUp));
                else
                    onRefused?.Invoke();
            }
            catch (Exception failure)
            {
                Log.Exception(new InvalidOperationException($"Exception in {name}::Awake: {failure.Message}", failure));
            }
        }
    }

    /// <summary>For a request that must not be dropped: make it as soon as this ends.</summary>
    public static async Task waitForRequestSlot()
    {
        while (isRequestPending)
            await Wait.NextFrame();
    }

    private bool canWakeOn(GameScene parent)
    {
        if (!doNotStartOnInvalidTime || BackendTime.isTimeValid)
            return parent.Exists();
        Log.Warning("PopUp hidden on invalid time");
        return false;
    }

    private void wake(GameScene parent, Action handOver)
    {
        PanelDepth = myDepth = GameScene.NextDepth;
        parent.registerPopUp(this);
        Destroyed += () => parent.unregisterPopUp(this);
        Log.Info($"[PopUp] {Name}");
        parent.Add(this);
        if (isSnapshotsAllowed() && GameScene.activeScene is { canBakeAllPopUps: true })
        {
            PopUpsWithSnapshotsNumber++;
            Destroyed += () => PopUpsWithSnapshotsNumber--;
        }
        openTime = Clock.Time;
        try
        {
            handOver();
            if (notifySceneWhenOpened())
                parent.signalOnPopUpOpened.Invoke(this);
        }
        finally
        {
            // Even a pop-up whose set-up failed must be closable.
            initContent();
        }
    }
}
