/*
 * Registers two saves: one replaces the user info whole, and the other upserts a single
 * progressive video by its videoId, so an action carries just that entry.
 */
namespace Brindlewick.Server.Actions;

internal static class AnalyticsActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("analytics.user-info.save", at: "coreData.userInfo");
        actions.On(
            "merge.progressiveVideo.save",
            (player, parcel) =>
                player
                    .Root.ArrayAt("mergeData.progressiveVideo.progressiveVideos")
                    .Upsert(parcel.Object("progressiveData"), by: "videoId")
        );
    }
}
