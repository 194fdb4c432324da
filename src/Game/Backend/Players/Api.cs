using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Backend.Players;

public sealed class SignalPlayer : Signal<Player>;

public sealed class SignalPlayerShort : Signal<IPlayerShort>;

/// <summary>Holds the signed-in player's record, and announces every change and every replacement of it.</summary>
public sealed class Api
{
    public const float SHORT_TIMEOUT = 8;
    public const float BACKGROUND_ACTION_TIMEOUT = 120;

    /// <summary>An announcement, and one more from a listener that changes the record in answer to it.</summary>
    private const int MAX_NESTED_ANNOUNCEMENTS = 2;

    /// <summary>A record has come from the server, and no manager has acted on it yet.</summary>
    public readonly SignalPlayer signalRecordReceived = new();
    public readonly SignalPlayer signalPlayerUpdated = new();
    public readonly BehaviorSubjectRepeat<Player?> playerUpdate = new(null);

    private int runningAnnouncements;
    private bool isAnnouncementOwed;

    public static Api Instance { get; private set; } = new();

    /// <summary>The record, for code that runs only after the login.</summary>
    public static Player player =>
        Instance.currentPlayer ?? throw new InvalidOperationException("No player is logged in");

    /// <summary>Null before the login and during a re-login.</summary>
    public Player? currentPlayer => playerUpdate.value;

    public bool isOnline => ApiOnline.isOnline;

    public static void relogin() => Instance = new Api();

    public void setPlayerFromBackend(Player? record)
    {
        if (record is null)
            return;
        if (currentPlayer is null)
            CrashReport.setMetadata("PlayerId", record.fullId);
        record.isMe = true;
        signalRecordReceived.Invoke(record);
        announce(record);
        changePlayerNameIfInvalid(record.profile);
    }

    /// <summary>Announces that the record was changed in place.</summary>
    public void notifyPlayerUpdated()
    {
        if (currentPlayer is not { } record)
            return;
        announce(record);
        LocalApi.Instance.updatePlayer(record.mergeData);
    }

    // With the name cleared, the game asks the player for another one.
    private static void changePlayerNameIfInvalid(PlayerProfile profile)
    {
        if (profile.nicknameValidity == NicknameValidity.Invalid)
            ApiPendingActions.Instance.addAction(
                new ChangeNicknameAction { nickname = null, petName = profile.petName }
            );
    }

    /// <summary>
    /// Several managers can find something due in the same record. What they change is then announced afterwards, and
    /// not each from within the last.
    /// </summary>
    private void announce(Player record)
    {
        isAnnouncementOwed = true;
        if (runningAnnouncements == MAX_NESTED_ANNOUNCEMENTS)
            return;
        runningAnnouncements++;
        try
        {
            while (isAnnouncementOwed)
            {
                isAnnouncementOwed = false;
                playerUpdate.setValue(record);
                signalPlayerUpdated.Invoke(record);
            }
        }
        finally
        {
            runningAnnouncements--;
        }
    }
}
