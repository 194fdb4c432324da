namespace Brindlewick.Game.Merge.Model;

/// <summary>What decides the idle animation of an item on the board.</summary>
public sealed record IdleBehaviourInfo
{
    public bool canProduce { get; set; }
    public bool isOpenedChest { get; set; }
    public bool needsEnergy { get; set; }
    public bool isPendingItem { get; set; }
    public bool isClosedChest { get; set; }
    public bool isMaxLevelConsumable { get; set; }
}
