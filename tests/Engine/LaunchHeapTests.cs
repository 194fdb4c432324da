/*
 * Checks that LaunchHeap's hold on garbage collections ends properly, judging by the runtime's
 * latency mode and its count of collections.
 */
using System.Runtime;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Engine;

public sealed class LaunchHeapTests
{
    // A first launch that waits at the terms may spend the allowance before its login, which ends the hold by itself.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CollectionsGoOnAfterTheLaunchWhetherOrNotItSpentItsAllowance(bool spendAll) =>
        Isolated.Run(
            spendAll,
            static spendAll =>
            {
                LaunchHeap.HoldCollections();
                var kept = new List<byte[]>();
                // Allocates 200 MB or 4 MB in blocks of 1 MB, kept reachable by the list until the
                // end.
                for (var i = 0; i < (spendAll ? 200 : 4); i++)
                    kept.Add(new byte[1 << 20]);
                // Counted after the allocations, so that only what resuming does is measured.
                var before = GC.CollectionCount(0);

                LaunchHeap.ResumeCollections();
                // A second resume must add nothing: the count below may rise by one, not two.
                LaunchHeap.ResumeCollections();

                Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
                if (!spendAll)
                    Assert.Equal(before + 1, GC.CollectionCount(0));
                GC.KeepAlive(kept);
            }
        );

    [Fact]
    public void ResumingWhatWasNotHeldCollectsNothing() =>
        Isolated.Run(static () =>
        {
            var before = GC.CollectionCount(0);
            LaunchHeap.ResumeCollections();
            Assert.Equal(before, GC.CollectionCount(0));
        });
}
