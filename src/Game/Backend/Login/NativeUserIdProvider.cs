using System.Collections.Concurrent;
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Backend.Login;

/// <summary>A user id of the platform's own, which a login prefers to the stored one.</summary>
public interface INativeUserIdProvider
{
    Task<string?> getNativeUserId();
}

public static class NativeUserIdProvider
{
    /// <summary>The platform's provider where the platform has the class, and the empty one elsewhere.</summary>
    public static INativeUserIdProvider getProvider() =>
        PluginRegistry.findClass(PlatformNativeUserIdProvider.CLASS_NAME) is null
            ? new EmptyNativeUserIdProvider()
            : new PlatformNativeUserIdProvider();
}

public sealed class EmptyNativeUserIdProvider : INativeUserIdProvider
{
    public Task<string?> getNativeUserId() => Task.FromResult<string?>(null);
}

/// <summary>
/// Asks the platform's plug-in, which answers by a message to the one receiver of the process. An empty answer means
/// that the platform has no id.
/// </summary>
public sealed class PlatformNativeUserIdProvider : INativeUserIdProvider
{
    public const string CLASS_NAME = "com.quillet.userid.NativeUserId";
    public const string METHOD_NAME = "getUserId";
    public const string OBJECT_NAME = "NativeUserId";
    public const string ANSWER_NAME = "onUserId";

    // The platform answers the requests in the order in which they came.
    private static readonly ConcurrentQueue<TaskCallback<string?>> waiting = new();
    private static readonly Lazy<BridgeObject> receiver = new(() =>
    {
        var created = BridgeObject.create(OBJECT_NAME);
        created.listen(ANSWER_NAME, onUserId);
        return created;
    });

    public Task<string?> getNativeUserId()
    {
        _ = receiver.Value;
        var answer = new TaskCallback<string?>();
        waiting.Enqueue(answer);
        UJavaMethodStorage
            .getMethod(CLASS_NAME, METHOD_NAME, UJavaMethodSignature.Type.VoidStringString)
            .callVoid(OBJECT_NAME, ANSWER_NAME);
        return answer.Async();
    }

    private static void onUserId(string userId)
    {
        if (waiting.TryDequeue(out var answer))
            answer.CallCallback(userId == "" ? null : userId);
    }
}
