/*
 * Wraps a parameter set into JSON and packs it with a method name and arguments into the parcel
 * for a plug-in.
 */
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Analytics.Statistics;

/// <summary>Puts reports into the form in which the analytics plug-ins receive them.</summary>
public static class AnalyticsUtilities
{
    /// <summary>
    /// A null set stays null, and so does the parcel's data, while an empty set still gives an
    /// object whose "list" is an empty array.
    /// </summary>
    public static JSONObject? convertToJson(StatisticsParameters? parameters)
    {
        if (parameters == null)
            return null;
        var json = new JSONObject();
        json.set("list", parameters.toJsonArray());
        return json;
    }

    public static SdkParcel createParcel(
        string methodName,
        JSONObject? arguments,
        StatisticsParameters? additionalParameters
    ) =>
        new()
        {
            methodName = methodName,
            arguments = arguments,
            data = convertToJson(additionalParameters),
        };
}
