using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

/// <summary>How the charges of a timed producer come back.</summary>
public static class ProducerRefill
{
    /// <summary>Gives back the charges that are due; a chest gets all or none.</summary>
    /// <returns>Whether the producer has to wait before it works again.</returns>
    public static bool advance(MergeCellContent producer, bool oneByOne, BackendTime now)
    {
        var batch = producer.item.productionItemsInBatch;
        if (producer.remainingItems >= batch)
        {
            producer.lastItemRespawn = now;
            return false;
        }

        // A clock that went back restarts the refill; it neither gives nor takes charges.
        if (!producer.lastItemRespawn.isTimeSet || now < producer.lastItemRespawn)
            producer.lastItemRespawn = now;
        var perCharge = producer.item.itemRespawnTime;
        var due = perCharge == 0 ? 0 : now.timeSince(producer.lastItemRespawn) / perCharge;
        var regained = (int)Math.Min(due, batch - producer.remainingItems);
        if (oneByOne ? regained > 0 : regained >= batch)
        {
            producer.lastItemRespawn += perCharge * regained;
            producer.remainingItems += regained;
        }

        if (producer is { tag: MergeCellContentTag.None, remainingItems: 0 })
            producer.tag = MergeCellContentTag.NeedsMinBatchRespawned;
        if (
            producer.tag == MergeCellContentTag.NeedsMinBatchRespawned
            && producer.remainingItems >= Math.Min(producer.item.minBatchSize, batch)
        )
            producer.tag = MergeCellContentTag.None;

        if (producer.remainingItems < batch)
            return producer.remainingItems == 0 || producer.tag == MergeCellContentTag.NeedsMinBatchRespawned;
        producer.lastItemRespawn = BackendTime.Unknown;
        return false;
    }
}
