using Brindlewick.Protocol;

namespace Brindlewick.Game.Backend.Client;

/// <summary>One try of one call. It never throws: the outcome is the answer's status.</summary>
public sealed class BackendClient(BackendConfig config)
{
    public const int SHORT_TIMEOUT = 8;
    public const int LONG_TIMEOUT = 12;

    /// <summary>The bearer token of the current login. It is never stored.</summary>
    public string? accessToken;

    public async Task<T> sendRequest<T>(string endpoint, BackendRequestConfig requestConfig, IJsonSupportWrite body)
        where T : IBackendResponseBody, new()
    {
        long started = TimeUtilsMS.DeviceNow;
        T response;
        try
        {
            response = await sendRequestUnchecked<T>(endpoint, requestConfig, body);
        }
        catch (OperationCanceledException)
        {
            response = failure<T>(RequestResultStatus.ConnectionTimeout);
        }
        catch (HttpRequestException error)
        {
            response = failure<T>(RequestResultStatus.NetworkFailed, error);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            response = failure<T>(RequestResultStatus.Exception, error);
        }

        string outcome = $"{TimeUtilsMS.DeviceNow - started}ms {response.requestStatus}";
        if (response.requestStatus == RequestResultStatus.Success)
            Log.Info($"[BackendClient] {outcome} ({endpoint})");
        else
            Log.Warning($"[BackendClient] Failed {outcome} Error: {response.error?.message} ({endpoint})");
        return response;
    }

    public string encodeRequest(string body, string requestId) => Envelope.Seal(body, getEncodeKey(requestId));

    public string? decodeRequest(string base64Body, string requestId)
    {
        if (
            !Envelope.TryOpen(base64Body, getEncodeKey(requestId), out string? json, out var cause) && cause is not null
        )
            Log.Exception(cause);
        return json;
    }

    private async Task<T> sendRequestUnchecked<T>(
        string endpoint,
        BackendRequestConfig requestConfig,
        IJsonSupportWrite body
    )
        where T : IBackendResponseBody, new()
    {
        string url = config.apiBaseUrl + endpoint;
        string requestId = Guid.NewGuid().ToString("D");
        var headers = new Dictionary<string, string> { [Envelope.RequestIdHeader] = requestId };
        if (accessToken is not null)
            headers["Authorization"] = "Bearer " + accessToken;

        string json = body.toJSON().ToString();
        string encoded = encodeRequest(json, requestId);
        Log.Info($"[BackendClient] {url} Request ({displaySize(json.Length)}/{displaySize(encoded.Length)})");

        var answer = await post(
            url,
            encoded,
            headers,
            requestConfig.timeoutSeconds,
            text => readAnswer<T>(text, requestId)
        );
        if (answer.response is not { } response)
            return failure<T>(RequestResultStatus.WrongResponse);
        Log.Info(
            $"[BackendClient] {url} Response ({displaySize(answer.openLength)}/{displaySize(answer.sealedLength)})"
        );

        response.requestStatus = response.success ? RequestResultStatus.Success : RequestResultStatus.BackendFailed;
        return response;
    }

    /// <summary>
    /// Opens the answer and reads its record on the worker that received it. The record must not touch nodes or the
    /// game's state while it reads itself.
    /// </summary>
    /// <remarks>
    /// A job's result reaches the main thread only at the start of a frame, and the frames of a launch are long: an
    /// answer read in a job of its own came a frame or two later.
    /// </remarks>
    private Answer<T> readAnswer<T>(string sealedAnswer, string requestId)
        where T : IJsonSupportRead, new() =>
        decodeRequest(sealedAnswer, requestId) is { } json
            ? new(sealedAnswer.Length, json.Length, new JSONObject(json).read<T>())
            : new(sealedAnswer.Length, 0, default);

    private static async Task<TAnswer> post<TAnswer>(
        string url,
        string body,
        Dictionary<string, string> headers,
        int timeout,
        Func<string, TAnswer> read
    )
    {
        using var cancellation = new CancellationTokenSource();
        var exchange = NetworkRequest.postRequestAsync(url, body, headers, read, cancellation.Token);
        await Task.WhenAny(exchange, Wait.Seconds(timeout, cancellation.Token));
        // Stops whichever of the two is still running.
        cancellation.Cancel();
        return await exchange;
    }

    private static T failure<T>(RequestResultStatus status, Exception? cause = null)
        where T : IBackendResponseBody, new() =>
        new()
        {
            requestStatus = status,
            error = cause is null ? null : new ResponseErrorData { message = cause.Message, exception = cause },
        };

    private static string displaySize(int size) => size > 1023 ? $"{size / 1024}kb" : $"{size}b";

    private string getEncodeKey(string requestId) => Envelope.PassPhrase(requestId, config.encryptionKey);

    private readonly record struct Answer<T>(int sealedLength, int openLength, T? response);
}
