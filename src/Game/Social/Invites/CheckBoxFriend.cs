using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Social.Invites;

public sealed class SignalSocialFriend : Signal<SocialFriend>;

/// <summary>A row for ticking a friend of the social network. No screen has such a list at present.</summary>
public sealed class CheckBoxFriend : Row
{
    public readonly SignalSocialFriend signalOnClick = new();
    public readonly CheckBox toggle = new();

    public CheckBoxFriend(SocialFriend friend)
        : base(gap: 20)
    {
        Add([new WebSprite(96) { defaultUrl = friend.photo }, toggle]);
        toggle.checkBoxLabel.text = friend.firstName ?? friend.firstNameFromName;
        toggle.signalCheckBoxClick.AddListener(() => signalOnClick.Invoke(friend));
    }
}
