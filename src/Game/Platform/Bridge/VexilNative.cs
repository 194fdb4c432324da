/*
 * Lets native code answer callbacks by a text id, and asks a plug-in for the in-app review. The
 * first use of Instance creates the single object, whose constructor starts listening on its
 * bridge object. registerCallback then hands out an id, and a message with that id and a payload
 * runs the callback and drops it. The review needs no instance and goes through
 * UJavaMethodStorage.
 */
namespace Brindlewick.Game.Platform.Bridge;

public delegate void StringCallback(string? payload);

/// <summary>Callbacks keyed by text, for native code that does not speak parcels, and the in-app review.</summary>
public sealed class VexilNative
{
    public const string REVIEW_CLASS = "com/quillet/customplayeractivity/ReviewApp";
    public const string REVIEW_METHOD = "showNativeAppReview";

    private static VexilNative? instance;

    private readonly Dictionary<string, StringCallback> stringCallbacks = [];
    private int nextCallbackId = 1;

    private VexilNative() =>
        BridgeObject.create("VexilNativeObject").listen("messageFireCallback", messageFireCallback);

    /// <summary>
    /// Messages sent before the first access find no receiver, so touch this before native code may
    /// answer.
    /// </summary>
    public static VexilNative Instance => instance ??= new VexilNative();

    /// <summary>
    /// While false, tryToShowNativeReview returns false without calling the plug-in.
    /// </summary>
    public static bool androidNativeReviewsEnabled { get; set; }

    /// <summary>The device's offset from UTC, in minutes.</summary>
    public static int getTimezoneOffset() => (int)Math.Round((Clock.LocalNow - Clock.UtcNow).TotalMinutes);

    /// <summary>False when the game has to show its own prompt.</summary>
    public static bool tryToShowNativeReview() =>
        androidNativeReviewsEnabled
        && Attempt.run(() =>
            UJavaMethodStorage.getMethod(REVIEW_CLASS, REVIEW_METHOD, UJavaMethodSignature.Type.Bool).callBool()
        );

    public string registerCallback(StringCallback callback)
    {
        // Gives cb1, cb2 and so on; native code must send the id back unchanged under
        // "callbackId".
        var id = $"cb{nextCallbackId++}";
        stringCallbacks[id] = callback;
        return id;
    }

    public void messageFireCallback(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        var message = new JSONObject(json);
        // A message without a payload key or with an unknown id is ignored without a log entry,
        // and no callback is removed.
        if (
            !message.hasKey("payload")
            || message.getString("callbackId") is not { } id
            || !stringCallbacks.TryGetValue(id, out var callback)
        )
            return;
        // Runs on the thread that delivered the message, as no switch is made here.
        callback(message.getString("payload"));
        stringCallbacks.Remove(id);
    }
}
