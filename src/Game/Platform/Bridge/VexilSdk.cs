/*
 * Creates the bridge object once and has SdkCallbacks listen on it, both in one loading step.
 * Later calls return the same object.
 */
namespace Brindlewick.Game.Platform.Bridge;

/// <summary>Owns the object to which the plug-ins send their answers.</summary>
public static class VexilSdk
{
    /// <summary>
    /// Plug-ins address their messages to this name, so it must match theirs.
    /// </summary>
    public const string GAME_OBJECT_NAME = "VexilSdk";

    private static BridgeObject? bridgeObject;

    public static BridgeObject init() => bridgeObject ??= BridgeObject.create(GAME_OBJECT_NAME);

    public static BridgeObject getBridgeObject()
    {
        // An early call is logged, yet it still creates and returns the object.
        if (bridgeObject == null)
            Log.Error("Ensure you performed VexilSdk::loadingTask");
        return init();
    }

    public static ILoadingTaskV2 getLoadingTaskV2() =>
        LoadingTaskV2.createFromCallback(
            "VexilSdk",
            () =>
            {
                // Comes first, because SdkCallbacks.init asks for the object and would otherwise
                // log the error above.
                init();
                SdkCallbacks.init();
            }
        );

    public static LoadingTask getLoadingTask() => getLoadingTaskV2().toV1();
}
