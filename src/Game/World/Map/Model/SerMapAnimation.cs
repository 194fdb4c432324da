/*
 * Describes an object's animations by name only: either one clip for a given occasion, or a list
 * of frames with a rate. The assets are found through MapConfig when they are needed, so loading
 * these records loads no pictures.
 */
namespace Brindlewick.Game.World.Map.Model;

/// <summary>
/// Stored as a number under "at", so the values must stay as they are.
/// </summary>
public enum MapAnimationType
{
    None = 0,
    AppearAnimation = 1,
}

/// <summary>Names the clip that an object plays on some occasion.</summary>
public sealed class SerMapAnimation : JSONSupport
{
    public MapAnimationType type { get; private set; }
    public string? fileName { get; private set; }
    public string? clipName { get; private set; }

    public override void fromJSON(JSONObject obj)
    {
        type = (MapAnimationType)obj.getInt("at");
        fileName = obj.getString("fn");
        clipName = obj.getString("cn");
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("at", (int)type).set("fn", fileName).set("cn", clipName);
}

/// <summary>The frames through which an object cycles.</summary>
public sealed class SerSpriteAnimation : JSONSupport
{
    public int FPS { get; private set; } = 1;
    public List<string> sprites { get; private set; } = [];

    /// <summary>The states in which it plays; empty for all.</summary>
    public List<string> states { get; private set; } = [];

    /// <summary>
    /// Looks up each name anew on every call. The result keeps the order and length of the names,
    /// and a name without a sprite leaves a null in its place.
    /// </summary>
    public List<Sprite?> getSpritesList() => sprites.ConvertAll(MapConfig.Instance.mapSprites.getValue);

    public override void fromJSON(JSONObject obj)
    {
        FPS = obj.getInt("f");
        sprites = obj.readArrayString("sp");
        states = obj.readArrayString("st");
    }

    public override JSONObject toJSON() => new JSONObject().set("f", FPS).set("sp", sprites).set("st", states);
}
