/*
 * Shows the avatar and both names, and sends a tap on any of them to its own editor. The labels
 * are read once, in init, so the way back from an editor builds a new pop-up, which reads the
 * changed record.
 */
namespace Brindlewick.Game.Social.Profile;

/// <summary>The avatar and the two names. It makes way for the editor of each, and is opened anew after it.</summary>
public sealed partial class EditProfilePopUp : PopUp
{
    public static void createPopUp(GameScene parent, CallbackVoid? onClose) =>
        openPopUp<EditProfilePopUp>(parent, "EditProfilePopUp", popUp => popUp.init(onClose));

    private void init(CallbackVoid? onClose)
    {
        playerName.text = Api.player.getNameOrDefault();
        dogName.text = Api.player.getPetNameOrDefault();
        signalOnClose.AddListener(() => onClose?.Invoke());
        playerNameButton.signalOnClick.AddListener(() => editName(ChangePlayerNamePopUp.Mode.ChangeNickname));
        dogNameButton.signalOnClick.AddListener(() => editName(ChangePlayerNamePopUp.Mode.ChangePetName));
        avatarButton.signalOnClick.AddListener(() =>
        {
            PlayerAvatarPopUp.createPopUp(parentScene, reopen);
            hide();
        });

        void editName(ChangePlayerNamePopUp.Mode mode)
        {
            ChangePlayerNamePopUp.createPopUp(parentScene, mode, reopen);
            hide();
        }

        // Runs when an editor closes or is refused. It passes onClose on, so the caller's callback
        // is kept through any number of edits.
        void reopen() => createPopUp(GameScene.current, onClose);
    }
}
