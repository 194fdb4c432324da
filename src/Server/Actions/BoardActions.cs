/*
 * Keeps the merge boards and the lists around them in the player's record. A board is saved whole,
 * except for its queue of pending items, which is changed by an add and a remove action that both
 * find it through PendingContent. The other saves replace one value, or upsert one history entry
 * by its historyId.
 */
namespace Brindlewick.Server.Actions;

internal static class BoardActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.On("merge.table.table-save", SaveBoard);
        actions.On("merge.table.add-pending-content", AddPendingContent);
        actions.On("merge.table.remove-pending-content", RemovePendingContent);
        actions.Replace("merge.free-items.save", at: "mergeData.pendingFreeItems");
        actions.Replace("merge.train-shipments.save", at: "mergeData.trainShipments");
        actions.On(
            "merge.playerItemsHistory.update",
            (player, parcel) =>
                player
                    .Root.ArrayAt("mergeData.playerItemsHistory.itemsHistory")
                    .Upsert(parcel.Object("itemHistory"), by: "historyId")
        );
        actions.On(
            "merge.table.know-items-save",
            (player, parcel) => player.Root.SetAt("mergeData.knownMergeItems", parcel.Array("knownItems"))
        );
        // Read from Data rather than through Object, so a missing or null offer does not throw but
        // is stored as null.
        actions.On(
            "merge.store.save-offer",
            (player, parcel) => player.Root.SetAt("mergeData.storeOffer", parcel.Data["storeOffer"]?.DeepClone())
        );
    }

    // The queue of pending items has actions of its own, so only a board's first save may carry it.
    private static void SaveBoard(PlayerRecord player, Parcel parcel)
    {
        var board = parcel.Object("mergeTable");
        // This must run before the upsert, which would otherwise put the save's own queue over the
        // stored one.
        if (player.Boards.Find("id", board["id"]) is { } stored)
            board.ObjectAt("table").Keep(stored.ObjectAt("table"), "pendingContent");
        player.Boards.Upsert(board, by: "id");
    }

    // Dropped for a board that is not stored yet: its first save follows, and already holds these items.
    private static void AddPendingContent(PlayerRecord player, Parcel parcel)
    {
        if (PendingContent(player, parcel) is not { } queue)
            return;
        // Raising the place after each insert keeps the order sent: A and B added to a queue of X
        // give A, B, X at the front, or X, A, B at the end.
        int place = parcel.Data.Flag("addToFront") ? 0 : queue.Count;
        // Entries that are not objects are skipped. The copy's items still belong to the copied
        // array, and a JsonNode that has a parent cannot be inserted elsewhere, hence the second
        // clone.
        foreach (var content in parcel.Array("content").OfType<JsonObject>())
            queue.Insert(place++, content.DeepClone());
    }

    private static void RemovePendingContent(PlayerRecord player, Parcel parcel)
    {
        // One action removes one entry, so a second equal item stays queued. An unknown board or
        // item changes nothing.
        if (
            PendingContent(player, parcel) is { } queue
            && queue.Find("item", parcel.Object("content")["item"]) is { } first
        )
            queue.Remove(first);
    }

    /// <summary>
    /// Null when the board is not stored; a missing tableId throws instead.
    /// </summary>
    private static JsonArray? PendingContent(PlayerRecord player, Parcel parcel) =>
        player.Boards.Find("id", parcel.Text("tableId"))?.ArrayAt("table.pendingContent");
}
