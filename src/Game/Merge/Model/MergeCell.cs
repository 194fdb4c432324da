namespace Brindlewick.Game.Merge.Model;

public sealed class MergeCell : JSONSupport, ICell
{
    /// <summary>Never saved: a cell's place in the board's list is its coordinate.</summary>
    public Point coordinates { get; set; }

    public MergeCellContent? content { get; set; }

    public MergeCell clone() => new() { coordinates = coordinates, content = content?.clone() };

    public override JSONObject toJSON() => new JSONObject().set("content", content);

    public override void fromJSON(JSONObject obj) => content = MergeCellContent.readFromJson(obj.getObject("content"));
}
