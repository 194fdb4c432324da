using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Backend.Client;

public enum RequestResultStatus
{
    Unknown = 0,
    Success = 1,

    /// <summary>The server answered, and refused.</summary>
    BackendFailed = 2,
    ConnectionTimeout = 3,

    /// <summary>No connection, or an HTTP error status.</summary>
    NetworkFailed = 4,
    Exception = 5,

    /// <summary>An answer came that could not be decoded.</summary>
    WrongResponse = 6,
}

public sealed class ResponseErrorData : IJsonSupportRead
{
    public string? message;
    public Exception? exception;

    public void fromJSON(JSONObject obj) => message = obj.getString("message");
}

public interface IBackendResponseBody : IJsonSupportRead
{
    long backendTime { get; }
    bool success { get; }
    ResponseErrorData? error { get; set; }
    RequestResultStatus requestStatus { get; set; }
}

/// <summary>The server's answer, or an empty record that says why there is none.</summary>
public class BackendResponse<T> : IBackendResponseBody
    where T : class, IJsonSupportRead, new()
{
    public T? data { get; private set; }
    public long backendTime { get; private set; }

    [MemberNotNullWhen(true, nameof(data))]
    public bool success { get; private set; }

    public ResponseErrorData? error { get; set; }
    public RequestResultStatus requestStatus { get; set; }

    public void fromJSON(JSONObject obj)
    {
        data = obj.readKey<T>("data");
        success = obj.getBool("success");
        backendTime = obj.getLong("backendTime");
        error = obj.readKey<ResponseErrorData>("error");
    }
}

public sealed class BackendPlayerResponse<T> : BackendResponse<T>
    where T : class, IJsonSupportRead, new();
