namespace Brindlewick.Game.Merge.Logic.Consumables;

// UNBUILT: collecting currency items
public enum MergeConsumableSource
{
    None,
    PickFromBoard,
    Sell,
    SellUndo,
}
