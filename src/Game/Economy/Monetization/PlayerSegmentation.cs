/*
 * Stores the player's rewarded video segment, whether it has been logged, and the attribution that
 * can decide it. MonetizationManager loads a PlayerSegmentation at init, changes it in memory and
 * writes it back after each segment update. The key names in toJSON and fromJSON must match each
 * other and the data already stored, or the saved values are not found.
 */
namespace Brindlewick.Game.Economy.Monetization;

/// <summary>
/// MonetizationManager passes this along when it logs a segment; it does not put defaultSegment
/// into currentSegment, which stays null instead.
/// </summary>
public sealed record SegmentDefinition(string segmentType, string defaultSegment);

public sealed class SegmentInfo : JSONSupport
{
    public string? currentSegment;
    /// <summary>
    /// Belongs to the current segment only: a changed segment is logged again even when this is
    /// true.
    /// </summary>
    public bool isReported;

    public override JSONObject toJSON() =>
        new JSONObject().set("currentSegment", currentSegment).set("isReported", isReported);

    public override void fromJSON(JSONObject obj)
    {
        currentSegment = obj.getString("currentSegment");
        isReported = obj.getBool("isReported");
    }
}

public sealed class PlayerAttribution : JSONSupport
{
    public string? campaign;
    public string? adGroup;
    public string? creative;
    public string? network;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("campaign", campaign)
            .set("adGroup", adGroup)
            .set("creative", creative)
            .set("network", network);

    public override void fromJSON(JSONObject obj)
    {
        campaign = obj.getString("campaign");
        adGroup = obj.getString("adGroup");
        creative = obj.getString("creative");
        network = obj.getString("network");
    }
}

/// <summary>The player's segment and the attribution behind it, kept on the device.</summary>
public sealed class PlayerSegmentation : JSONSupport
{
    public PlayerAttribution? attribution;
    public SegmentInfo segmentRewardedVideo = new();

    public override JSONObject toJSON() =>
        new JSONObject().set("playerAttribution", attribution).set("segmentRewardedVideo", segmentRewardedVideo);

    public override void fromJSON(JSONObject obj)
    {
        // Optional, since a player may have been saved before any attribution arrived. The key
        // differs from the field's name.
        attribution = obj.readOptionalKey<PlayerAttribution>("playerAttribution");
        segmentRewardedVideo = obj.readKey<SegmentInfo>("segmentRewardedVideo");
    }
}
