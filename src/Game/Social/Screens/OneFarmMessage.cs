/*
 * Turns a request into a row, with the request's type choosing the words, the label of the yes
 * button and the small sign on the sender's picture. The row answers nothing itself: its buttons
 * are public so that the messages tab can attach the actions, and its prize viewer is public so
 * that a prize can fly out of it.
 */
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.Screens;

/// <summary>A message's row: who sent it, what it says, and a yes and a no.</summary>
public sealed class OneFarmMessage : Widget
{
    public readonly GameButton avatarButton;
    public readonly ZiduzButton acceptButton = Theme.button(width: 210, height: 104).Named("accept");
    public readonly GameButton declineButton = new GameButton(new Picture(Icons.close, 68)).Named("decline");
    /// <summary>
    /// Made for each row, but placed in the tree only for a gift of energy, where it serves as the
    /// sign.
    /// </summary>
    public readonly MergeItemPrizeViewer prizeViewer = new(size: 92);

    public OneFarmMessage(RequestInfo request)
    {
        Name = request.getFriendName();
        // The cast in the first arm gives the three tuples a common type, as their signs are of
        // different classes. The last arm takes every other type, so a new kind of request would
        // read as an offer of friendship until it has an arm of its own.
        var (description, answer, sign) = request.requestType switch
        {
            RequestData.ASK_ENERGY => (
                Translation._("I am out of energy. Can you send me some?"),
                Translation._("Send"),
                (Widget)new Picture("social/ask", 92)
            ),
            RequestData.SEND_ENERGY => (
                Translation._("I am sending you some energy!"),
                Translation._("Accept"),
                prizeViewer
            ),
            _ => (
                Translation._("Let's become friends!"),
                Translation._("Accept"),
                new Picture("social/add-friend", 92)
            ),
        };
        acceptButton.buttonText = answer;
        // A request with no prize, or a prize with no item, leaves the viewer without init.
        if (RequestsManager.getRequestPrize(request)?.item is { } prize)
            prizeViewer.init(prize);
        avatarButton = new GameButton(new PlayerAvatarViewer(150).With(avatar => avatar.changeAvatar(request.profile)));
        Add(
            new Picture(Shapes.card, FriendsPopUp.ROW_WIDTH, 196)
            {
                avatarButton.Named("sender").Holding(sign.On(Align.BottomRight, -8, 28)).At(Align.Left, 22),
                new Column(gap: 6, Align.Left)
                {
                    Theme.playerName(Name, 40, maxWidth: 340),
                    Theme
                        .body(size: 30, maxLines: 3, maxWidth: 340)
                        .With(label => (label.text, label.Align) = (description, Align.Left)),
                }.At(Align.Left, 218),
                new Row(gap: 12) { acceptButton, declineButton }.At(Align.Right, -18),
            }
        );
    }
}
