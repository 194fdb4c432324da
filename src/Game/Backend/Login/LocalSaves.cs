using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.Backend.Login;

/// <summary>
/// The players saved in the database of the server that this process runs itself. A device that has lost its
/// identity, or a database that was moved alone, must never leave a saved game out of reach behind a new one.
/// </summary>
public static class LocalSaves
{
    /// <summary>What the server of this process tells and does. Null with a server elsewhere.</summary>
    /// <param name="savedPlayers">Every saved game, with whether it is an account's, which only its sign-in opens.</param>
    /// <param name="savedPlayerOf">The game that a device plays with no account signed in.</param>
    /// <param name="giveDevice">Makes a device play a saved game that is no account's.</param>
    /// <param name="giveDeviceToAccount">
    /// Makes a device play an account's saved game, as a sign-in does; false unless the sign-in opens that game.
    /// </param>
    public sealed record Source(
        Func<IReadOnlyList<(string id, int level, int coins, int crystals, bool isAccounts)>> savedPlayers,
        Func<string, (string id, int level, int coins, int crystals)?> savedPlayerOf,
        Action<string, string> giveDevice,
        Func<string, string, (string provider, string user, string token), bool> giveDeviceToAccount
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
        // A session kept from before opens its account's game, which the login finds by it.
        if (ApiAuth.isLoggedIn)
        {
            wasChecked = true;
            return;
        }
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
        var saved = saves.savedPlayers();
        if (saved.Count == 0)
        {
            wasChecked = true;
            return;
        }
        var accounts = saved.Where(player => player.isAccounts).Select(player => player.id).ToHashSet();
        var players = saved
            .Select(player => toProfile((player.id, player.level, player.coins, player.crystals)))
            .ToList();
        await untilReadable();
        if (players is [var only] && !accounts.Contains(only.playerId ?? ""))
        {
            saves.giveDevice(only.playerId ?? "", device);
            wasChecked = true;
            Log.Info($"[LocalSaves] The device goes on with the saved player at level {only.level}");
            await SavedGamesPopUp.tellFound(only);
            return;
        }
        await choose(saves, [.. players.Take(MOST_SHOWN)], player => accounts.Contains(player.playerId ?? ""), device);
        wasChecked = true;
    }

    // Until the player has gone on with a game: a sign-in that opens none of them, or none at all, asks again.
    private static async Task choose(
        Source saves,
        IReadOnlyList<MergeProfileDiff> players,
        Func<MergeProfileDiff, bool> isAccounts,
        string device
    )
    {
        while (true)
        {
            if (await SavedGamesPopUp.choose(players, isAccounts) is not { } chosen)
            {
                Log.Info("[LocalSaves] The device starts a new game beside those saved with an account");
                return;
            }
            if (!isAccounts(chosen))
            {
                saves.giveDevice(chosen.playerId ?? "", device);
                Log.Info($"[LocalSaves] The device goes on with the saved player at level {chosen.level}");
                return;
            }
            if (await signInTo(saves, chosen, device))
            {
                Log.Info($"[LocalSaves] A sign-in opens the saved player at level {chosen.level}");
                return;
            }
        }
    }

    /// <summary>Signs in as the settings' "Log In" does, and goes on with the game only if that account holds it.</summary>
    private static async Task<bool> signInTo(Source saves, MergeProfileDiff chosen, string device)
    {
        if (
            await SocialLoginRoute.pickAProvider() is var provider and not LogInProvider.Any
            && await SocialLoginRoute.signIn(provider) is { } session
        )
        {
            if (
                saves.giveDeviceToAccount(
                    chosen.playerId ?? "",
                    device,
                    (session.providerId ?? "", session.userId ?? "", session.token ?? "")
                )
            )
            {
                // The device and the account play one game already, which a later start must not offer to merge.
                SocialEnsureProfilesMergedRoute.onSuccessAuth(session);
                return true;
            }
            await SocialLoginRoute.signOut();
            await SavedGamesPopUp.tellNotTheAccounts();
        }
        return false;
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
