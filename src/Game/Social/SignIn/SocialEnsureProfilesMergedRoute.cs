using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Social.SignIn;

/// <summary>Makes a social account's profile and this device's profile one. Where both exist, the player chooses.</summary>
public static class SocialEnsureProfilesMergedRoute
{
    public sealed record Result(bool success, bool isReloginRequired = false);

    private const string MERGED_PROFILE_KEY = "merged.profile";

    private static ApiV2 api => ApiV2.Instance;

    private static string? loadedPlayerId => Api.Instance.currentPlayer?.fullId;

    public static bool isProfileMerged(SocialAuthData? session) =>
        session == null || KeyValue.readString(MERGED_PROFILE_KEY) == (session.userId ?? "");

    public static void onLogIn() => setMergedProfileId("");

    public static void onLogOut() => setMergedProfileId("");

    /// <summary>Marks the account as merged with this device's profile; a session without an id changes nothing.</summary>
    public static void onSuccessAuth(SocialAuthData? session)
    {
        if (!string.IsNullOrEmpty(session?.userId))
            setMergedProfileId(session.userId);
    }

    /// <summary>
    /// For a session that was found at the start, and that has not been merged yet: a game closed while the player was
    /// to choose between two saved games must ask again, and not go on with the account's.
    /// </summary>
    public static ILoadingTaskV2 getSocialEnsureProfileMergedLoadingTask() =>
        LoadingTaskV2.createDelayed(createLoadingTask);

    public static async Task<Result> startRoute(SocialAuthData? session)
    {
        if (session == null || isProfileMerged(session))
            return new(success: true);
        if (await callUntilAnswered(() => softMerge(session)) is not { } offer)
            return new(success: false);
        if (!offer.merge)
            return await showMergePopUp(offer) is { } chosen
                ? await runHardMerge(session, offer, chosen)
                : new(success: false);

        // An earlier choice may have reached the server though its answer was lost.
        bool isAnotherProfile =
            loadedPlayerId != null && offer.mergedPlayerId != null && offer.mergedPlayerId != loadedPlayerId;
        onMerged(session, isAnotherProfile);
        if (!isAnotherProfile)
            await GameScene.current.loading.during(api.updatePlayerFromBackend(BackendClient.SHORT_TIMEOUT));
        return new(success: true, isReloginRequired: isAnotherProfile);
    }

    private static ILoadingTaskV2 createLoadingTask() =>
        new[] { ApiAuth.fbData, ApiAuth.appleLogInData, ApiAuth.googleLogInData }.FirstOrDefault(session =>
            !isProfileMerged(session)
        )
            is not { } unmerged
            ? LoadingTaskV2.empty()
            : LoadingTaskV2.create(
                "SocialEnsureProfilesMerged",
                [
                    LoadingTaskV2.waitFor(InitialGameLoader.heavyTasks),
                    LoadingTaskV2.create("startRoute", () => mergeOrSignOut(unmerged)),
                ]
            );

    // Without a choice the login must not go on with the account, which would win over the device.
    private static async Task mergeOrSignOut(SocialAuthData session)
    {
        if (!(await startRoute(session)).success)
            await SocialLoginRoute.signOut();
    }

    private static async Task<MergeProfileResult?> softMerge(SocialAuthData session)
    {
        // The choice shows the server's figures, which must not lag behind those on the screen.
        if (!ApiAuth.isGameLoadingInProcess)
            await ApiPendingActions.Instance.deliverPendingActions(BackendClient.SHORT_TIMEOUT);
        return await api.softMergeProfile(session);
    }

    private static async Task<Result> runHardMerge(
        SocialAuthData session,
        MergeProfileResult offer,
        MergeProfileDiff chosen
    )
    {
        if (
            await callUntilAnswered(async () =>
                await api.hardMergeProfile(session, chosen) is { merge: true } done ? done : null
            ) == null
        )
            return new(success: false);
        onMerged(session, isAnotherProfile: chosen != offer.currentPlayer);
        return new(success: true, isReloginRequired: true);
    }

    private static void onMerged(SocialAuthData session, bool isAnotherProfile)
    {
        setMergedProfileId(session.userId);
        if (!isAnotherProfile)
            return;
        // What is still queued would ride in the next login, and overwrite the kept profile's board and purse.
        ApiPendingActions.Instance.removeAllPendingActions();
        ApiPendingActions.Instance.forceSaveToStorage();
    }

    private static void setMergedProfileId(string? userId) => KeyValue.writeString(MERGED_PROFILE_KEY, userId);

    /// <summary>Null once the player has given up.</summary>
    private static async Task<MergeProfileResult?> callUntilAnswered(Func<Task<MergeProfileResult?>> call)
    {
        while (true)
        {
            if (await GameScene.current.loading.during(call()) is { } answer)
                return answer;
            await PopUp.waitForRequestSlot();
            var retry = new TaskCallback<bool>();
            NoInternetPopUp.createWithRetry(
                GameScene.current,
                () => retry.CallCallback(true),
                () => retry.CallCallback(false)
            );
            if (!await retry.Wait())
                return null;
        }
    }

    private static async Task<MergeProfileDiff?> showMergePopUp(MergeProfileResult offer)
    {
        await PopUp.waitForRequestSlot();
        var chosen = new TaskCallback<MergeProfileDiff?>();
        MergeProfilesPopUp.createPopUp(
            GameScene.current,
            offer,
            popUp =>
            {
                popUp.signalOnLoadClick.AddListener(side => chosen.CallCallback(side));
                popUp.signalOnClose.AddListener(() => chosen.CallCallback(null));
            },
            onRefused: () => chosen.CallCallback(null)
        );
        return await chosen.Wait();
    }
}
