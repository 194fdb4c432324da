/*
 * Counts the different friends whose mansions the player has visited, recording each new one when
 * a visit scene starts.
 */
using Brindlewick.Game.Social.Visit;

namespace Brindlewick.Game.Economy.Bonuses.Achievements;

public sealed class VisitSomeFriendsAchievement()
    : Achievement(
        AchievementType.VisitSomeFriends,
        "achievement-visit-5-friends",
        LazyTranslation._("Visit 5 friends mansion")
    )
{
    private const int MAX_FRIENDS_TO_VISIT = 5;
    private const string STORAGE_KEY = "achievement.visitfriends.friends";

    /// <summary>
    /// Read from storage on first use and then kept in memory, so later additions must go to both.
    /// </summary>
    private List<string> friends =>
        field ??= new JSONObject(KeyValue.readString(STORAGE_KEY, "{}")).readArrayString("friends");

    public override void init()
    {
        // Once five friends are stored, later launches no longer listen for scenes.
        if (!isAchieved())
            GameScene.signalOnStartBeforeVisible.subscribe(LocalApi.ManagersContext, onSceneShown);
    }

    public override bool isAchieved() => friends.Count >= MAX_FRIENDS_TO_VISIT;

    private void onSceneShown(GameScene scene)
    {
        // Skipping friends already listed keeps the count one of distinct friends, not of visits.
        if (scene is not FriendVisitScene visit || friends.Contains(visit.friend.fullId))
            return;
        friends.Add(visit.friend.fullId);
        KeyValue.writeString(STORAGE_KEY, new JSONObject().set("friends", friends).ToString());
    }
}
