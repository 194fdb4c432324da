using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.Backend.Login;

/// <summary>
/// The players saved in the database of the server that this process runs itself. A device that has lost its
/// identity, or a database that was moved alone, must never leave a saved game out of reach behind a new one.
/// </summary>
public static class LocalSaves
{
    /// <summary>What the server of this process tells and does. Null with a server elsewhere.</summary>
    public sealed record Source(
        Func<IReadOnlyList<(string id, int level, int coins, int crystals)>> savedPlayers,
        Func<string, (string id, int level, int coins, int crystals)?> savedPlayerOf,
        Action<string, string> giveDevice
    );

    /// <summary>The most saved games that the choice shows, the last made first.</summary>
    public const int MOST_SHOWN = 4;

    private static bool wasChecked;

    public static Source? source { get; set; }

    /// <summary>Once a process, before its first login: the device's id reaches a saved game, where one exists.</summary>
    /// <param name="untilReadable">Waits until the texts of a pop-up can be translated.</param>
    public static async Task reachSavedGame(Func<Task> untilReadable)
    {
        if (wasChecked || source is not { } saves)
            return;
        string device = (await ApiLoading.getDeviceInfo()).userId ?? "";
        // A known device needs no list of the saves, whose every record would be read.
        if (saves.savedPlayerOf(device) is { } own)
        {
            wasChecked = true;
            // The identity outlived the settings: the same game goes on, but the player finds the terms asked again and
            // every setting at its default, and is told why.
            if (Prefs.WereMissing && !ApiUserId.isNewUserId)
            {
                await untilReadable();
                Log.Info(
                    $"[LocalSaves] The settings were lost; the device goes on with its saved player at level {own.level}"
                );
                await SavedGamesPopUp.tellFound(toProfile(own));
            }
            return;
        }
        var players = saves.savedPlayers().Select(toProfile).ToList();
        if (players.Count == 0)
        {
            wasChecked = true;
            return;
        }
        await untilReadable();
        var chosen = players.Count == 1 ? players[0] : await SavedGamesPopUp.choose([.. players.Take(MOST_SHOWN)]);
        saves.giveDevice(chosen.playerId ?? "", device);
        wasChecked = true;
        Log.Info($"[LocalSaves] The device goes on with the saved player at level {chosen.level}");
        if (players.Count == 1)
            await SavedGamesPopUp.tellFound(chosen);
    }

    private static MergeProfileDiff toProfile((string id, int level, int coins, int crystals) saved) =>
        new()
        {
            playerId = saved.id,
            level = saved.level,
            coins = saved.coins,
            crystals = saved.crystals,
        };
}
