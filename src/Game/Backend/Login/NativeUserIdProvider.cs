namespace Brindlewick.Game.Backend.Login;

/// <summary>A user id of the platform's own, which a login prefers to the stored one.</summary>
public interface INativeUserIdProvider
{
    Task<string?> getNativeUserId();
}

public static class NativeUserIdProvider
{
    public static INativeUserIdProvider getProvider() => new EmptyNativeUserIdProvider();
}

public sealed class EmptyNativeUserIdProvider : INativeUserIdProvider
{
    public Task<string?> getNativeUserId() => Task.FromResult<string?>(null);
}
