namespace Brindlewick.Game.Merge.Logic.Tables;

// UNBUILT: boards
public sealed class MergeTablesManager : Manager<MergeTablesManager>
{
    public override void init() { }

    public IMergeTableController? getMainTableController() => null;
}
