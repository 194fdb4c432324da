/*
 * Floods a ThreadGroup of three threads with 40 short jobs, which record how many run at once and
 * on which threads. The jobs share the counters running and most, so these are changed with
 * interlocked operations.
 */
using System.Collections.Concurrent;

namespace Brindlewick.Tests.Engine;

public class ThreadGroupTests
{
    // A burst larger than the group runs whole, on the group's own threads and never more at once than it has.
    [Fact]
    public async Task ABurstRunsOnTheGroupsOwnThreadsAndNoMoreAtOnceThanItHas()
    {
        var group = new ThreadGroup("Test", 3);
        var (running, most) = (0, 0);
        var names = new ConcurrentBag<string?>();
        var work = Enumerable
            .Range(0, 40)
            .Select(i =>
                group.Run(() =>
                {
                    var now = Interlocked.Increment(ref running);
                    InterlockedMax(ref most, now);
                    names.Add(Thread.CurrentThread.Name);
                    // Holds the job open briefly so that jobs overlap and an excess would show in
                    // most.
                    Thread.Sleep(2);
                    Interlocked.Decrement(ref running);
                    return i;
                })
            )
            .ToArray();

        // WhenAll keeps the order of the tasks, whatever order they finish in. The time limit
        // turns a stuck group into a failure instead of a hang.
        var results = await Task.WhenAll(work).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(Enumerable.Range(0, 40), results);
        Assert.InRange(most, 1, 3);
        Assert.Subset(new HashSet<string?> { "Test 1", "Test 2", "Test 3" }, names.ToHashSet());
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // Raises most to value unless it is already as high. If another thread gets in first, the
        // exchange fails and the loop reads again: a job bringing 2 that loses to one bringing 3
        // then sees 3 and stops.
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }
}
