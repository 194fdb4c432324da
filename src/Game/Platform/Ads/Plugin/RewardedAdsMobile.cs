using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Ads.Plugin;

/// <summary>An ad provider that talks to its plug-in in parcels.</summary>
public abstract class RewardedAdsMobile : IRewardedAdsProvider
{
    private readonly List<int> pendingCallbacks = [];

    public static JSONObject createConfigForNetworkId(string networkId) => new JSONObject().set("id", networkId);

    public abstract bool isVideoAvailable();

    public abstract bool isInterstitialAvailable();

    public void showVideo(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick) =>
        show("showVideo", callback, onVideoClick);

    public void showInterstitial(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick) =>
        show("showInterstitial", callback, onVideoClick);

    public void loadRewarded() => sendParcel("loadRewarded", null);

    public void loadInterstitial() => sendParcel("loadInterstitial", null);

    public void enableDebug() => sendParcel("enableDebug", null);

    /// <summary>The plug-in does not answer its start: it counts as done once the parcel is handed over.</summary>
    public void init(JSONObject? arguments, CallbackVoid? initCallback)
    {
        sendParcel("init", arguments);
        initCallback?.Invoke();
    }

    protected abstract bool sendParcel(string method, JSONObject? arguments);

    private void show(string method, GenericCallback<bool> callback, GenericCallback<bool> onVideoClick)
    {
        if (sendParcel(method, createVideoCall(callback, onVideoClick)))
            return;
        // No answer will come, and the game waits for one with its sound off and its input blocked.
        clearPendingCallbacks();
        callback(false);
    }

    private JSONObject createVideoCall(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick)
    {
        clearPendingCallbacks();
        var result = SdkCallbacks.registerCallback(parcel => callback(parcel.arguments?.getBool("success") ?? false));
        var click = SdkCallbacks.registerCallback(_ => onVideoClick(true));
        pendingCallbacks.AddRange(result, click);
        return new JSONObject().set("callback", result).set("videoClick", click);
    }

    private void clearPendingCallbacks()
    {
        pendingCallbacks.ForEach(SdkCallbacks.unregisterCallback);
        pendingCallbacks.Clear();
    }
}
