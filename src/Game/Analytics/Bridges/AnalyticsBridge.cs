using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics.Bridges;

public interface IAnalyticsBridge<in TMessage>
    where TMessage : struct, Enum
{
    void sendMessage(TMessage message, JSONObject? parameters, StatisticsParameters? eventArguments);
}

/// <summary>
/// Packs a service's messages into parcels, with the member name of the message as the method.
/// Without a plug-in class it drops them.
/// </summary>
public class AnalyticsBridge<TMessage>(string? pluginClass) : IAnalyticsBridge<TMessage>
    where TMessage : struct, Enum
{
    public void sendMessage(TMessage message, JSONObject? parameters, StatisticsParameters? eventArguments) =>
        AnalyticsBridges.send(pluginClass, message.ToString(), parameters, eventArguments);
}
