/*
 * Registers the parcel that replaces the record's merge tutorial statuses.
 */
namespace Brindlewick.Server.Actions;

internal static class TutorialActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("merge.tutorial.save", at: "mergeData.tutorialStatuses");
    }
}
