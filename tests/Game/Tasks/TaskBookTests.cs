/*
 * Builds small task books from JSON text and checks what the book and the world make of them. A
 * book is written out and read back, and two books with broken dependencies are refused while
 * being read. Two further tests pass a book and a player's progress to WorldHolder and compare the
 * look of a slot or the place where the heroine stands. Each test makes its own book through Read,
 * so no state is shared between them.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Tests.Game.Tasks;

public sealed class TaskBookTests
{
    /// <summary>Reads JSON written with single quotes.</summary>
    public static T Read<T>(string json)
        where T : IJsonSupportRead, new() => new JSONObject(json.Replace('\'', '"')).read<T>();

    [Fact]
    public void ABookKeepsItsContentThroughWritingAndReading()
    {
        // Day 9 carries 'd':true, and neither it nor its task 2 is found in the copy: the book has
        // one task and its highest day is 1.
        var book = Read<SerAllTasks>(
            """
            {'d':[{'di':1,'sp':[{'i':'porch','h':'Hero','tp':1,'ut':2}],'t':[
                {'ti':1,'t':'Two\nlines','ht':0,'tp':3,'gi':'sofa','si':[{'st':'red','se':11}],'pdp':[{'se':15,'pr':900}],
                 'pdo':[15],'a':[{'t':9,'i1':11,'b1':0,'f1':0.5}],'mi':[{'m':'tool:2','a':1}],'adc':1}]},
              {'di':9,'d':true,'t':[{'ti':2}]}],
             'cd':[{'t':[{'ti':'hello','a':[{'t':4,'f1':2}]}]}]}
            """
        );
        var copy = book.toJSON().read<SerAllTasks>();

        // Equal texts do not show that the first reading kept everything, since a field lost there
        // is missing from both; the values checked below cover that.
        Assert.Equal(book.toJSON().ToString(), copy.toJSON().ToString());
        var task = Assert.Single(copy.tasks.Values);
        Assert.Equal(
            ("Two lines", true, 3, "red", -1),
            (
                task.title,
                task.isHiddenTask,
                task.totalParts,
                task.getStateByServerId(11),
                task.getServerIdByState("default")
            )
        );
        Assert.True(task.actions[0].valBool1, "A flag is set by its presence.");
        Assert.Same(task, copy.getVariationTaskForGroup("sofa"));
        Assert.Equal(
            (1, 2, 2f),
            (
                copy.maxDayId,
                copy.days[0].spawningPoints[0].spawnUntilTaskId,
                copy.getCustomTaskById("hello")?.actions[0].time
            )
        );
    }

    /// <summary>
    /// In the first case tasks 1 and 2 wait for each other, and the complaint names task 1. In the
    /// second, task 1 exists, so the missing 7 alone is named.
    /// </summary>
    [Theory]
    [InlineData("{'ti':1,'d':[2]},{'ti':2,'d':[1]}", "Task 1 depends on itself")]
    [InlineData("{'ti':1},{'ti':2,'d':[1,7]}", "Task 2 depends on missing task 7")]
    public void BrokenDependenciesRefuseTheBook(string tasks, string complaint) =>
        Assert.Equal(
            complaint,
            Assert.Throws<InvalidDataException>(() => Read<SerAllTasks>($"{{'d':[{{'di':1,'t':[{tasks}]}}]}}")).Message
        );

    /// <summary>
    /// Tasks 2 and 3 both depend on task 1, so they are equally deep. In { 2, 1 } the deeper task 2
    /// wins though task 1 was recorded later; in { 3, 2, 99 } the later of the equals, 2, wins, and
    /// 99, which the book does not hold, is passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "clean")]
    [InlineData(new[] { 2, 1 }, "red")]
    [InlineData(new[] { 1, 2, 3 }, "blue")]
    [InlineData(new[] { 3, 2, 99 }, "red")]
    public void ASlotShowsItsDeepestTaskAndOfEqualsTheLaterRecord(int[] records, string state)
    {
        var book = Read<SerAllTasks>(
            """
            {'d':[{'di':1,'t':[{'ti':1,'gi':'sofa','si':[{'st':'clean','se':11}]},
              {'ti':2,'d':[1],'gi':'sofa','si':[{'st':'red','se':11}]},{'ti':3,'d':[1],'gi':'sofa','si':[{'st':'blue','se':11}]}]}]}
            """
        );
        // The records share server id 11, which stands for another colour in each task, so the
        // colour tells which task won.
        var states = WorldHolder.getWorldState(
            book,
            records.Select(id => new CompletedTask { taskId = id, serverId = 11 })
        );
        Assert.Equal(state, states["sofa"]);
    }

    /// <summary>
    /// With task 1 done, 'ladder' counts in the player's own world until task 2 is done, and then
    /// 'hall' applies again. 'garden' has to wait for task 3, the last of day 2.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, "gate")]
    [InlineData(new[] { 1 }, true, "ladder")]
    [InlineData(new[] { 1 }, false, "hall")]
    [InlineData(new[] { 1, 2 }, true, "hall")]
    [InlineData(new[] { 1, 2, 3 }, true, "garden")]
    public void TheHeroineStartsWhereTheStoryLeftHer(int[] done, bool isOwnWorld, string track)
    {
        var book = Read<SerAllTasks>(
            """
            {'d':[{'di':1,'t':[{'ti':1}],'sp':[{'h':'Hero','i':'gate'},{'h':'Hero','i':'hall','t':1}]},
              {'di':2,'t':[{'ti':2,'d':[1]},{'ti':3,'d':[2]}],'sp':[{'h':'Hero','i':'ladder','tp':1,'ut':2}]},
              {'di':3,'t':[{'ti':4,'d':[3]}],'sp':[{'h':'Hero','i':'garden'}]}]}
            """
        );
        Assert.Equal(track, WorldHolder.getHeroSpawningPoints(book, done.ToHashSet(), isOwnWorld)["Hero"]);
    }
}
