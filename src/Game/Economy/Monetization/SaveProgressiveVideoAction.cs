/*
 * Queues a save of one video's progress: the parameters carry the data for sending, and
 * updatePlayer applies the same data to the local player.
 */
namespace Brindlewick.Game.Economy.Monetization;

public sealed class SaveProgressiveVideoAction(ProgressiveVideoData progressiveData) : MergePendingAction
{
    private string? videoId => progressiveData.videoId;

    public override bool allowReplacement => true;

    public override string actionId => "merge.progressiveVideo.save";

    /// <summary>
    /// Replaces an older save with the same videoId; two null ids match too.
    /// </summary>
    public override bool shouldReplace(PendingAction oldAction) =>
        oldAction is SaveProgressiveVideoAction old && old.videoId == videoId;

    public override JSONObject getActionParams() => new JSONObject().set("progressiveData", progressiveData);

    public override void updatePlayer(MergePlayer player) =>
        player.progressiveVideo.updateOrCreateVideoData(progressiveData);
}
