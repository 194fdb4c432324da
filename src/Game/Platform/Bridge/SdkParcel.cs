/*
 * Carries requests and answers between the game and its plug-ins as JSON. packToString writes
 * through toJSON and readFromString fills a new parcel through fromJSON, so both must use the same
 * keys.
 */
namespace Brindlewick.Game.Platform.Bridge;

/// <summary>A request to a plug-in, or its answer. An answer names its callback under "callback" in <see cref="data"/>.</summary>
public sealed class SdkParcel : JSONSupport
{
    public string? methodName;
    public JSONObject? arguments;
    public JSONObject? data;

    public static SdkParcel readFromString(string? text) => new JSONObject(text).read<SdkParcel>();

    /// <summary>
    /// For callback 7 the data becomes {"callback": 7}, which is where SdkCallbacks looks for the
    /// number.
    /// </summary>
    public static SdkParcel answer(int callbackId, JSONObject? arguments) =>
        new() { data = new JSONObject().set("callback", callbackId), arguments = arguments };

    public string packToString() => toJSON().ToString();

    public override JSONObject toJSON()
    {
        var json = new JSONObject();
        // Null fields are left out of the JSON altogether.
        if (methodName != null)
            json.set("method", methodName);
        if (arguments != null)
            json.set("arguments", arguments);
        if (data != null)
            json.set("data", data);
        return json;
    }

    public override void fromJSON(JSONObject obj)
    {
        methodName = obj.getString("method");
        arguments = obj.getObject("arguments");
        data = obj.getObject("data");
    }
}
