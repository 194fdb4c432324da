/*
 * Offers the numbered avatars and the unlocked custom ones, and keeps the current choice in
 * selectedAvatar. A tap only moves that choice; sendAction saves it on closing. The photo choice
 * depends on the sign-in, so updateFacebookPhotoMode runs at the start and again after a sign-in
 * from here.
 */
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Social.Profile;

/// <summary>The choice of an avatar, which is saved when the player closes the pop-up. Number 0 is their own photo.</summary>
public sealed partial class PlayerAvatarPopUp : PopUp
{
    public const int TOTAL_AVATARS = 8;

    private OneAvatarButton? selectedAvatar;

    public static void createPopUp(GameScene parent, CallbackVoid? onCloseCallback) =>
        openPopUp<PlayerAvatarPopUp>(
            parent,
            "PlayerAvatarPopUp",
            popUp =>
            {
                // Comes first so that sendAction is registered ahead of the caller's callback,
                // which may read the saved avatar.
                popUp.init();
                popUp.signalOnClose.AddListener(() => onCloseCallback?.Invoke());
            },
            onRefused: onCloseCallback
        );

    private void init()
    {
        var player = Api.player;
        // An unlocked id without a picture gets no button.
        foreach (string id in player.coreData.unlockedAvatars.Where(id => FriendsManager.getCustomAvatar(id) != null))
            visibleAvatars.Add(avatarsTable.Add(new OneAvatarButton().With(button => button.makeCustomAvatar(id))));
        // After the loop, so that the custom buttons get the listener too.
        visibleAvatars.ForEach(button => button.signalOnButtonClick.AddListener(onAvatarClick));

        // A custom avatar wins over the number, since the record has room for both. If neither has
        // a button, as with number 12, nothing is checked, and closing without a choice saves
        // nothing.
        selectAvatar(
            visibleAvatars.Find(button => button.isCustomAvatar && button.customAvatarId == player.profile.customAvatar)
                ?? visibleAvatars.Find(button => !button.isCustomAvatar && button.avatarId == player.profile.avatar)
        );
        updateFacebookPhotoMode();
        okButton.signalOnClick.AddListener(hideInitiated);
        signalOnClose.AddListener(sendAction);
    }

    private void selectAvatar(OneAvatarButton? chosen)
    {
        selectedAvatar = chosen;
        visibleAvatars.ForEach(button => button.setCheckMark(button == chosen));
    }

    private void onAvatarClick(OneAvatarButton button)
    {
        // Without a social sign-in, a tap on the photo leaves the choice where it was and at most
        // starts the sign-in. After that the photo needs a second tap to be chosen.
        if (button != photoButton || ApiAuth.isSocialLoggedIn)
            selectAvatar(button);
        else if (FBLoginManager.Instance.isFacebookAllowed())
            SocialLoginRoute.logIn(LogInProvider.Any, _ => updateFacebookPhotoMode());
    }

    private void updateFacebookPhotoMode()
    {
        var facebookPhoto = photoButton.avatar.facebookPhoto;
        if (ApiAuth.isSocialLoggedIn)
        {
            // Replaces the connect picture, which is still there when the player has just signed
            // in from this pop-up.
            facebookPhoto.setSprite(GlobalIconStorage.getDefaultAvatar(0));
            facebookPhoto.putInCache = true;
            facebookPhoto.spriteUrl = Api.player.profile.photo;
        }
        else
        {
            facebookPhoto.setSprite(avatarConnectToFacebook);
        }
        // Another provider has no photo to offer, and the player cannot sign in twice.
        photoButton.Active =
            ApiAuth.isSocialLoggedIn || (FBLoginManager.Instance.isFacebookAllowed() && !ApiAuth.isLoggedIn);
    }

    private void sendAction()
    {
        // Custom is tested first, because a custom button's avatarId is 0 and would be saved as
        // the photo.
        if (selectedAvatar is { isCustomAvatar: true })
            FriendsManager.setCustomAvatar(selectedAvatar.customAvatarId);
        else if (selectedAvatar != null)
            FriendsManager.setAvatar(selectedAvatar.avatarId);
    }
}
