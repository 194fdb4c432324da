/*
 * Draws the backend page of the test panel: pending actions, saved profiles, request history, an
 * invite code and the backend switches. The profiles are stored as one JSON text under
 * PROFILES_KEY. They are read at the first draw and then kept in saves, and saving a new one
 * writes the whole list again. Loading a profile swaps the device's user id and reloads the game.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(20), UGameTestWidgetClass(0)]
public sealed class BackendGameTest : UGameTestWidget
{
    private const string PROFILES_KEY = "gametest.profiles";

    private ProfileSaves? saves;
    private ProfileSave? currentSave;
    private string inviteCode = "";
    private string profileName = "";

    public override string getName() => "Backend";

    public override bool isActive() => true;

    public override void drawWidget()
    {
        var queue = ApiPendingActions.Instance;
        Button("Flush pending actions", () => queue.performSendToServerImmediate());
        if (Button("Test pending actions"))
        {
            // Queues an action that uses one coin, so that the flush after it has something to
            // send.
            queue.addAction(new UseCoinsAction(1), PendingActionMode.SaveImmediately);
            queue.performSendToServerImmediate();
        }
        Header("Profile Switcher");
        drawProfiles(saves ??= loadProfiles());
        Header("Requests");
        Button("Clear request history", () => RequestsManager.Instance.clearHistory());
        Header("Invite Link");
        inviteCode = TextField("Code", inviteCode);
        Button("Set code", () => FriendsManager.Instance.referralCode.value = inviteCode);

        Header("Backend picker");
        GameConfigBackend.useLocalBackend.refresh();
        GameConfigBackend.editorUseRemoteBackend.refresh();
        Toggle("[Device] Use Local Backend", GameConfigBackend.useLocalBackend);
        Toggle("[Editor] Use Remote Backend", GameConfigBackend.editorUseRemoteBackend);
        Header("Translations");
        Toggle("Translation Test Mode", Translation.debugMode);
    }

    private ProfileSaves loadProfiles()
    {
        var loaded = new ProfileSaves();
        // A null or empty text skips the parsing and leaves an empty list of profiles.
        if (GetString(PROFILES_KEY) is { Length: > 0 } text)
            loaded.fromJSON(new JSONObject(text));
        return loaded;
    }

    private void drawProfiles(ProfileSaves profiles)
    {
        // Everything below needs a user id, so without one only the label is drawn.
        if (!ApiUserId.hasDeviceId)
        {
            Label("Logged out");
            return;
        }
        currentSave = Dropdown("Save", currentSave, profiles.saves);
        if (currentSave != null && Button("Load Save"))
        {
            // The order matters: actions still queued for the old user are dropped before the id
            // changes, and the reload comes last so that it runs under the new id.
            ApiPendingActions.Instance.clear();
            ApiUserId.setUserDeviceId(currentSave.userId);
            LoadGame.reloadGame();
        }
        Header("Current profile");
        drawCurrentProfile(profiles, ApiUserId.getUserDeviceId());
        Button("Log Out", ApiUserId.removeUserDeviceId);
    }

    private void drawCurrentProfile(ProfileSaves profiles, string userId)
    {
        // Profiles are matched by user id, and the form for saving appears only without a match,
        // so it cannot list the same user twice.
        if (profiles.saves.Find(save => save.userId == userId) is { } saved)
        {
            Label($"Current Profile: {saved}");
            return;
        }
        Label("Current profile not saved");
        profileName = TextField("Name", profileName);
        // While the name is empty the condition ends early, and the button is not even drawn.
        if (profileName == "" || !Button("Save Profile"))
            return;
        profiles.saves.Add(new ProfileSave { name = profileName, userId = userId });
        SetString(PROFILES_KEY, profiles.toJSON().ToString());
    }
}
