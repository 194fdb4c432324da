using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board;

/// <summary>A lesson locks the board to the cells that it names, so it may only name cells where its move can be made.</summary>
internal static class TeachableCells
{
    /// <summary>The cells of the floor on view that are under no cloud.</summary>
    public static IEnumerable<MergeCell> cellsInSight(this MergeGameRunner board) =>
        board.table.Where(cell => board.floorsLogic.inCurrentFloor(cell) && !board.mergeRules.isIgnoredCell(cell));

    public static IEnumerable<MergeCell> freeCellsOf(this MergeGameRunner board, MergeItem item) =>
        board.cellsInSight().Where(cell => item.Equals(board.mergeRules.getFreeContent(cell)?.item));

    public static MergeCell? findCollectable(this MergeGameRunner board, MergeItem item) =>
        board.freeCellsOf(item).FirstOrDefault(cell => board.mergeRules.getMergeItemInfo(cell).canConsume);

    /// <summary>A producer of this kind that has a charge, and the room and the energy for so many taps.</summary>
    public static MergeCell? findProducer(this MergeGameRunner board, MergeItem item, int taps) =>
        board.mergeMechanics.countEmptyCellsOnTable() >= taps
        && (
            !board.mergeRules.isEnergyItem(item)
            || EnergyManager.Instance.hasEnoughEnergy(taps * item.energyUsedByGenerator)
        )
            ? board.mergeMechanics.getActiveGenerator(item)
            : null;

    public static bool canMerge(this MergeGameRunner board, MergeCell from, MergeCell to) =>
        board.mergeRules.getFreeContent(from) != null
        && to.content is { } target
        && board.mergeRules.canMergeWith(target)
        && board.mergeMechanics.getMergedItem(from, target) != null;
}
