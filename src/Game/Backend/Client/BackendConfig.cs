namespace Brindlewick.Game.Backend.Client;

/// <param name="apiBaseUrl">Scheme, host and port, with no slash at the end.</param>
public sealed class BackendConfig(string apiBaseUrl, string encryptionKey)
{
    public readonly string apiBaseUrl = apiBaseUrl;
    public readonly string encryptionKey = encryptionKey;
}

/// <summary>The settings of one call. Retries raise the time-out in place, so do not use one twice.</summary>
public sealed class BackendRequestConfig
{
    public int timeoutSeconds = BackendClient.LONG_TIMEOUT;

    /// <summary>The number of tries, the first included.</summary>
    public int retries = 1;
}
