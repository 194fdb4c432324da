/*
 * Checks the story checker itself: the shipped task book must give no faults, and each of a row of
 * deliberate spoilings must give the fault that is written beside it. A case is an action that
 * edits the book and a piece of the expected message. FaultsAfter reads the book, applies the
 * action and gathers the faults of both StoryCheck and CastCheck, so a case may be caught by
 * either.
 */
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Map;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Checks;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Workshop;

[Collection(nameof(StoryCheckTests))]
public class StoryCheckTests
{
    [Fact]
    public void TheShippedStoryPassesAndEachSpoiltOneIsCaught() =>
        Isolated.Run(static () =>
        {
            // A fault can show at another task than the one spoilt: clearing the prizes of task 25
            // is reported at task 31, which then asks for a cat:1 that cannot be made.
            using var game = GameDriver.OnTheMap();
            (Action<SerAllTasks> Spoil, string Fault)[] cases =
            [
                (book => Ask(book, 9, "tool:99"), "task 9 names tool:99"),
                (book => Ask(book, 9, "lamp-creator:0"), "task 9 names lamp-creator:0"),
                // Its generator lies under webs until a prize brings a free part.
                (book => Ask(book, 8, "furniture:3"), "task 8 asks for furniture:3, which cannot be made"),
                // Eleven of the sixteen parts are paid by then.
                (book => Ask(book, 22, "dog:3"), "task 22 asks for dog:3, which cannot be made"),
                (book => book.tasks[25].prizeItems.Clear(), "task 31 asks for cat:1, which cannot be made"),
                (book => Ask(book, 700, "champion-tournament-item:0"), "task 700 asks for champion-tournament-item:0"),
                (book => Ask(book, 685, "tool:7"), "task 685 has to ask for long-term-1-yarn-item"),
                (book => Ask(book, 15, "tool:6"), "task 15 leaves the shop lesson"),
                (book => book.tasks[67].dependencies.Remove(60), "task 70 has to come after every task of the room"),
                (book => book.tasks[707].dependencies.Remove(685), "task 707 is the last"),
                (book => book.customTasks.Remove("special-visitfriends-tutorial"), "needs a scene"),
                (book => book.tasks[1].actions[0].valString2 = "Postman", "task 1: there is no character Postman"),
                (
                    book => book.tasks[3].actions.ForEach(step => step.valString3 = "Sweeping"),
                    "Grandpa cannot Sweeping"
                ),
            ];

            // The unspoilt book comes first, since a fault found there would make the cases below
            // prove nothing.
            Assert.Empty(FaultsAfter(_ => { }));
            // One fault that contains the text is enough, as a single spoiling may lead to
            // several.
            Assert.All(cases, row => Assert.Contains(FaultsAfter(row.Spoil), fault => fault.Contains(row.Fault)));
        });

    /// <summary>
    /// Replaces the whole list, so the task no longer asks for what it did before. That is how
    /// giving task 685 a tool:7 takes away the yarn item that it has to ask for.
    /// </summary>
    private static void Ask(SerAllTasks book, int task, string item) => book.tasks[task].mergeItems = [new(item, 1)];

    private static List<string> FaultsAfter(Action<SerAllTasks> spoil)
    {
        // Read again for each case, because the spoiling edits the book in place.
        var book = WorldHolder.read<SerAllTasks>("tasks");
        spoil(book);
        return [.. new StoryCheck(book).Faults(), .. CastCheck.Faults(book, WorldHolder.Instance.dialogs)];
    }
}
