/*
 * Matches the answers of plug-ins to the callbacks that wait for them. registerCallback hands out
 * a number, and the answer must carry it under "callback". Answers come as JSON through the bridge
 * object or directly through processCallback, and both ways end in process.
 */
namespace Brindlewick.Game.Platform.Bridge;

public delegate void ParcelCallback(SdkParcel parcel);

/// <summary>The numbered callbacks that wait for plug-in answers. Each runs once, on the main thread.</summary>
public static class SdkCallbacks
{
    public const string MESSAGE = "onParcelCallback";

    private static readonly Dictionary<int, ParcelCallback> pendingCallbacks = [];
    /// <summary>
    /// Starts at 1, which leaves 0 for answers that carry no number.
    /// </summary>
    private static int nextCallback = 1;
    private static bool isInit;

    public static void init()
    {
        if (isInit)
            return;
        VexilSdk.getBridgeObject().listen(MESSAGE, onParcelCallback);
        isInit = true;
    }

    public static int registerCallback(ParcelCallback callback)
    {
        ensureInit();
        pendingCallbacks[nextCallback] = callback;
        return nextCallback++;
    }

    public static void unregisterCallback(int id) => pendingCallbacks.Remove(id);

    /// <summary>
    /// Runs the callback on the calling thread without a switch, so call it from the main thread.
    /// </summary>
    public static void processCallback(int id, JSONObject data) => process(SdkParcel.answer(id, data));

    private static void ensureInit()
    {
        // A late init is logged but still carried out by the next call, so the registration works.
        if (!isInit)
            Log.Error("Init must be called before using method");
        init();
    }

    private static void onParcelCallback(string json)
    {
        var parcel = SdkParcel.readFromString(json);
        // Only the parsing stays on the sender's thread. The dictionary has no lock, so the lookup
        // moves to the main thread together with the callback.
        UIThread.switchToUiThread(() => process(parcel));
    }

    private static void process(SdkParcel parcel)
    {
        var id = parcel.data?.getInt("callback") ?? 0;
        // Removed before it runs, so a second answer with the same number is logged as missing and
        // a callback that throws does not stay pending.
        if (pendingCallbacks.Remove(id, out var callback))
            Attempt.run(() => callback(parcel));
        else
            Log.Exception(new InvalidOperationException($"Missing callback id={id}/{parcel}"));
    }
}
