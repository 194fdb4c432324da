namespace Brindlewick.Game.Startup;

// UNBUILT: launch sequence
public static class InitialGameLoader
{
    public static readonly LoadingRequirement maxConsent = new("MaxConsent");
}
