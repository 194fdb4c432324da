/*
 * Converts vectors to and from JSON objects with the keys "x", "y" and "z", and stops the loading
 * of a resource with an InvalidDataException that names the key when a required object is missing.
 */
namespace Brindlewick.Game.World.Map.Model;

/// <summary>The pieces that the map's and the rooms' resources share.</summary>
public static class MapJson
{
    public static JSONObject vector3ToJson(Vector3 vector) =>
        new JSONObject().set("x", vector.X).set("y", vector.Y).set("z", vector.Z);

    public static Vector3 vector3FromJson(JSONObject obj) =>
        new(obj.getFloat("x"), obj.getFloat("y"), obj.getFloat("z"));

    public static JSONObject set(this JSONObject obj, string key, Vector3 vector) =>
        obj.set(key, vector3ToJson(vector));

    /// <summary>
    /// Throws when the key is absent, so a lost position cannot pass for the origin.
    /// </summary>
    public static Vector3 requireVector3(this JSONObject obj, string key) => vector3FromJson(obj.requireObject(key));

    public static JSONObject requireObject(this JSONObject obj, string key) =>
        obj.getObject(key) ?? throw new InvalidDataException($"The object \"{key}\" is missing");
}
