/*
 * Reads a parsed book and yields messages about it, each made from the source of the task or spawn
 * at fault where there is one. Warnings points out an order that may be unintended, while Faults
 * lists broken rules. Both are lazy, so nothing is checked until the result is enumerated, and
 * both take the tasks in the order in which the book holds them.
 */
using Brindlewick.ContentBuilder.Story;

namespace Brindlewick.ContentBuilder.Checks;

/// <summary>The rules that the game relies on in a task book and does not check itself.</summary>
public static class BookChecks
{
    /// <summary>
    /// Tasks are numbered as they are written, so a task that follows one with a higher number follows a task that
    /// was put in before it later: that task has taken its place in the story, perhaps without meaning to.
    /// </summary>
    public static IEnumerable<string> Warnings(Book book) =>
        book
            .Tasks.Where(task => task.FollowsWrittenOrder && task.After is [var before] && before > task.Id)
            .Select(task =>
                task.Source.Warning(
                    $"task {task.Id} now comes after task {task.After[0]}, which is written before it but is newer; "
                        + $"write 'after {task.After[0]}' under task {task.Id} if that is meant, or name the task it "
                        + "should follow"
                )
            );

    /// <summary>
    /// One task can yield several faults, because each broken rule is reported and not only the
    /// first.
    /// </summary>
    public static IEnumerable<string> Faults(Book book, bool isEpisode)
    {
        var isMain = !isEpisode && !book.IsHoliday;
        // Grows as the tasks are walked, so inside the loop it holds the ids written so far, and
        // after it the ids of the whole book.
        HashSet<int> earlier = [];
        // The rules are evaluated from top to bottom, and the second one adds the task's id. The
        // check of After has to stay above it, or a task that names itself would pass. With tasks
        // 1, 2 and 3 where 2 comes after 3, the set holds only 1 when 2 is reached, so 2 is at
        // fault.
        foreach (var task in book.Tasks)
        {
            (bool Broken, string Rule)[] rules =
            [
                // Naming only earlier tasks also rules out a cycle.
                (!task.After.All(earlier.Contains), "a task comes after tasks that are written before it"),
                (!earlier.Add(task.Id), "a task is told once"),
                (task.Title.Length == 0, "a task has a title"),
                (task.Script.Count(line => line[0] == "finish") != 1, "a script has exactly one 'finish'"),
                (task.Needs.Count > 2 || task.Prizes.Count > 2, "at most two kinds of item are asked, and two paid"),
                (task.Needs.Count == 0 && !task.Hidden && isMain, "a story task asks for something"),
                (task.Slot.IsHoliday != book.IsHoliday, "holiday decor has a book of its own"),
                (task.Coins + task.Crystals > 0 != isEpisode, "the tasks of episodes have a price, and no others"),
                (
                    task.Part is { } part
                        && (part.Total is not (2 or 3) || part.Number < 1 || part.Number > part.Total),
                    "a job has two or three parts"
                ),
                (task.Hidden && task.Day != 1, "hidden tasks belong to day 1"),
                (
                    task.After.Count == 0 && !task.Hidden && task != book.Tasks.Find(other => !other.Hidden),
                    "only the first task comes after no other"
                ),
                (
                    book.Tasks.Any(other => task.After.Contains(other.Id) && (other.Day > task.Day || other.Hidden)),
                    "a task waits for no hidden task and none of a later day"
                ),
                (
                    isEpisode && task.Script.Any(line => line[0] is not ("finish" or "wait")),
                    "an episode's script can only wait and finish"
                ),
            ];
            foreach (var (_, rule) in rules.Where(entry => entry.Broken))
                yield return task.Source.Fault(rule);
        }

        // Has to run after the loop above, when the set is complete. An id of 0 means that no task
        // is named, and a spawn with two unknown ids is reported once.
        foreach (
            var spawn in book.Spawns.Where(spawn =>
                new[] { spawn.AfterTask, spawn.UntilTask }.Any(id => id != 0 && !earlier.Contains(id))
            )
        )
            yield return spawn.Source.Fault("the book has no such task");
        // Episodes and holiday books are exempt. The spawn has to be one that waits for no task,
        // so that Hero is there from the start.
        if (isMain && !book.Spawns.Any(spawn => spawn is { Day: 1, Character: "Hero", AfterTask: 0 }))
            yield return "error: day 1 needs a spawning point for Hero";
    }
}
