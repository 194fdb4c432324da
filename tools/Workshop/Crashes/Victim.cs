/*
 * Prints a Moment line whenever the state of the player is worth knowing, for CrashRun to read
 * from the standard output. Play hooks Report to both sides of each frame and to pauses, then lets
 * a Monkey play. Report also listens to the current Api, whose updates reach OnRecord. The two
 * share the fields below: OnRecord leaves the newest record in changed, and Report turns it into
 * possessions.
 */
using System.Security.Cryptography;
using System.Text;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Workshop.Checks;
using Brindlewick.Workshop.Monkeys;

namespace Brindlewick.Workshop.Crashes;

/// <summary>
/// A monkey that plays until it is killed. It prints what the player owns: first as the login brought it, and then
/// before and after every frame.
/// </summary>
internal sealed class Victim(GameDriver game)
{
    /// <summary>Far beyond any kill; it ends a victim whose killer has gone.</summary>
    private const int MostInputs = 5000;

    /// <summary>
    /// The Api that OnRecord listens to. When Api.Instance is another object, Report subscribes to
    /// that one too.
    /// </summary>
    private Api? watched;
    /// <summary>
    /// The last updated record that Report has not described yet; null when there is none.
    /// </summary>
    private Player? changed;
    /// <summary>
    /// Null until the first record arrives, and until then nothing is printed.
    /// </summary>
    private string? possessions;
    private double played;

    public string Play(int seed)
    {
        game.Frames.Stepping += Report;
        game.Frames.Stepped += () =>
        {
            // Added before the report, so that the line after a frame carries the time with that
            // frame included.
            played += Clock.UnscaledDelta;
            Report();
        };
        App.PauseChanged += _ => Report();
        new Monkey(game, seed).Play(MostInputs);
        return "nobody killed it";
    }

    /// <summary>
    /// CrashRun compares these texts whole across launches, so equal possessions must always give
    /// equal text.
    /// </summary>
    private static string Describe(Player player)
    {
        var (core, merge) = (player.coreData, player.mergeData);
        var boards = merge.mergeTables.SelectMany(board =>
            board
                .table.Where(cell => cell.coordinates.z == 0)
                .Select(cell => cell.content)
                .Concat(board.table.pendingContent)
                .Concat(board.table.inventory)
                .Select(content => content?.item.serializeId)
        );
        // Sorted below before hashing, since a set promises no order. The boards stay unsorted: an
        // empty cell adds an empty part, so moving an item changes the digest.
        var rest = RecordSnapshot
            .Of(player)
            .Where(line => line.StartsWith("worlds.") || line.StartsWith("coreData.balances."));
        return $"{core.coins} coins, {core.crystals} crystals, {merge.energyInfo.energy} energy, "
            + $"level {merge.experienceInfo.level}+{merge.experienceInfo.experience}, "
            + $"items {Digest(boards)}, tasks and balances {Digest(rest.Order())}";
    }

    private static string Digest(IEnumerable<string?> parts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(',', parts))), 0, 4);

    /// <summary>
    /// The first record goes through Report and counts as a whole frame. Later ones are printed at
    /// once as mid-frame, and stay in changed for the next Report.
    /// </summary>
    private void OnRecord(Player player)
    {
        changed = player;
        if (possessions == null)
            Report();
        else
            Console.WriteLine(new Moment(played, game.Frames.Time.GetUtcNow(), Describe(player), IsMidFrame: true));
    }

    /// <summary>
    /// Prints even when nothing has changed, because CrashRun reads the passing of play time from
    /// these lines.
    /// </summary>
    private void Report()
    {
        if (watched != Api.Instance)
            (watched = Api.Instance).signalPlayerUpdated.AddListener(OnRecord);
        if (changed != null)
            (possessions, changed) = (Describe(changed), null);
        if (possessions != null)
            Console.WriteLine(new Moment(played, game.Frames.Time.GetUtcNow(), possessions, IsMidFrame: false));
    }
}
