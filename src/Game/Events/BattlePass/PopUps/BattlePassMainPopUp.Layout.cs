/*
 * Lays out the main pop-up: the edition's landscape with timer and ticket button, the signs of the
 * two tracks, and the scrolling ladder. The widgets are fields, built from the active event, so
 * that the other half of the class can attach listeners, switch them on or off and scroll to them.
 * The ladder's content is added only in layout, since it depends on the current stage.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Widgets;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

public sealed partial class BattlePassMainPopUp
{
    /// <summary>
    /// One widget for each stage, in the order of getPrizesList. The scrolling code treats a list
    /// index as a stage number, so this order must stay.
    /// </summary>
    public readonly List<BattlePassMainPopUpOneRow> prizesRows =
    [
        .. activeEvent
            .getPrizesList()
            .Select(row => new BattlePassMainPopUpOneRow(row, BattlePassLook.of(activeEvent.battlePassType).hue)),
    ];

    public readonly BattlePassMainPopUpSeparator separator = new(BattlePassLook.of(activeEvent.battlePassType).hue);
    public readonly ScrollView scroll = Theme.scroll(new Column().Padded(new Insets(0, 10, 0, 24)));

    private readonly GameButton infoButton = new GameButton(new Picture(Icons.info, 88)).Named("info");
    private readonly BackwardTimer timer = new(Theme.amount(size: 38));
    private readonly GrandPrize grandPrize = new();

    /// <summary>
    /// Allows two lines, because initPurchaseButton puts the price on the first and "Activate" on
    /// the second.
    /// </summary>
    private readonly ZiduzButton goldenTicketButton = Theme
        .button(width: 360, height: 124)
        .With(button => (button.label.FontSize, button.label.MaxLines) = (36, 2))
        .Named("activate");

    private readonly Widget goldenTicketActiveMark = Theme.tag(
        new Row(gap: 8) { new Picture(Icons.check, 52), Theme.amount("Activated", 38, Hue.gold) },
        Hue.gold
    );

    protected override Widget layout()
    {
        var look = BattlePassLook.of(activeEvent.battlePassType);
        // The separator follows the row of the current stage. At stage 3, rows 0 to 3 stand above
        // it and rows 4 onwards below; at the last stage nothing is left between it and the grand
        // prize. Take and Skip must use the same count, or a row would be lost or added twice.
        scroll.Content.Add([
            .. prizesRows.Take(manager.getCurrentStage() + 1),
            separator,
            .. prizesRows.Skip(manager.getCurrentStage() + 1),
            grandPrize,
        ]);
        return frame(
            PopUpSize.Big,
            new Column(gap: 10)
            {
                new Picture(look.landscape, 900)
                {
                    new Picture(look.emblem, 230, 230).At(Align.Left, 90, -20),
                    new Picture(Shapes.darkPlate) { timer }
                        .Padded(new Insets(20, 8))
                        .At(Align.Bottom, -240, 12),
                    new Picture(BattlePassLook.ticket, 220, 220).At(Align.Top, 240, -20),
                    goldenTicketButton.At(Align.Bottom, 240, 12),
                    goldenTicketActiveMark.At(Align.Bottom, 240, 16),
                    infoButton.At(Align.TopLeft, 14, -20),
                },
                new Row(gap: 130)
                {
                    trackSign(Theme.title("Free", 40, look.hue), look.hue),
                    trackSign(Theme.title("Golden Pass", 40, Hue.gold), Hue.gold),
                },
                scroll.FillWidth().FillHeight(),
            }
                .Padded(new Insets(0, 10, 0, -20))
                .FillWidth()
                .FillHeight()
        );
    }

    /// <summary>
    /// Uses the width of a row's item, so a sign is as wide as the prizes of its track. The name is
    /// limited to 320 to stay within the lozenge.
    /// </summary>
    private static Picture trackSign(ZiduzLabel name, Hue hue) =>
        new(Shapes.lozenge(hue, outlined: true), BattlePassMainPopUpOneRowItem.WIDTH, 68)
        {
            name.With(label => label.MaxWidth = 320).At(Align.Center, y: 2),
        };
}
