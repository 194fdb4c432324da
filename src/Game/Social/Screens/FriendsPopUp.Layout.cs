/*
 * Builds the look of the friends pop-up: the two tab buttons and the info button in a row, above a
 * stack in which both pages lie in the same place. Start creates the pages, puts them there
 * through addPage and ties each to its button through tabs.
 */
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.Screens;

public partial class FriendsPopUp
{
    public const float PAGE_WIDTH = 900;
    /// <summary>
    /// 900 - 24 = 876; the rows of both tabs and the neighbour's card take this width.
    /// </summary>
    public const float ROW_WIDTH = PAGE_WIDTH - 24;

    private readonly TabSwitcher tabs = new();
    private readonly TabButton tabFriendsButton = new FriendsTabButton("Friends").Named("friends-tab");
    private readonly TabButton tabMessagesButton = new FriendsTabButton("Messages").Named("messages-tab");
    private readonly GameButton infoButton = new GameButton(new Picture(Icons.info, 88)).Named("info");
    private readonly Stack pages = new(PAGE_WIDTH, 1230);

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 22)
            {
                new Row(gap: 20)
                {
                    tabFriendsButton,
                    tabMessagesButton.Holding(new CounterRequests().On(Align.TopRight, -22, -14)),
                    infoButton,
                },
                pages,
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Friends"
        );

    /// <summary>
    /// Runs through With while Start is still building the argument of addTab, so a page is in the
    /// stack before the switcher receives it.
    /// </summary>
    private void addPage(PopUpTab page) => pages.Add(page.Fill());
}

/// <summary>A tab of the friends pop-up, whose title is a deeper brown while its page is shown.</summary>
public sealed class FriendsTabButton(string title) : TabButton(title, 380)
{
    private static readonly Color selectedTitle = Color.Hex(0x9c3c00);
    private static readonly Color otherTitle = Color.Hex(0xaf5e2d);

    public override void setButtonState(TabButtonState state)
    {
        base.setButtonState(state);
        label.Color = state == TabButtonState.Active ? selectedTitle : otherTitle;
    }
}
