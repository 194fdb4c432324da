/*
 * Carries the whole set of tutorial statuses to the server under one action id, and replaces the
 * player's set with it in updatePlayer.
 */
namespace Brindlewick.Game.Tutorials;

public sealed class TutorialStatusSaveAction : MergeSaveAction
{
    public required AllTutorialStatuses tutorialStatuses;

    public override string actionId => "merge.tutorial.save";

    public override JSONObject getActionParams() => new JSONObject().set("tutorialStatuses", tutorialStatuses);

    public override void updatePlayer(MergePlayer player) => player.tutorialStatuses = tutorialStatuses;
}
