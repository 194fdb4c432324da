/*
 * Lays item pictures out in sheets, both as gallery pages and as files written by the sheet
 * command. Sheets turns chains into rows and rows into sheets, and Cell draws one item. Pages
 * passes it every chain in ItemsList, while Save passes the ones named in the command.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Workshop.Checks;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>Contact sheets of the items at the board's size and on its colour, with their names.</summary>
public sealed class ItemSheetPages : IGalleryPages, IScriptCommands
{
    /// <summary>
    /// Seven cells of 144 with six gaps of 8 need a width of 1056, so this count, the cell size and
    /// the gap have to be changed together.
    /// </summary>
    private const int Columns = 7;
    private const int RowsToASheet = 9;

    public IEnumerable<GalleryPage> Pages =>
        Sheets(ItemsList.Instance.itemGroups.Keys)
            .Select(
                (sheet, index) =>
                    new GalleryPage($"items-{index + 1:00}", scene => scene.Add(sheet), Seconds: 0, Width: 1080)
            );

    /// <summary>"sheet FOLDER WIDTH CHAIN..." draws the sheets of those chains alone. It needs no started game.</summary>
    public Dictionary<string, ScriptCommand> Commands => new() { ["sheet"] = (_, with) => Save(with) };

    private static void Save(ScriptArguments with)
    {
        var (folder, width, chains) = (with.Text(), with.Integer(), new List<string>());
        while (with.HasMore)
            chains.Add(with.Text());
        foreach (var (index, sheet) in Sheets(chains).Index())
        {
            Stage.Root.Add(sheet);
            GameDriver.SavePicture(Path.Combine(folder, $"{index + 1}.png"), width);
            // The sheet is removed before the next one is added, so that it can't show in the
            // following picture.
            sheet.DestroyNow();
        }
    }

    /// <summary>
    /// Each chain starts a new row: 16 levels give rows of 7, 7 and 2. Rows of different chains
    /// then share a sheet, up to 9 on each. Every name passed in must be a key of itemGroups.
    /// </summary>
    private static IEnumerable<Widget> Sheets(IEnumerable<string> chains) =>
        chains
            .SelectMany(chain => ItemPictureCheck.LiveLevels(ItemsList.Instance.itemGroups[chain]).Chunk(Columns))
            .Chunk(RowsToASheet)
            .Select(rows => new Picture(Shapes.plate(Palette.cream, radius: 0), Stage.Width, Stage.Height)
            {
                new Column(gap: 4, Align.TopLeft) { rows.Select(row => new Row(gap: 8) { row.Select(Cell) }) }.Fill(12),
            });

    private static Widget Cell(MergeItem item) =>
        new Column
        {
            new Picture(Shapes.plate(Color.Hex(0xf0d9a8), 16), 144, 144)
            {
                new Picture(Sprite.Find(ItemPictureCheck.PictureOf(item)), 136, 136),
            },
            Theme.heading(item.displayName, 20, maxLines: 2).Sized(144, 42),
            Theme.body(item.serializeId, 16, maxLines: 1).Sized(144, 20),
        };
}
