/*
 * Checks that eight threads asking for a singleton at the same moment cause one construction and
 * receive the same object.
 */
using Brindlewick.Game.Framework.Managers;

namespace Brindlewick.Tests.Game.Framework;

public class SingletonTests
{
    [Fact]
    public async Task ThreadsThatAskAtOnceShareTheOneThatIsMade()
    {
        // Each of the eight tasks blocks here until the last arrives, hence LongRunning: a pool
        // short of threads could hold the start back.
        using var start = new Barrier(8);
        var found = Enumerable
            .Range(0, 8)
            .Select(_ =>
                Task.Factory.StartNew(
                    () =>
                    {
                        start.SignalAndWait();
                        return SlowToMake.Instance;
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        var instances = await Task.WhenAll(found);

        Assert.Equal(1, SlowToMake.made);
        Assert.All(instances, instance => Assert.Same(instances[0], instance));
    }

    // Long enough to make, as the catalogue of items is, that the threads overlap while it is made.
    private sealed class SlowToMake : Singleton<SlowToMake>
    {
        public static int made;

        public SlowToMake()
        {
            // A plain increment could lose a count if two constructors overlapped, and so hide the
            // very failure that is looked for.
            Interlocked.Increment(ref made);
            Thread.Sleep(50);
        }
    }
}
