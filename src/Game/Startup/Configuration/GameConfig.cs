using System.Reflection;

namespace Brindlewick.Game.Startup.Configuration;

/// <summary>The build's names, version and links.</summary>
public static partial class GameConfig
{
    public const string Platform = "android";
    public const string GameId = "brindlewick";
    public const string GameName = "Brindlewick";
    public const string StorePrefix = "";

    /// <summary>The version that the build was given, as it was written there.</summary>
    public static readonly string APPLICATION_VERSION =
        typeof(GameConfig).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "";

    // The game has no public site: these are reserved example names, which lead nowhere.
    public const string FacebookGroupId = "brindlewick";
    public const string RedditLink = "https://forum.brindlewick.example/";
    public const string DiscordLink = "https://chat.brindlewick.example/";

    private const int VERSION_LENGTH = 8;

    /// <summary>The version as the server compares it.</summary>
    public static string GameVersion => APPLICATION_VERSION[..Math.Min(VERSION_LENGTH, APPLICATION_VERSION.Length)];

    public static ApplicationPackage PackageId => new() { androidPackage = GameId, iosAppStoreId = "1000000001" };

    public static BackendConfig? NewBackendConfig => GameConfigBackend.NewBackendConfig;

    public static string InviteUrl => GameConfigBackend.InviteUrl;

    public static GameBuildSettings buildSettings => GameConfigBuildSettings.getBuildSettings();

    public static string PrivacyPolicyUrl => shippedDocument("privacy.html");

    public static string TermsOfServiceUrl => shippedDocument("terms.html");

    private static string shippedDocument(string name) => new Uri(Content.PathOf($"documents/{name}")).AbsoluteUri;
}
