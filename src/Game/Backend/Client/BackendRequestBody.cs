namespace Brindlewick.Game.Backend.Client;

public sealed class BackendRequestBody<T>(T? data) : IJsonSupportWrite
    where T : class, IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("data", data);
}

/// <summary>For an endpoint that takes or answers nothing.</summary>
public sealed class EmptyData : JSONSupport;
