namespace Brindlewick.Game.Social.SignIn;

// UNBUILT: profile merge
public static class SocialEnsureProfilesMergedRoute
{
    public static ILoadingTaskV2 getSocialEnsureProfileMergedLoadingTask() => LoadingTaskV2.empty();
}
