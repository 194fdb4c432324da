/*
 * Reaches the DevToDev plug-in and asks it for the push token. setPushTokenCallback registers a
 * callback and sends its id, and the answer comes back as a parcel that processPushToken turns
 * into a success flag and a token. The empty provider has no plug-in class, so its request is
 * dropped.
 */
using Brindlewick.Game.Platform;
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Analytics.Bridges;

public enum DevToDevMessage
{
    CustomEvent,
    SetPushTokenCallback,
    Initialize,
    LevelUp,
    InAppPurchase,
    Tutorial,
    SetUserData,
    InitialUserData,
}

public delegate void DevToDevPushTokenCallback(bool isSuccess, string? token);

public interface IDevToDevProvider : IAnalyticsBridge<DevToDevMessage>
{
    void setPushTokenCallback(bool useNoDevToDevMode, DevToDevPushTokenCallback callback);
}

public static class DevToDevProvider
{
    public static IDevToDevProvider Instance { get; } = new DevToDevAndroidProvider();
}

/// <summary>The one analytics bridge that is also answered: it asks the plug-in for the push token.</summary>
public abstract class DevToDevCommon(string? pluginClass)
    : AnalyticsBridge<DevToDevMessage>(pluginClass),
        IDevToDevProvider
{
    public void setPushTokenCallback(bool useNoDevToDevMode, DevToDevPushTokenCallback callback)
    {
        // Registered before the message is sent, because the message has to carry the id.
        var id = SdkCallbacks.registerCallback(parcel => processPushToken(parcel, callback));
        sendMessage(
            DevToDevMessage.SetPushTokenCallback,
            new JSONObject().set("callback", id).set("forcedMode", useNoDevToDevMode ? 1 : 0),
            null
        );
    }

    public static void processPushToken(SdkParcel? parcel, DevToDevPushTokenCallback callback)
    {
        // A missing parcel, missing arguments and an empty token all count as failure. The
        // callback then gets false and null, so it never sees an empty string as a token.
        var token = parcel?.arguments?.getString("token");
        Log.Info($"Receive push token: {Secrets.hide(token)}");
        var isSuccess = !string.IsNullOrEmpty(token);
        callback(isSuccess, isSuccess ? token : null);
    }
}

public sealed class DevToDevAndroidProvider() : DevToDevCommon(AnalyticsBridges.DEVTODEV_CLASS);

public sealed class DevToDevEmptyProvider() : DevToDevCommon(null);
