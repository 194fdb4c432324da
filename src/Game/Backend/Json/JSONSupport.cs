namespace Brindlewick.Game.Backend.Json;

public interface IJsonSupportRead
{
    void fromJSON(JSONObject obj);
}

public interface IJsonSupportWrite
{
    JSONObject toJSON();
}

public interface IJsonSupport : IJsonSupportRead, IJsonSupportWrite;

/// <summary>The base of most records. One that does not override <see cref="toJSON"/> writes itself as {}.</summary>
public class JSONSupport : IJsonSupport
{
    public virtual JSONObject toJSON() => new();

    public virtual void fromJSON(JSONObject obj) { }
}
