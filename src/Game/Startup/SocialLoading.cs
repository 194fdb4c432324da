namespace Brindlewick.Game.Startup;

// UNBUILT: launch sequence
public static class SocialLoading
{
    public static readonly LoadingRequirement loadingRequirement = new("SocialLoading");
}
