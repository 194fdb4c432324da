/*
 * Saves the tile trials event whole, or swaps a single tile within its stored set.
 */
namespace Brindlewick.Server.Actions;

internal static class TileTrialsActions
{
    private const string Event = "ongoingEvents.tileTrialsEvent";

    public static void AddTo(ActionTable actions)
    {
        actions.Replace("gameEvents.tileTrials.update", at: Event);
        actions.On("gameEvents.tileTrials.update.task", ReplaceTile);
    }

    /// <summary>A tile that is no longer in the set is not brought back.</summary>
    private static void ReplaceTile(PlayerRecord player, Parcel parcel)
    {
        // The parameter taskId holds an object, which is matched against each tile's taskIndex.
        // Without a stored set or a match, nothing changes.
        if (
            player.Root.ObjectAt(Event)["tileTrialsSetData"]?["tileTasks"] is JsonArray tiles
            && tiles.Find("taskIndex", parcel.Object("taskId")) is { } tile
        )
            tiles[tiles.IndexOf(tile)] = parcel.Object("task");
    }
}
