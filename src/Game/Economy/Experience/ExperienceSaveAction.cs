/*
 * Saves the player's experience as a pending action, holding the caller's record itself and not a
 * copy of it.
 */
namespace Brindlewick.Game.Economy.Experience;

public sealed class ExperienceSaveAction(PlayerExperience experienceInfo) : MergeSaveAction
{
    public override string actionId => "merge.experience.save";

    public override JSONObject getActionParams() => new JSONObject().set("experienceInfo", experienceInfo);

    public override void updatePlayer(MergePlayer player) => player.experienceInfo = experienceInfo;
}
