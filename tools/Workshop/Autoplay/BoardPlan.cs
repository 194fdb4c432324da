using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Workshop.Checks;

namespace Brindlewick.Workshop.Autoplay;

internal abstract record Move
{
    public sealed record Drag(MergeCell From, MergeCell To) : Move;

    /// <summary>Produces, collects or starts opening: whatever a tap on the selected item does.</summary>
    public sealed record Use(MergeCell Cell) : Move;

    public sealed record Sell(MergeCell Cell) : Move;

    public sealed record TakePrize : Move;
}

/// <summary>Chooses the next move on the ground floor from what a player can see: the board and the open tasks.</summary>
internal sealed class BoardPlan
{
    /// <summary>With fewer free cells, stars and coins are collected before they are fully merged, and prizes wait.</summary>
    private const int ElbowRoom = 4;

    private readonly MergeGameRunner board;
    private readonly MergeRules rules;
    private readonly List<MergeCell> cells;

    /// <summary>The items that are neither under a web nor in a bubble.</summary>
    private readonly List<(MergeCell Cell, MergeItem Item)> loose = [];

    /// <summary>One entry for each item that is needed, the most pressing first.</summary>
    private readonly List<MergeItem> wanted;
    private readonly int room;

    public BoardPlan(MergeGameRunner board, IEnumerable<MergeItem> needs)
    {
        this.board = board;
        rules = board.mergeRules;
        cells = [.. board.table.Where(cell => cell.coordinates.z == 0 && !rules.isIgnoredCell(cell))];
        foreach (var cell in cells)
        {
            if (rules.getFreeContent(cell) is { } content)
                loose.Add((cell, content.item));
        }
        room = cells.Count(cell => cell.content == null);
        wanted = [.. needs.SelectMany(WithMissingProducer)];
        wanted.AddRange([.. HungryMixers.SelectMany(mixer => mixer.Asks).SelectMany(WithMissingProducer)]);
    }

    /// <summary>Those whose output is wanted, each with what it still asks for.</summary>
    private IEnumerable<(MergeCell Cell, List<MergeItem> Asks)> HungryMixers =>
        from each in loose
        where rules.isMixerGenerator(each.Item) && wanted.Exists(need => Makes(each.Item, need))
        let missing = each.Cell.content?.requiredItems.FindAll(asked => !asked.isRequirementComplete())
        select (each.Cell, StoryCheck.Items(missing ?? []).ToList());

    /// <summary>Null when only time can help.</summary>
    public Move? Next() =>
        Feed()
        ?? Merge()
        ?? Collect()
        ?? OpenChest()
        ?? EmptyChest()
        ?? TakePrize()
        ?? Produce()
        ?? Unhem()
        ?? Explore();

    private static bool Makes(MergeItem producer, MergeItem need) =>
        !ItemSupply.IsChest(producer)
        && ItemSupply.Outputs(producer).Any(output => output.groupId == need.groupId && output.level <= need.level);

    private static bool CanPayFor(MergeItem producer) =>
        producer.productionMode != ProductionMode.EnergyProduction
        || EnergyManager.Instance.hasEnoughEnergy(producer.energyUsedByGenerator);

    /// <summary>Some chains come out of another chain's item, as trees out of a seed: that one is then needed too.</summary>
    private IEnumerable<MergeItem> WithMissingProducer(MergeItem need) =>
        loose.Exists(each => each.Item.Equals(need) || Makes(each.Item, need))
        || ItemsList.Instance.items.Values.FirstOrDefault(item => Makes(item, need)) is not { } producer
        || ItemSupply.IsGeneratorPart(producer)
            ? [need]
            : [need, .. producer.groupId == need.groupId ? [] : WithMissingProducer(producer)];

    private Move.Drag? Feed() =>
        (
            from mixer in HungryMixers
            from each in loose
            where mixer.Asks.Contains(each.Item)
            select new Move.Drag(each.Cell, mixer.Cell)
        ).FirstOrDefault();

    private Move.Drag? Merge()
    {
        foreach (var same in loose.GroupBy(each => each.Item, each => each.Cell).OrderBy(same => same.Key.level))
        {
            var spare = same.Count() - wanted.Count(same.Key.Equals);
            // Two chests hold more than the one that they would merge into.
            if (spare < 1 || ItemSupply.IsChest(same.Key))
                continue;
            var from = same.First();
            var to =
                cells.Find(cell => rules.isWebContentVisible(cell.content) && cell.content.item.Equals(same.Key))
                ?? (spare >= 2 ? same.Last() : null);
            if (to?.content is { } target && board.mergeMechanics.getMergedItem(from, target) != null)
                return new(from, to);
        }
        return null;
    }

    private Move.Use? Collect() =>
        Use(
            (cell, item) =>
                rules.isConsumableItem(item)
                && (
                    room < ElbowRoom
                    || !rules.getMergeItemInfo(cell).canMerge
                    || item.mergeConsumableType switch
                    {
                        MergeConsumableType.Energy => !EnergyManager.Instance.hasEnoughEnergy(2),
                        MergeConsumableType.Experience => LevelManager.Instance.currentLevel < 4,
                        _ => false,
                    }
                )
        );

    private Move.Use? OpenChest() =>
        cells.Exists(cell => cell.content is { } content && rules.isLockedChestBeingOpened(content))
            ? null
            : Use((cell, _) => rules.isChestLockedNow(cell));

    private Move? EmptyChest() => WithRoom(Use((cell, item) => ItemSupply.IsChest(item) && IsReady(cell)));

    private Move? TakePrize() =>
        board.mergeTableController.pendingContent.value is not [_, ..] ? null
        : room >= ElbowRoom ? new Move.TakePrize()
        : Sell(keepWanted: true);

    private Move? Produce() =>
        WithRoom(
            wanted
                .Where(need => loose.Count(each => each.Item.Equals(need)) < wanted.Count(need.Equals))
                .Select(need => Use((cell, item) => IsReady(cell) && Makes(item, need) && CanPayFor(item)))
                .FirstOrDefault(move => move != null)
        );

    /// <summary>A trip's generators come out of one another, so whatever is ready there brings the player on.</summary>
    private Move? Explore() =>
        board.mergeTableController == BoardDriver.MainBoard
            ? null
            : WithRoom(Use((cell, item) => IsReady(cell) && CanPayFor(item)));

    /// <summary>Lamps and their like produce only into a free cell beside them.</summary>
    private Move.Drag? Unhem()
    {
        var hemmedIn = loose.Find(each =>
            rules.canProduceFromContent(each.Cell) == MergeProducedByInteraction.EmptySpace
            && wanted.Exists(need => Makes(each.Item, need))
        );
        var free = cells.FindAll(cell => cell.content == null);
        var clearing = free.Find(cell =>
            free.Exists(other =>
                Math.Abs(other.coordinates.x - cell.coordinates.x) + Math.Abs(other.coordinates.y - cell.coordinates.y)
                == 1
            )
        );
        return hemmedIn.Cell != null && clearing != null ? new(hemmedIn.Cell, clearing) : null;
    }

    private Move? WithRoom(Move? move) => move == null || room > 0 ? move : Sell(keepWanted: true) ?? Sell(false);

    /// <summary>The cheapest thing goes first; a generator never.</summary>
    private Move.Sell? Sell(bool keepWanted) =>
        loose
            .Where(each =>
                !ItemSupply.IsChest(each.Item)
                && !wanted.Contains(each.Item)
                && !(
                    keepWanted
                    && wanted.Exists(need => need.groupId == each.Item.groupId && need.level > each.Item.level)
                )
                && !(ItemSupply.IsGeneratorPart(each.Item) && !HasBetterGenerator(each.Item))
                && !wanted.Exists(need => Makes(each.Item, need))
                && rules.getMergeItemInfo(each.Cell).canSell
            )
            .OrderBy(each => each.Item.rarity)
            .Select(each => new Move.Sell(each.Cell))
            .FirstOrDefault();

    private bool HasBetterGenerator(MergeItem part) =>
        loose.Exists(each =>
            each.Item.groupId == part.groupId && each.Item.level > part.level && rules.isGenerator(each.Cell)
        );

    private bool IsReady(MergeCell cell) => rules.canProduceFromContent(cell) == MergeProducedByInteraction.Click;

    /// <summary>The highest item that suits.</summary>
    private Move.Use? Use(Func<MergeCell, MergeItem, bool> suits) =>
        loose
            .Where(each => suits(each.Cell, each.Item))
            .OrderByDescending(each => each.Item.level)
            .Select(each => new Move.Use(each.Cell))
            .FirstOrDefault();
}
