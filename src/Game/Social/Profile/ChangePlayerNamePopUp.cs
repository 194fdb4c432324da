using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Social.Profile;

/// <summary>
/// Asks for the player's name or the dog's. Leaving the field empty changes nothing; when no name was ever given, the
/// player is told which name stands and where to change it.
/// </summary>
public sealed partial class ChangePlayerNamePopUp(ChangePlayerNamePopUp.Mode activeMode) : PopUp
{
    public enum Mode
    {
        ChangeNickname = 0,
        ChangePetName = 2,
    }

    private const string POPUP_SHOWN_STORAGE = "changename.shown.";

    /// <summary>Set while the story's own asking for a name has not yet been closed by the player.</summary>
    private const string STORY_ASK_STORAGE = "changename.asked.";

    /// <summary>Longer names would not fit the leaderboards and speech bubbles.</summary>
    private const int LONGEST_NAME = 20;

    /// <summary>Long enough to read the two lines that say which name stands.</summary>
    private const float READING_SECONDS = 4;

    private bool isPet => activeMode == Mode.ChangePetName;

    private bool isNameSaved;

    /// <param name="onClose">Also called when the pop-up cannot open.</param>
    public static void createPopUp(GameScene parent, Mode mode, CallbackVoid? onClose) =>
        openPopUp(
            parent,
            "ChangePlayerNamePopUp",
            () => new ChangePlayerNamePopUp(mode),
            popUp => popUp.init(onClose),
            onRefused: onClose
        );

    /// <summary>
    /// The story asks for each name once. Until the player has closed the box, the ask stands: a game ended while it
    /// was open, or a box that could not open then, asks again at the next visit of the map.
    /// </summary>
    public static void askForStory(GameScene parent, Mode mode)
    {
        KeyValue.writeBool(STORY_ASK_STORAGE + mode, true);
        // Written through at once: the ask is what a game ended over the open box must not lose.
        KeyValue.flush();
        createPopUp(parent, mode, null);
    }

    /// <summary>The name that the story asked for and that is still owed, if any; one given meanwhile ends the ask.</summary>
    public static Mode? storyAskOwed()
    {
        if (Api.Instance.currentPlayer?.profile is not { } profile)
            return null;
        foreach (var mode in Enum.GetValues<Mode>())
        {
            if (!KeyValue.readBool(STORY_ASK_STORAGE + mode))
                continue;
            if (string.IsNullOrEmpty(mode == Mode.ChangePetName ? profile.petName : profile.nickname))
                return mode;
            KeyValue.writeBool(STORY_ASK_STORAGE + mode, false);
        }
        return null;
    }

    private void init(CallbackVoid? onClose)
    {
        showCurrentName();
        searchInput.MaxLength = LONGEST_NAME;
        // The box is ready for typing when it opens, and a tap on the frame or the dark while it comes in keeps it so.
        searchInput.FocusScope = this;
        searchInput.Focus();
        searchInput.Submitted += okButton.onClick;
        okButton.signalOnClick.AddListener(onButtonClick);
        logFlowPoint("Open");
        signalOnClose.AddListener(() =>
        {
            logFlowPoint("Close");
            KeyValue.writeBool(STORY_ASK_STORAGE + activeMode, false);
            tellTheNameThatStands();
            onClose?.Invoke();
        });
    }

    // The first time, the name is only a suggestion to type over; later it is there to be edited.
    private void showCurrentName()
    {
        string name = isPet ? Api.player.getPetNameOrDefault() : Api.player.getNameOrDefault();
        string shownKey = POPUP_SHOWN_STORAGE + activeMode;
        if (KeyValue.readBool(shownKey))
        {
            searchInput.Text = name;
            searchInput.Placeholder = isPet ? Translation._("Dog Name") : Translation._("Your Name");
            return;
        }
        searchInput.Placeholder = name;
        KeyValue.writeBool(shownKey, true);
    }

    private void onButtonClick()
    {
        var profile = Api.player.profile;
        string name = searchInput.Text;
        if (!hideStarted && name != "" && name != (isPet ? profile.petName : profile.nickname))
        {
            ApiPendingActions.Instance.addAction(
                new ChangeNicknameAction
                {
                    nickname = isPet ? profile.nickname : name,
                    petName = isPet ? name : profile.petName,
                }
            );
            AnalyticsManager.Instance.logNameChange(activeMode, name);
            isNameSaved = true;
        }
        hideInitiated();
    }

    // A tap beside the box, its cross or the back key close it too, and the story asks only once.
    private void tellTheNameThatStands()
    {
        var profile = Api.player.profile;
        if (isNameSaved || !string.IsNullOrEmpty(isPet ? profile.petName : profile.nickname))
            return;
        parentScene.showToast(
            isPet
                ? Translation._(
                    "Your dog is called {name}. Rename it any time in Settings, under Edit Profile.",
                    ("name", Api.player.getPetNameOrDefault())
                )
                // "For now": without a name, the friends list and the leaderboards ask for one again.
                : Translation._(
                    "For now you are called {name}. Choose your name any time in Settings, under Edit Profile.",
                    ("name", Api.player.getNameOrDefault())
                ),
            READING_SECONDS
        );
    }

    private void logFlowPoint(string name) => Statistics2.logFlowPoint($"Nickname-{activeMode}", name);
}
