namespace Brindlewick.Server.Endpoints;

/// <param name="Data">The request's "data".</param>
/// <param name="Now">The server's time, in milliseconds since 1970.</param>
internal sealed record ApiCall(JsonObject Data, string? Bearer, long Now, Func<Guid> NewPlayerId);

/// <summary>Answers the call's "data". It runs inside one transaction.</summary>
internal delegate JsonObject ApiEndpoint(ApiCall call);

/// <summary>The server will not do what was asked. The message goes to the caller, and nothing is stored.</summary>
internal sealed class RefusedException(string message) : Exception(message);
