using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.Screens;

/// <summary>The map's way to the friends. It counts the messages, and wears a crystal while invites still pay.</summary>
public sealed class FriendsButton : GameButton
{
    private readonly Picture inviteMark = new Picture(Icons.crystal, 56).On(Align.TopLeft, 14, -12).Hidden();

    public FriendsButton()
        : base(Theme.iconButton(Sprite.Get("map/friends")).look) =>
        Add([inviteMark, new CounterRequests().On(Align.TopRight, -14, -14)]);

    protected override void Start() =>
        FriendsManager.Instance.invitedRemainingSlots.subscribe(
            this.getContext(),
            slots => inviteMark.Active = slots > 0
        );
}
