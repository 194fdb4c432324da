using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Services;

internal static class PluginAnswer
{
    /// <summary>Answers the callback whose id the request gave under this key.</summary>
    public static void Answer(this SdkParcel request, string callbackKey, JSONObject arguments) =>
        BridgeObject.sendMessage(
            VexilSdk.GAME_OBJECT_NAME,
            SdkCallbacks.MESSAGE,
            SdkParcel.answer(request.arguments?.getInt(callbackKey) ?? 0, arguments).packToString()
        );
}
