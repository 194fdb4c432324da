/*
 * Wraps an avatar picture in a button whose signal carries the button itself, so that one listener
 * can serve all the choices. Each starts as a numbered avatar, and makeCustomAvatar turns it into
 * a custom one. The check mark is moved by the owner of the buttons.
 */
using System.Diagnostics.CodeAnalysis;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Social.Profile;

/// <summary>One choice of the avatar pop-up: a numbered avatar or a custom one.</summary>
public sealed class OneAvatarButton : Widget
{
    public readonly Signal<OneAvatarButton> signalOnButtonClick = new();
    public readonly PlayerAvatarViewer avatar = new(size: 216);
    public readonly int avatarId;

    private readonly Picture highlight = new Picture(Shapes.greenCard).Fill().Hidden();
    private readonly Picture checkMark = new Picture(Icons.check, 76).At(Align.BottomRight).Named("chosen").Hidden();

    public OneAvatarButton(int avatarId = 0)
    {
        (this.avatarId, Name) = (avatarId, $"avatar-{avatarId}");
        avatar.setAvatar(GlobalIconStorage.getDefaultAvatar(avatarId));
        Add(new GameButton(new Stack(252, 252) { highlight, avatar, checkMark }))
            .signalOnClick.AddListener(() => signalOnButtonClick.Invoke(this));
    }

    public string? customAvatarId { get; private set; }

    /// <summary>
    /// Ask this before avatarId: a custom button still has a number, 0 by default, which alone
    /// would read as the photo choice.
    /// </summary>
    [MemberNotNullWhen(true, nameof(customAvatarId))]
    public bool isCustomAvatar => !string.IsNullOrEmpty(customAvatarId);

    public void makeCustomAvatar(string id)
    {
        (customAvatarId, Name) = (id, $"avatar-{id}");
        // Without a sprite for the id, the picture from the constructor stays, though the button
        // now counts as custom.
        if (FriendsManager.getCustomAvatar(id) is { } sprite)
            avatar.setAvatar(sprite);
    }

    public void setCheckMark(bool isChecked) => checkMark.Active = highlight.Active = isChecked;
}
