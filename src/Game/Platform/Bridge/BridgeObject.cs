using System.Collections.Concurrent;

namespace Brindlewick.Game.Platform.Bridge;

/// <summary>A named receiver of plug-in messages that lives as long as the process.</summary>
public sealed class BridgeObject
{
    private static readonly ConcurrentDictionary<string, BridgeObject> objects = new();
    private readonly ConcurrentDictionary<string, Action<string>> handlers = new();

    public static BridgeObject create(string name) => objects.GetOrAdd(name, _ => new BridgeObject());

    /// <summary>How a plug-in talks to the game. The handler runs on the sender's thread.</summary>
    public static void sendMessage(string objectName, string message, string argument)
    {
        if (objects.TryGetValue(objectName, out var target) && target.handlers.TryGetValue(message, out var handler))
            handler(argument);
        else
            Log.Error($"[Bridge] No receiver for {objectName}.{message}");
    }

    public void listen(string message, Action<string> handler) => handlers[message] = handler;
}
