using Brindlewick.Game.Backend.Players;
using Brindlewick.Workshop.Checks;

namespace Brindlewick.Workshop.Autoplay;

/// <summary>Whenever the server answers a send, holds its record against the one that the game had changed by itself.</summary>
internal sealed class RecordWatch
{
    private Api? watched;
    private Player? record;
    private string[] differences = [];

    public int Comparisons { get; private set; }

    /// <summary>To be called between moves: a re-login replaces what is listened to.</summary>
    public void Check()
    {
        if (watched != Api.Instance)
        {
            (watched, record) = (Api.Instance, Api.Instance.currentPlayer);
            watched.signalRecordReceived.AddListener(OnRecord);
        }
        if (differences.Length > 0)
            throw new DriverException($"The game and the server disagree:\n{string.Join('\n', differences)}");
    }

    private static HashSet<string> Snapshot(Player player)
    {
        string[] mayDiffer =
        [
            // The server is the judge of names.
            "profile.nicknameValidity",
            // Counted without a save of its own: the next one carries it.
            "coreData.userInfo.infoButtonClicks",
            // Starts over by the clock, whenever it is read.
            "mergeData.energyInfo.energyVideoRefillStep",
            // Every load lays out the cells under the upper floor's clouds afresh, and does not save them.
            .. player
                .mergeData.mergeTables.Take(1)
                .SelectMany(main => main.table)
                .Index()
                .Where(each => each.Item.coordinates.z > 0)
                .Select(each => $"mergeData.mergeTables[0].table.cells[{each.Index}]"),
        ];
        return
        [
            .. RecordSnapshot
                .Of(player)
                .Where(line => !mayDiffer.Any(path => line.StartsWith(path, StringComparison.Ordinal)))
                .Where(line => !IsChargeOfQueuedItem(line)),
        ];
    }

    /// <summary>The server queues a gift by its id alone: an item gets its charges when it is put on the board.</summary>
    private static bool IsChargeOfQueuedItem(string line) =>
        line.Contains(".pendingContent[", StringComparison.Ordinal)
        && !line.Contains("].item = ", StringComparison.Ordinal);

    private void OnRecord(Player announced)
    {
        if (record != null && record != announced && differences.Length == 0)
        {
            var (game, server) = (Snapshot(record), Snapshot(announced));
            differences =
            [
                .. game.Except(server).Select(line => $"game   {line}"),
                .. server.Except(game).Select(line => $"server {line}"),
            ];
            Comparisons++;
        }
        record = announced;
    }
}
