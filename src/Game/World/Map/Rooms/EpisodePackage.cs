/*
 * Reads a room episode's description from JSON and keeps the episode that is loaded from it. Once
 * fromJSON has filled in the resource names, the first getOrLoadEpisodeInfo or loadEpisodeInfo
 * reads the task book and the room through EpisodeInfo and stores the result, which later calls
 * return until resetEpisodeInfo clears it. The rendering boxes are read along with the package,
 * and RoomWorldViewer.init sizes the room from them.
 */
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map.Rooms;

/// <summary>Describes one room episode and names its resources.</summary>
public sealed class EpisodePackage : JSONSupport
{
    private string? previewImageId;
    private string? lockPreviewImageId;

    /// <summary>Also the id of the episode's world in the player record.</summary>
    public string id { get; set; } = "";
    public string displayName { get; private set; } = "";
    public int orderId { get; private set; }
    public string tasksJson { get; private set; } = "";
    public string roomJson { get; private set; } = "";
    public EpisodeRenderingInfo renderingInfo { get; private set; } = new();

    /// <summary>Null until the episode is loaded.</summary>
    public EpisodeInfo? episodeInfo { get; private set; }

    public MapConfig.ConfigViewer<Sprite> roomSprites => MapConfig.Instance.mapSprites;
    public Sprite? previewImage => roomSprites.getValue(previewImageId);
    public Sprite? lockPreviewImage => roomSprites.getValue(lockPreviewImageId);

    public EpisodeInfo getOrLoadEpisodeInfo() => episodeInfo ??= EpisodeInfo.create(this);

    /// <summary>
    /// The stored info is tested before the await, so calls that overlap each read the episode;
    /// await the first call where both must get the same object.
    /// </summary>
    public async Task<EpisodeInfo> loadEpisodeInfo() => episodeInfo ??= await EpisodeInfo.createAsync(this);

    /// <summary>
    /// A cache that RoomHolder has already built keeps its reference to the old info.
    /// </summary>
    public void resetEpisodeInfo() => episodeInfo = null;

    public override void fromJSON(JSONObject obj)
    {
        // A null id becomes empty here, and RoomHolder.buildEpisodesCache throws on it later.
        id = obj.getString("id") ?? "";
        displayName = obj.getString("displayName") ?? "";
        orderId = obj.getInt("orderId");
        previewImageId = obj.getString("previewImage");
        lockPreviewImageId = obj.getString("lockPreviewImage");
        tasksJson = obj.getString("tasksJson") ?? "";
        roomJson = obj.getString("roomJson") ?? "";
        renderingInfo = obj.readKey<EpisodeRenderingInfo>("renderingInfo");
    }
}

/// <summary>The areas of a room, in its own units.</summary>
public sealed class EpisodeRenderingInfo : JSONSupport
{
    /// <summary>What must be on the screen.</summary>
    public Rect roomSafeArea { get; private set; }

    /// <summary>All that is painted.</summary>
    public Rect roomBorder { get; private set; }
    public Rect roomHeroZone { get; private set; }
    /// <summary>
    /// The depths of the front layer, the soft edge and the pins are derived from this.
    /// </summary>
    public int maxDepth { get; private set; }

    public override void fromJSON(JSONObject obj)
    {
        roomSafeArea = readBox(obj.requireObject("roomSafeArea"));
        roomBorder = readBox(obj.requireObject("roomBorder"));
        roomHeroZone = readBox(obj.requireObject("roomHeroZone"));
        maxDepth = obj.getInt("maxDepth");
    }

    /// <summary>
    /// The x and y of a JSON box are its centre, not a corner: x 0 with width 10 spans -5 to 5.
    /// </summary>
    private static Rect readBox(JSONObject box) =>
        Rect.Around(new(box.getFloat("x"), box.getFloat("y")), new(box.getFloat("width"), box.getFloat("height")));
}
