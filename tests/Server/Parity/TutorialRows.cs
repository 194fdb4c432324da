/*
 * Yields two tutorial saves, the first with one finished tutorial and the second with statuses
 * left at their defaults.
 */
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Tests.Server.Parity;

public sealed class TutorialRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        yield return new TutorialStatusSaveAction { tutorialStatuses = new() { finishedTutorials = ["How-To-Merge"] } };
        yield return new TutorialStatusSaveAction { tutorialStatuses = new() };
    }
}
