namespace Brindlewick.Server.Actions;

internal static class BoardActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.On("merge.table.table-save", SaveBoard);
        actions.On(
            "merge.table.know-items-save",
            (player, parcel) => player.Root.SetAt("mergeData.knownMergeItems", parcel.Array("knownItems"))
        );
        actions.On(
            "merge.store.save-offer",
            (player, parcel) => player.Root.SetAt("mergeData.storeOffer", parcel.Data["storeOffer"]?.DeepClone())
        );
    }

    // The queue of pending items has actions of its own, so only a board's first save may carry it.
    private static void SaveBoard(PlayerRecord player, Parcel parcel)
    {
        var board = parcel.Object("mergeTable");
        if (player.Boards.Find("id", board["id"]) is { } stored)
            board.ObjectAt("table").Keep(stored.ObjectAt("table"), "pendingContent");
        player.Boards.Upsert(board, by: "id");
    }
}
