/*
 * Holds the video counters kept in the player record, one entry per placement, found by videoId.
 * ProgressiveVideoManager looks an entry up, changes it in place and passes it to a save action,
 * while updateOrCreateVideoData puts an entry into the list.
 */
namespace Brindlewick.Game.Economy.Monetization;

/// <summary>The videos watched at one placement since its counter was last reset.</summary>
public sealed class ProgressiveVideoData : JSONSupport
{
    public string? videoId;
    /// <summary>
    /// Starts at 0 after a reset; a video is allowed only while this is below the placement's
    /// videosPerDay.
    /// </summary>
    public int currentRVStep;

    /// <summary>The earliest time of the next video.</summary>
    public BackendTime timeTillNewRV = BackendTime.Unknown;

    /// <summary>When the counter was last reset.</summary>
    public BackendTime savedDate = BackendTime.Unknown;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("videoId", videoId)
            .set("currentRVStep", currentRVStep)
            .set("timeTillNewRV", timeTillNewRV)
            .set("savedDate", savedDate);

    public override void fromJSON(JSONObject obj)
    {
        videoId = obj.getString("videoId");
        currentRVStep = obj.getInt("currentRVStep");
        timeTillNewRV = obj.getTime("timeTillNewRV");
        savedDate = obj.getTime("savedDate");
    }
}

public sealed class PlayerProgressiveVideo : JSONSupport
{
    public List<ProgressiveVideoData> progressiveVideos = [];

    public ProgressiveVideoData? tryGetVideoDataById(string? id) => progressiveVideos.Find(data => data.videoId == id);

    public void updateOrCreateVideoData(ProgressiveVideoData data)
    {
        // A known id is replaced at its old position. That path builds a new list, so code that
        // holds the old list does not see the change, whereas Add extends the list itself.
        if (tryGetVideoDataById(data.videoId) == null)
            progressiveVideos.Add(data);
        else
            progressiveVideos = progressiveVideos.ConvertAll(old => old.videoId == data.videoId ? data : old);
    }

    public override JSONObject toJSON() => new JSONObject().set("progressiveVideos", progressiveVideos);

    public override void fromJSON(JSONObject obj) =>
        progressiveVideos = obj.readArray<ProgressiveVideoData>("progressiveVideos");
}
